namespace Grovemark.Net.Objects;

/// <summary>
/// A template that a session can spawn. Its id comes from its name, so it is the same in every process.
/// Get one from <see cref="NetworkTemplates"/>.
/// </summary>
public sealed class NetworkTemplate : Template<NetworkObject>
{
    internal NetworkTemplate(string name, uint id)
        : base(() => NetworkTemplates.Build(name)) => (Name, Id) = (name, id);

    public string Name { get; }

    /// <summary>False for a template that has been named, but that no content has registered.</summary>
    public bool IsRegistered => Factory is not null;

    internal uint Id { get; }

    internal Func<SceneObject>? Factory { get; set; }

    public override string ToString() => Name;
}

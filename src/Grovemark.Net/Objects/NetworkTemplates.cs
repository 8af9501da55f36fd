namespace Grovemark.Net.Objects;

/// <summary>
/// Every template that a session can spawn, by name. Content registers all of them at start-up, since any peer may be
/// told to make any one.
/// </summary>
public static class NetworkTemplates
{
    private static readonly OrderedDictionary<uint, NetworkTemplate> ById = [];

    /// <summary>All that have been named or registered, for checking content.</summary>
    public static IReadOnlyCollection<NetworkTemplate> All => ById.Values;

    public static NetworkTemplate Register(string name, Func<SceneObject> factory)
    {
        var template = Named(name);
        template.Factory = template.IsRegistered
            ? throw new InvalidOperationException($"The network template {name} is registered twice.")
            : factory;
        return template;
    }

    /// <summary>
    /// The template of that name. It may be registered later, so tables and templates can name each other freely.
    /// </summary>
    public static NetworkTemplate Named(string name)
    {
        var id = Hash(name);
        if (!ById.TryGetValue(id, out var template))
        {
            ById[id] = template = new NetworkTemplate(name, id);
        }

        return template.Name == name
            ? template
            : throw new InvalidOperationException(
                $"The network templates {name} and {template.Name} have the same id; rename one.");
    }

    internal static NetworkTemplate? Find(uint id) => ById.GetValueOrDefault(id) is { IsRegistered: true } found ? found : null;

    internal static NetworkObject Build(string name)
    {
        var root = Named(name).Factory?.Invoke()
            ?? throw new InvalidOperationException($"No network template is registered as {name}.");
        return root.GetComponent<NetworkObject>() ?? root.Add(new NetworkObject());
    }

    /// <summary>FNV-1a, which unlike a string's own hash is the same in every process.</summary>
    private static uint Hash(string text)
    {
        var hash = 2166136261u;
        foreach (var letter in text)
        {
            hash = (hash ^ letter) * 16777619u;
        }

        return hash;
    }
}

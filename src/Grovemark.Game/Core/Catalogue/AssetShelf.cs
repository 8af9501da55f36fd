namespace Grovemark.Game.Core.Catalogue;

/// <summary>Assets of one kind by key. Each is made when it is first asked for, and then kept.</summary>
public sealed class AssetShelf<T>(string kind)
    where T : class
{
    private readonly Dictionary<string, Lazy<T>> _assets = [];

    public IReadOnlyCollection<string> Keys => _assets.Keys;

    public T this[string key] =>
        _assets.TryGetValue(key, out var asset) ? asset.Value : throw new KeyNotFoundException($"No {kind} has the key '{key}'.");

    public void Add(string key, Func<T> create) => _assets.Add(key, new Lazy<T>(create));

    public override string ToString() => kind;
}

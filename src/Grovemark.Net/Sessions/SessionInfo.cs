namespace Grovemark.Net.Sessions;

/// <summary>
/// A session's name and settings. Only the master client can change them; on other peers a change does nothing.
/// </summary>
public sealed class SessionInfo
{
    private readonly NetworkRunner _runner;
    private SessionProperties _properties = [];
    private bool _isOpen;

    internal SessionInfo(NetworkRunner runner) => _runner = runner;

    /// <summary>Empty until the session is joined.</summary>
    public string Name { get; internal set; } = "";

    /// <summary>A server has one relay, and so one region.</summary>
    public string Region => "global";

    public IReadOnlyDictionary<string, SessionProperty> Properties => _properties;

    /// <summary>A closed session admits nobody, not even by name.</summary>
    public bool IsOpen
    {
        get => _isOpen;
        set => Change(value, _properties);
    }

    /// <summary>Sets the given properties, new keys too, and keeps the others.</summary>
    public void UpdateProperties(IReadOnlyDictionary<string, SessionProperty> changes) =>
        Change(_isOpen, Merged(_properties.Concat(changes)));

    internal void Set(bool isOpen, SessionProperties properties) => (_isOpen, _properties) = (isOpen, properties);

    private static SessionProperties Merged(IEnumerable<KeyValuePair<string, SessionProperty>> pairs)
    {
        SessionProperties merged = [];
        foreach (var (key, value) in pairs)
        {
            merged[key] = value;
        }

        return merged;
    }

    private void Change(bool isOpen, SessionProperties properties)
    {
        if (_runner.IsMasterClient)
        {
            Set(isOpen, properties);
            _runner.Outbox?.Settings(isOpen, properties);
        }
    }
}

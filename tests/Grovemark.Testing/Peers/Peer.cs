using Grovemark.Server.Relay;

namespace Grovemark.Testing.Peers;

/// <summary>
/// One game of a <see cref="PeerGroup"/>. Code given to <see cref="Run{T}"/> runs inside it and sees its statics. Plain values
/// (numbers, text, enums, structs, and arrays and lists of them) are copied in from the lambda's captured variables and
/// out as its result. Objects of the game do not cross: keep them in statics, or look them up each time.
/// </summary>
public sealed class Peer
{
    private readonly PeerContext _context;
    private readonly Action<float> _step;
    private float _stalledSeconds;

    internal Peer(string name, string account, MemoryRelay relay, LinkConditions line, int seed)
    {
        (_context, Account, Line) = (new PeerContext(name), account, line);
        Action<int, string, Exception?> log = (severity, message, exception) =>
            TestLog.Add(new LogEntry((LogSeverity)severity, $"[{name}] {message}", exception));
        var links = 0;
        Func<IDatagramLink> openLink = () => new LossyLink(relay.Connect(Traffic), line, seed + 100 * links++);
        _step = Run(() => ThisPeer.Install(account, seed, openLink, log));
    }

    public string Account { get; }

    /// <summary>The state of this game's line to the relay, which a test may change at any time.</summary>
    public LinkConditions Line { get; }

    public LinkTraffic Traffic { get; } = new();

    /// <summary>A frozen game gets no frames, as if it hung or had been killed. If it thaws, it gets one long frame.</summary>
    public bool IsFrozen { get; set; }

    public T Run<T>(Func<T> inGame) => _context.Invoke<T>(inGame);

    public void Run(Action inGame) => _context.Invoke<object?>(inGame);

    internal void Step(float seconds)
    {
        _stalledSeconds += seconds;
        if (!IsFrozen)
        {
            _step(_stalledSeconds);
            _stalledSeconds = 0;
        }
    }
}

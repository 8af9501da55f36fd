namespace Grovemark.Server.Relay;

/// <summary>Keeps the relay's sessions, and finds or creates the one that a peer asks for.</summary>
/// <param name="log">Where it warns of a start that a limit turned away.</param>
/// <param name="seats">Where the sessions tell who sat in them, if anywhere.</param>
internal sealed class Matchmaker(RelayLimits limits, ILogger log, RelaySeats? seats = null)
{
    /// <summary>
    /// How long a nameless search that finds no open session waits at most for those that others were forming when it came.
    /// A new session lets in only its maker until its lobby is up, so two searches that came together would each make one,
    /// and never meet.
    /// </summary>
    private const double FormingWaitSeconds = 3;

    private readonly OrderedDictionary<string, RelaySession> _sessions = [];
    private readonly FullRelayWarning _full = new(nameof(RelayLimits.Sessions), limits.Sessions, log);
    private readonly FullRelayWarning _addressFull =
        new(nameof(RelayLimits.SessionsPerAddress), limits.SessionsPerAddress, log);

    public OrderedDictionary<string, RelaySession>.ValueCollection Sessions => _sessions.Values;

    /// <summary>Seats the peer, or says why not.</summary>
    public CloseReason? Seat(RelayPeer peer, JoinRequest request, double now)
    {
        var session = request.Name.Length > 0 ? _sessions.GetValueOrDefault(request.Name) : FindOpen(request);
        var full = session is null && request.MayCreate ? FullLimit(peer) : null;
        CloseReason? refusal = session switch
        {
            null when !request.MayCreate => CloseReason.SessionNotFound,
            null when full is not null => CloseReason.RelayFull,
            { IsOpen: false } => CloseReason.SessionClosed,
            { HasRoom: false } => CloseReason.SessionFull,
            _ => null,
        };
        full?.Refused(now);
        if (refusal is null)
        {
            (session ?? Create(request, now)).Seat(peer, request.Scene, now);
        }

        return refusal;
    }

    /// <summary>
    /// The limit that a new session would pass: the relay's, or the share of the peer's address, which holds the sessions
    /// whose master it is and those that it was the last to leave, empty or not, so that no few addresses can fill the relay.
    /// </summary>
    private FullRelayWarning? FullLimit(RelayPeer peer)
    {
        if (_sessions.Count >= limits.Sessions)
        {
            return _full;
        }

        var host = RelayServer.HostOf(peer.Address);
        return Sessions.Count(each => RelayServer.HostOf(each.HeldFrom).Equals(host)) >= limits.SessionsPerAddress
            ? _addressFull
            : null;
    }

    /// <summary>Whether a nameless search, made at <paramref name="since"/>, should wait before it is seated.</summary>
    public bool MustWait(JoinRequest request, double since, double now) =>
        request.Name.Length == 0 && now - since < FormingWaitSeconds && FindOpen(request) is null
        && Sessions.Any(each => each.IsForming && each.CreatedAt <= since);

    public void RemoveExpired(double now)
    {
        for (int i = _sessions.Count - 1; i >= 0; i--)
        {
            if (_sessions.GetAt(i).Value.HasExpired(now))
            {
                _sessions.RemoveAt(i);
            }
        }
    }

    private RelaySession? FindOpen(JoinRequest request) => Sessions.FirstOrDefault(each =>
        each is { IsNamed: false, IsOpen: true, HasRoom: true } && each.Properties.Includes(request.Properties));

    /// <summary>
    /// Once a peer has left a session, ends the sessions that its account has left empty longest, past those that it may
    /// leave behind.
    /// </summary>
    public void Left(RelaySession session, string account)
    {
        if (!session.IsEmpty)
        {
            return;
        }

        var leftBehind = Sessions.Where(each => each.IsEmpty && each.LastLeftBy == account).OrderBy(each => each.LastLeftAt);
        foreach (var oldest in leftBehind.SkipLast(limits.EmptySessionsPerAccount).ToList())
        {
            _sessions.Remove(oldest.Name);
        }
    }

    private RelaySession Create(JoinRequest request, double now)
    {
        string name = request.Name.Length > 0 ? request.Name : Guid.NewGuid().ToString();
        return _sessions[name] = new RelaySession(name, request, limits, now, seats);
    }
}

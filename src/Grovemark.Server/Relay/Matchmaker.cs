namespace Grovemark.Server.Relay;

/// <summary>Keeps the relay's sessions, and finds or creates the one that a peer asks for.</summary>
internal sealed class Matchmaker(RelayLimits limits)
{
    private readonly OrderedDictionary<string, RelaySession> _sessions = [];

    public OrderedDictionary<string, RelaySession>.ValueCollection Sessions => _sessions.Values;

    /// <summary>Seats the peer, or says why not.</summary>
    public CloseReason? Seat(RelayPeer peer, JoinRequest request, double now)
    {
        var session = request.Name.Length > 0
            ? _sessions.GetValueOrDefault(request.Name)
            : Sessions.FirstOrDefault(each =>
                each is { IsOpen: true, HasRoom: true } && each.Properties.Includes(request.Properties));
        CloseReason? refusal = session switch
        {
            null when !request.MayCreate => CloseReason.SessionNotFound,
            null when _sessions.Count >= limits.Sessions => CloseReason.RelayFull,
            { IsOpen: false } => CloseReason.SessionClosed,
            { HasRoom: false } => CloseReason.SessionFull,
            _ => null,
        };
        if (refusal is null)
        {
            (session ?? Create(peer, request, now)).Seat(peer, request.Scene, now);
        }

        return refusal;
    }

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

    private RelaySession Create(RelayPeer creator, JoinRequest request, double now)
    {
        var leftBehind = Sessions.Where(each => each.IsEmpty && each.LastLeftBy == creator.Account).ToList();
        foreach (var oldest in leftBehind.SkipLast(limits.EmptySessionsPerAccount))
        {
            _sessions.Remove(oldest.Name);
        }

        string name = request.Name.Length > 0 ? request.Name : Guid.NewGuid().ToString();
        return _sessions[name] = new RelaySession(name, request, limits, now);
    }
}

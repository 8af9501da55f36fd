using System.Net;

namespace Grovemark.Server.Relay;

/// <summary>One session on the relay: its players, settings, clock and scene. The oldest player is the master client.</summary>
/// <param name="seats">Where it tells who sat in it, in which mode, if anywhere.</param>
internal sealed partial class RelaySession(
    string name, JoinRequest request, RelayLimits limits, double createdAt, RelaySeats? seats = null)
{
    private readonly List<RelayPeer> _peers = [];
    private readonly WireWriter _message = new();

    /// <summary>By which the seats know the session again, without keeping it once it has ended.</summary>
    private readonly object _seatKey = new();
    private SessionScene _scene = SessionScene.None;
    private int _lastPlayer;
    private bool _wasOpened = request.IsOpen;
    private EndPoint _lastLeftFrom = new IPEndPoint(IPAddress.None, 0);

    public string Name { get; } = name;

    public double CreatedAt => createdAt;

    /// <summary>Whether a start that named it made it, as a friend's lobby is made: then it is found by that name alone.</summary>
    public bool IsNamed => request.Name.Length > 0;

    /// <summary>Whether a nameless search made it and is in it, and its master has not yet opened it to others.</summary>
    public bool IsForming => !IsNamed && !_wasOpened && !IsEmpty;

    public bool IsOpen { get; private set; } = request.IsOpen;

    public SessionProperties Properties { get; private set; } = request.Properties;

    public bool HasRoom => _peers.Count < request.MaxPlayers && _lastPlayer < NetworkId.MaxSpawner;

    public bool IsEmpty => _peers.Count == 0;

    /// <summary>The mode that the game gave the session, if any.</summary>
    public SessionProperty? Mode => ModeOf(Properties);

    public double LastLeftAt { get; private set; }

    public string? LastLeftBy { get; private set; }

    /// <summary>Whose share of the relay the session takes: its master's address, or that of the last to leave it.</summary>
    public EndPoint HeldFrom => IsEmpty ? _lastLeftFrom : _peers[0].Address;

    public bool HasExpired(double now) => IsEmpty && (now - LastLeftAt) * 1000 >= request.EmptyTtlMilliseconds;

    public bool IsMaster(RelayPeer peer) => _peers[0] == peer;

    public RelayPeer? FindPeer(int player)
    {
        foreach (var peer in _peers)
        {
            if (peer.Player == player)
            {
                return peer;
            }
        }

        return null;
    }

    public void Seat(RelayPeer peer, int sceneIfNone, double now)
    {
        peer.Session = this;
        peer.Player = ++_lastPlayer;
        Broadcast(_message.Begin(RelayMessage.PlayerJoined).Natural(peer.Player));
        if (_scene.BuildIndex < 0 && sceneIfNone >= 0)
        {
            LoadScene(peer, sceneIfNone);
        }

        _peers.Add(peer);
        seats?.Sit(peer.Account, Mode, _seatKey);

        var players = _peers.ConvertAll(seated => (seated.Player, seated.PlayerObject));
        new JoinAnswer(Name, peer.Player, TickAt(now), request.MaxPlayers, IsOpen, _scene, Properties, players)
            .Write(_message.Begin(RelayMessage.Join));
        peer.Channel.SendReliable(_message);
        SendSnapshot(peer);
    }

    public void Unseat(RelayPeer peer, double now)
    {
        _peers.Remove(peer);
        peer.Session = null;
        seats?.Rise(peer.Account, Mode, _seatKey);

        (LastLeftAt, LastLeftBy, _lastLeftFrom) = (now, peer.Account, peer.Address);
        if (_scene.Loader == peer.Player)
        {
            _scene = _scene with { Loader = 0 };
        }

        foreach (var held in _objects.Values.Where(candidate => candidate.Record.Holder == peer.Player))
        {
            held.LoseHolder(peer.Account);
        }

        Broadcast(_message.Begin(RelayMessage.Leave).Natural(peer.Player));
    }

    /// <summary>Acts on a reliable message of a seated peer.</summary>
    public void Handle(RelayPeer sender, RelayMessage kind, ref WireReader reader, double now)
    {
        switch (kind)
        {
            case RelayMessage.Settings:
                ChangeSettings(sender, reader.Bool(), SessionProperties.Read(ref reader));
                break;
            case RelayMessage.LoadScene:
                LoadScene(sender, reader.Natural(RelayRules.MaxScene));
                break;
            case RelayMessage.PlayerObject:
                sender.PlayerObject = reader.Id();
                Broadcast(_message.Begin(kind).Natural(sender.Player).Id(sender.PlayerObject), sender);
                break;
            case RelayMessage.Spawn:
                Spawn(sender, ObjectRecord.Read(ref reader));
                break;
            case RelayMessage.State:
                ChangeState(sender, ref reader);
                break;
            case RelayMessage.Poses:
                Move(sender, ref reader, reliably: true);
                break;
            case RelayMessage.Despawn:
                Despawn(sender, reader.Id(), now);
                break;
            case RelayMessage.Authority:
                HandOver(sender, reader.Id(), reader.Natural(), now);
                break;
            case RelayMessage.Call:
                RouteCall(sender, ref reader);
                break;
            case RelayMessage.CallsDone:
                FinishCalls(sender, reader.Id(), reader.Natural());
                break;
            default:
                throw new MalformedMessageException($"A peer may not send {kind}.");
        }
    }

    private int TickAt(double now) => RelayRules.FirstTick + (int)((now - createdAt) * RelayRules.TickRate);

    private void ChangeSettings(RelayPeer sender, bool isOpen, SessionProperties properties)
    {
        if (IsMaster(sender))
        {
            MoveSeats(Mode, ModeOf(properties));
            (IsOpen, Properties) = (isOpen, properties);
            _wasOpened |= isOpen;
            properties.Write(_message.Begin(RelayMessage.Settings).Bool(isOpen));
            Broadcast(_message, sender);
        }
    }

    private static SessionProperty? ModeOf(SessionProperties properties) =>
        properties.TryGetValue(SessionProperties.Mode, out var mode) ? mode : (SessionProperty?)null;

    /// <summary>The seats held from then on count for the session's new mode.</summary>
    private void MoveSeats(SessionProperty? from, SessionProperty? to)
    {
        if (from == to)
        {
            return;
        }

        foreach (var peer in _peers)
        {
            seats?.Rise(peer.Account, from, _seatKey);
            seats?.Sit(peer.Account, to, _seatKey);
        }
    }

    private void LoadScene(RelayPeer loader, int buildIndex)
    {
        if (buildIndex == _scene.BuildIndex || _scene.Load == NetworkId.MaxSceneLoad)
        {
            return;
        }

        ForgetSceneObjects();
        _scene = new SessionScene(buildIndex, _scene.Load + 1, loader.Player);
        _loaderAccount = loader.Account;
        _scene.Write(_message.Begin(RelayMessage.LoadScene));
        Broadcast(_message);
    }

    private void Broadcast(WireWriter message, RelayPeer? except = null, bool reliably = true)
    {
        foreach (var peer in _peers)
        {
            if (peer == except)
            {
                continue;
            }

            if (reliably)
            {
                peer.Channel.SendReliable(message);
            }
            else
            {
                peer.Channel.SendUnreliable(message);
            }
        }
    }
}

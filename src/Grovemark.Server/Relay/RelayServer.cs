using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Grovemark.Server.Relay;

/// <summary>
/// The relay: admits peers, seats them in sessions and passes their messages on. It knows no socket and no clock, and
/// is used from one thread: its host feeds it datagrams and calls <see cref="Update"/> with the time in seconds.
/// </summary>
/// <param name="accountOfToken">Gives the account that a token was issued to, or null if it is false or too old.</param>
/// <param name="seats">Where it tells which account sat in a session of which mode, and when: the server's, if any.</param>
public sealed class RelayServer(
    IRelayTransport transport, Func<string, string?> accountOfToken, RelayLimits limits, ILogger log, RelaySeats? seats = null)
{
    private const double ClosedPeerMemorySeconds = 3;
    private const int ClosedDatagramBytes = 6;

    /// <summary>Keeps a host that steps at exactly twice the send rate from slipping a step through rounding.</summary>
    private const double ClockSlack = 1e-4;

    private readonly Dictionary<uint, RelayPeer> _peers = [];
    private readonly Dictionary<string, RelayPeer> _greeted = [];
    private readonly Dictionary<string, RelayPeer> _seated = [];
    private readonly Matchmaker _matchmaker = new(limits, log, seats);
    private readonly List<(RelayPeer Peer, JoinRequest Request, double Since)> _waiting = [];
    private readonly WireWriter _datagram = new();
    private readonly Dictionary<IPAddress, int> _connectionsFrom = [];
    private readonly FullRelayWarning _accountFull =
        new(nameof(RelayLimits.ConnectionsPerAccount), limits.ConnectionsPerAccount, log);
    private readonly FullRelayWarning _addressFull =
        new(nameof(RelayLimits.ConnectionsPerAddress), limits.ConnectionsPerAddress, log);
    private readonly GreetingAllowance<string> _accountGreetings = new(limits.ConnectionsPerAccountPerMinute);
    private readonly GreetingAllowance<IPAddress> _greetings = new(limits.ConnectionsPerAddressPerMinute);
    private readonly WarningThrottle _tooManyAccountGreetings = new();
    private readonly WarningThrottle _tooManyGreetings = new();
    private readonly WarningThrottle _dropped = new();
    private double _nextSweep;

    /// <summary>Until then <see cref="Update"/> has nothing to do.</summary>
    public double NextUpdate { get; private set; }

    public int SessionCount => _matchmaker.Sessions.Count;

    public int PlayerCount => _seated.Count;

    public void Receive(EndPoint from, ReadOnlySpan<byte> datagram, double now)
    {
        if (datagram.Length < ClosedDatagramBytes)
        {
            return;
        }

        var reader = new WireReader(datagram);
        var kind = (DatagramKind)reader.Byte();
        if (kind == DatagramKind.Hello)
        {
            Greet(from, reader.Byte(), reader.Rest, now);
        }
        else if (kind == DatagramKind.Data)
        {
            uint key = reader.Fixed32();
            if (!_peers.TryGetValue(key, out var peer))
            {
                SendClosed(from, key, CloseReason.TimedOut);
            }
            else if (peer.Address.Equals(from))
            {
                ReceivePacket(peer, reader.Rest, now);
            }
        }
    }

    public void Update(double now)
    {
        if (now + ClockSlack < NextUpdate)
        {
            return;
        }

        if (now + ClockSlack >= _nextSweep)
        {
            _nextSweep = now + RelayRules.SendInterval;
            DropDeadPeers(now);
            SeatWaiting(now);
            _matchmaker.RemoveExpired(now);
        }

        NextUpdate = _nextSweep;
        foreach (var session in _matchmaker.Sessions)
        {
            if (now + ClockSlack >= session.NextFlush)
            {
                session.Flush(now);
            }

            NextUpdate = Math.Min(NextUpdate, session.NextFlush);
        }
    }

    private void Greet(EndPoint from, byte version, ReadOnlySpan<byte> token, double now)
    {
        if (version != RelayRules.Version)
        {
            SendClosed(from, 0, CloseReason.WrongVersion);
        }
        else if (token.Length > RelayRules.MaxTokenBytes
            || accountOfToken(System.Text.Encoding.UTF8.GetString(token)) is not { } account)
        {
            SendClosed(from, 0, CloseReason.BadToken);
        }
        else if (Admit(account, from, now) is { } peer)
        {
            peer.Send(_datagram.Begin(DatagramKind.Welcome).Fixed32(peer.Key).Written);
        }
        else
        {
            SendClosed(from, 0, CloseReason.RelayFull);
        }
    }

    /// <summary>
    /// An account has at most one connection that waits to join and its limit of connections, so one token cannot fill the
    /// relay, and an address has at most its limit of connections, so that many tokens cannot either. Each opens at most
    /// its limit of them a minute, so that a token that comes back as soon as it is dropped cannot either; the account's
    /// limit is asked first, so that what it is refused never spends the allowance of the address that it shares.
    /// </summary>
    private RelayPeer? Admit(string account, EndPoint from, double now)
    {
        if (_greeted.TryGetValue(account, out var waiting))
        {
            if (waiting.Address.Equals(from))
            {
                return waiting;
            }

            Close(waiting, CloseReason.Replaced, now);
        }

        if (_greeted.Count + _seated.Count >= limits.Connections)
        {
            return null;
        }

        // Its connection that waited to join, if any, is gone by now, so only its seat is left to count.
        if ((_seated.ContainsKey(account) ? 1 : 0) >= limits.ConnectionsPerAccount)
        {
            _accountFull.Refused(now);
            return null;
        }

        var host = HostOf(from);
        if (_connectionsFrom.GetValueOrDefault(host) >= limits.ConnectionsPerAddress)
        {
            _addressFull.Refused(now);
            return null;
        }

        if (!_accountGreetings.Has(account, now))
        {
            TooManyGreetings(_tooManyAccountGreetings, "of an account", "of accounts",
                nameof(RelayLimits.ConnectionsPerAccountPerMinute), limits.ConnectionsPerAccountPerMinute, now);
            return null;
        }

        if (!_greetings.Has(host, now))
        {
            TooManyGreetings(_tooManyGreetings, "from an address", "from addresses",
                nameof(RelayLimits.ConnectionsPerAddressPerMinute), limits.ConnectionsPerAddressPerMinute, now);
            return null;
        }

        _accountGreetings.Take(account, now);
        _greetings.Take(host, now);
        _connectionsFrom[host] = _connectionsFrom.GetValueOrDefault(host) + 1;

        uint key;
        do
        {
            key = (uint)RandomNumberGenerator.GetInt32(1, int.MaxValue);
        }
        while (_peers.ContainsKey(key));

        return _greeted[account] = _peers[key] = new RelayPeer(key, account, from, transport, now);
    }

    private void ReceivePacket(RelayPeer peer, ReadOnlySpan<byte> packet, double now)
    {
        if (peer.Closed is { } reason)
        {
            SendClosed(peer.Address, peer.Key, reason);
            return;
        }

        try
        {
            if (packet.Length > RelayRules.MaxDatagramBytes || !peer.Hear(packet.Length, now, limits))
            {
                throw new MalformedMessageException("It sends too much.");
            }

            var unreliable = peer.Channel.Receive(packet, now);
            while (peer.Closed is null && peer.Channel.TryRead(out var message))
            {
                Handle(peer, new WireReader(message), now);
            }

            while (unreliable.HasMore)
            {
                var poses = new WireReader(unreliable.Block());
                if ((RelayMessage)poses.Byte() != RelayMessage.Poses)
                {
                    throw new MalformedMessageException("Only poses may be sent unreliably.");
                }

                peer.Session?.Move(peer, ref poses, reliably: false);
            }
        }
        catch (MalformedMessageException fault)
        {
            Dropped(peer, fault.Message, now);
            Close(peer, CloseReason.Misbehaved, now);
        }
    }

    private void Handle(RelayPeer peer, WireReader reader, double now)
    {
        var kind = (RelayMessage)reader.Byte();
        switch (kind, peer.Session)
        {
            case (RelayMessage.Leave, _):
                Close(peer, CloseReason.Left, now);
                break;
            case (RelayMessage.Join, null):
                Join(peer, JoinRequest.Read(ref reader), now);
                break;
            case (_, null):
                throw new MalformedMessageException($"It sent {kind} before joining.");
            case (RelayMessage.Kick, { } session):
                if (session.IsMaster(peer) && session.FindPeer(reader.Natural()) is { } kicked)
                {
                    Close(kicked, CloseReason.Kicked, now);
                }

                break;
            case (_, { } session):
                session.Handle(peer, kind, ref reader, now);
                break;
        }
    }

    private void Join(RelayPeer peer, JoinRequest request, double now)
    {
        if (_seated.TryGetValue(peer.Account, out var old))
        {
            Close(old, CloseReason.Replaced, now);
        }

        foreach (var (waiting, _, _) in _waiting.Where(each => each.Peer.Account == peer.Account).ToList())
        {
            Close(waiting, CloseReason.Replaced, now);
        }

        if (_matchmaker.MustWait(request, now, now))
        {
            _waiting.Add((peer, request, now));
        }
        else
        {
            Seat(peer, request, now);
        }
    }

    /// <summary>Seats the searches that no longer wait for a session to form, in the order in which they came.</summary>
    private void SeatWaiting(double now)
    {
        for (int i = 0; i < _waiting.Count;)
        {
            var (peer, request, since) = _waiting[i];
            if (peer.Closed is null && _matchmaker.MustWait(request, since, now))
            {
                i++;
                continue;
            }

            _waiting.RemoveAt(i);
            if (peer.Closed is null)
            {
                Seat(peer, request, now);
            }
        }
    }

    private void Seat(RelayPeer peer, JoinRequest request, double now)
    {
        if (_matchmaker.Seat(peer, request, now) is { } refusal)
        {
            Close(peer, refusal, now);
            return;
        }

        _greeted.Remove(peer.Account);
        _seated.Add(peer.Account, peer);
        NextUpdate = now;
    }

    private void DropDeadPeers(double now)
    {
        foreach (var peer in _peers.Values)
        {
            if (peer.Closed is not null)
            {
                if (now - peer.ClosedAt > ClosedPeerMemorySeconds)
                {
                    _peers.Remove(peer.Key);
                }
            }
            else if (now - (peer.Session is null ? peer.OpenedAt : peer.HeardAt) > RelayRules.Timeout
                || peer.Channel.Backlog > RelayRules.MaxBacklogBytes)
            {
                Close(peer, CloseReason.TimedOut, now);
            }
        }
    }

    private void Close(RelayPeer peer, CloseReason reason, double now)
    {
        if (peer.Closed is not null)
        {
            return;
        }

        (peer.Closed, peer.ClosedAt) = (reason, now);
        var host = HostOf(peer.Address);
        if (--_connectionsFrom[host] == 0)
        {
            _connectionsFrom.Remove(host);
        }

        (peer.Session is null ? _greeted : _seated).Remove(peer.Account);
        if (peer.Session is { } session)
        {
            session.Unseat(peer, now);
            _matchmaker.Left(session, peer.Account);
        }

        SendClosed(peer.Address, peer.Key, reason);

        // Remembering why is a courtesy, which peers that come and go in a flood do not get.
        if (_peers.Count > 2 * limits.Connections)
        {
            _peers.Remove(peer.Key);
        }
    }

    private void Dropped(RelayPeer peer, string fault, double now) => _dropped.Happened(
        now,
        () => log.LogWarning("Dropped {Account} from the relay: {Fault}", peer.Account, fault),
        drops => log.LogWarning(
            "Dropped {Drops} connections from the relay since the last warning, the last {Account}: {Fault}",
            drops, peer.Account, fault));

    /// <param name="one">Whose the connection was, as "from an address".</param>
    /// <param name="many">Whose the connections were, as "from addresses".</param>
    private void TooManyGreetings(WarningThrottle throttle, string one, string many, string limit, int value, double now) =>
        throttle.Happened(
            now,
            () => log.LogWarning(
                "The relay refused a connection {One} that opened too many in a minute: RelayLimits:{Limit} is {Value}.",
                one, limit, value),
            refusals => log.LogWarning(
                "The relay refused {Refusals} connections since the last warning {Many} that opened too many in a minute: "
                    + "RelayLimits:{Limit} is {Value}.",
                refusals, many, limit, value));

    /// <summary>
    /// The share of the relay that a sender draws on: every loopback address is this machine, an IPv4 address in IPv6 form
    /// is that IPv4 address, and an IPv6 address stands for its /64 network, which is what one subscriber holds.
    /// </summary>
    internal static IPAddress HostOf(EndPoint sender)
    {
        var address = ((IPEndPoint)sender).Address;
        if (address.IsIPv4MappedToIPv6)
        {
            address = address.MapToIPv4();
        }

        if (IPAddress.IsLoopback(address))
        {
            return IPAddress.Loopback;
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address;
        }

        Span<byte> network = stackalloc byte[16];
        address.TryWriteBytes(network, out _);
        network[8..].Clear();
        return new IPAddress(network);
    }

    /// <summary>No longer than any datagram that provokes it, so a forged sender gains nothing by it.</summary>
    private void SendClosed(EndPoint to, uint key, CloseReason reason) =>
        transport.Send(to, _datagram.Begin(DatagramKind.Closed).Fixed32(key).Byte((byte)reason).Written);
}

/*
 * Sends the relay what a faulty or hostile peer might, and checks that the others play on. One set
 * of tests puts a RawPeer, which writes messages by hand, into a PeerGroup of ordinary peers and
 * compares what those peers see afterwards. The other set runs a bare MemoryRelay with tight
 * limits and checks who is seated, who is refused and what is logged. Nothing moves by itself: a
 * peer has to be pumped and the relay stepped, which Seat and Exchange do in turns.
 */
using System.Net;
using Grovemark.Server.Relay;
using Microsoft.Extensions.Logging;

namespace Grovemark.Net.Tests.Connection;

public sealed class BadInputTests
{
    private readonly PeerGroup _group = new();
    /// <summary>
    /// Gives each raw peer an account of its own.
    /// </summary>
    private int _intruders;

    [IsolatedFact]
    public void What_a_peer_says_of_an_object_that_it_does_not_hold_is_ignored_and_is_no_offence()
    {
        var peers = _group.Join(2);
        var id = peers[0].Run(() => World.Spawn("a").Object.Id);
        // What the peers agree on before the intruder speaks, for comparison at the end.
        var world = _group.Settle();
        var cheat = JoinRaw();

        cheat.Send(RelayMessage.State, message => StateWords.WriteEnd(With(message.Id(id), word: 1, value: 999)));
        // The pose is for an object of another peer, with a tick far ahead of the game.
        cheat.Send(RelayMessage.Poses, message =>
            new PoseSample(0, 0, true, Vector3.One, Quaternion.Identity).Write(message.Natural(99_999).Id(id)));
        cheat.Send(RelayMessage.Despawn, message => message.Id(id));
        // This call and the next differ only in the method they name. Decree must reach nobody,
        // while Shout is let through and turns up in the events as heard from player 3.
        cheat.Send(RelayMessage.Call, message =>
            message.Id(id).Byte((byte)CallRouting.Everyone).Natural(0).Fixed32(MethodId("Decree")));
        cheat.Send(RelayMessage.Call, message =>
            message.Id(id).Byte((byte)CallRouting.Everyone).Natural(0).Fixed32(MethodId("Shout")));
        cheat.Send(RelayMessage.Kick, message => message.Natural(1));
        cheat.Send(RelayMessage.Settings, message => new SessionProperties().Write(message.Bool(false)));
        Exchange(cheat);
        // A newcomer learns the world from the session, so it would show a change that the older
        // peers had ignored.
        _group.Join();

        Assert.Equal(world, _group.Settle());
        Assert.All(peers, peer => Assert.Equal(["a spawned", "a after", "a heard 0 from 3"], peer.Events()));
        // Being ignored is all that happens; the peer keeps its seat.
        Assert.Null(cheat.Closed);
    }

    [IsolatedFact]
    public void A_malformed_oversized_or_flooding_peer_is_dropped_and_the_session_goes_on()
    {
        var honest = _group.Join();
        // One entry for each way to offend: messages without their content, a call that outgrows
        // the limit once its header is added, an object under player 1's number, a packet one byte
        // too long, a flood of packets, and more objects than one peer may spawn.
        Action<RawPeer>[] offences =
        [
            raw => raw.Send(RelayMessage.Despawn, _ => { }),
            raw => raw.Send(RelayMessage.Snapshot, _ => { }),
            raw => raw.Send(RelayMessage.Call, message => message.Bytes(new byte[RelayRules.MaxPeerMessageBytes])),
            raw => raw.Send(RelayMessage.Spawn, new ObjectRecord(new NetworkId(1, 1)).Write),
            raw => raw.SendPacket(new byte[RelayRules.MaxDatagramBytes + 1]),
            raw => Enumerable.Range(0, 3000).ToList().ForEach(_ => raw.SendPacket(new byte[8])),
            raw => Enumerable.Range(1, 600).ToList().ForEach(serial =>
                raw.Send(RelayMessage.Spawn, new ObjectRecord(new(raw.Player, serial)).Write)),
        ];
        foreach (var offend in offences)
        {
            // The peer before was dropped, so each offence needs a new one.
            var raw = JoinRaw();
            offend(raw);
            Exchange(raw);
            Assert.Equal(CloseReason.Misbehaved, raw.Closed);
        }

        // The honest peer is player 1 and numbers are not reused, so the seven offenders leave as
        // players 2 to 8, in order.
        Assert.Equal(Enumerable.Range(2, offences.Length).Select(player => $"left {player}"), honest.Events());
    }

    [IsolatedFact]
    public void Random_bytes_stop_neither_the_relay_nor_the_other_peers()
    {
        var peers = _group.Join(2);
        var id = peers[0].Run(() => World.Spawn("a").Object.Id);
        // A fixed seed repeats the same noise in each run.
        var random = new Random(7);
        // Never greets properly, so its noise meets the code that handles strangers.
        var stranger = _group.Relay.Connect();
        var raw = JoinRaw();
        for (var round = 0; round < 3000; round++)
        {
            // Small bytes parse more often than any bytes do, and so get further in.
            var noise = new byte[random.Next(60)];
            random.NextBytes(noise);
            // Even rounds keep the full range of bytes; odd ones reduce it to 0 to 4.
            noise = round % 2 == 0 ? noise : [.. noise.Select(each => (byte)(each % 5))];
            // The upper bound is exclusive, so Beat itself is not drawn.
            var kind = (RelayMessage)random.Next((int)RelayMessage.Settings, (int)RelayMessage.Beat);
            // The bound lets through one value past Closed, a kind that does not exist.
            stranger.Send([(byte)random.Next((int)DatagramKind.Hello, (int)DatagramKind.Closed + 2), .. noise]);
            // Noise may get the peer dropped; a new one takes over so that later rounds still
            // reach a seated peer's code.
            raw = raw.Closed is null ? raw : JoinRaw();
            raw.Send(RelayMessage.Authority, message => message.Id(id).Natural(round % 3));
            // Two rounds in three put a real object's id before the noise, which gets it past the
            // first lookup. One in seven goes unreliably.
            raw.Send(kind, message => (round % 3 == 0 ? message : message.Id(id)).Bytes(noise), reliably: round % 7 != 0);
            if (round % 20 == 0)
            {
                raw.SendPacket(noise);
            }

            Exchange(raw, rounds: 1);
        }

        // The proof is that ordinary play still works: a new object and its count travel from one
        // peer to the other.
        peers[0].Run(() => World.Spawn("new").Count = 5);
        _group.StepSeconds(1);
        Assert.Equal(5, peers[1].Run(() => World.Get("new").Count));
    }

    [IsolatedFact]
    public void Whatever_a_holder_says_of_its_own_objects_leaves_the_others_agreeing_and_playing_on()
    {
        var peers = _group.Join(2);
        var random = new Random(3);
        var raw = JoinRaw();
        // Values at the ends of the range, and the bits of floats that spoil any sum they enter.
        int[] edges = [-1, int.MaxValue, int.MinValue, BitConverter.SingleToInt32Bits(float.NaN),
            BitConverter.SingleToInt32Bits(float.NegativeInfinity)];
        // One draw in three is an edge value, the rest nearly any integer.
        int Any() => random.Next(3) == 0 ? edges[random.Next(edges.Length)] : random.Next(int.MinValue, int.MaxValue);
        for (var round = 0; round < 600; round++)
        {
            // Moves to a new object every 20 rounds: rounds 0 to 19 use serial 1, and the last
            // rounds serial 30.
            var id = new NetworkId(raw.Player, 1 + (round / 20));
            if (round % 20 == 0)
            {
                // Spawned in the first of its 20 rounds, before anything is said of it.
                var record = new ObjectRecord(id) { Template = Fnv("sample"), Position = new Vector3(1e9f) };
                Enumerable.Range(0, 30).ToList().ForEach(_ => record.Words[random.Next(40)] = Any());
                raw.Send(RelayMessage.Spawn, record.Write);
            }

            var noise = new byte[random.Next(40)];
            random.NextBytes(noise);
            raw.Send(RelayMessage.State, message => StateWords.WriteEnd(With(message.Id(id), random.Next(40), Any())));
            // The routing, target and method are all random, so most of these calls name no known
            // method.
            raw.Send(RelayMessage.Call, message =>
                message.Id(id).Byte((byte)random.Next(16)).Natural(random.Next(3)).Fixed32((uint)Any()).Bytes(noise));
            // Shout does exist, so here it is the arguments that are noise.
            raw.Send(RelayMessage.Call, message =>
                message.Id(id).Byte((byte)CallRouting.Everyone).Natural(0).Fixed32(MethodId("Shout")).Bytes(noise));
            var pose = new PoseSample(0, round % 8, round % 2 == 0, new(float.NaN, 1e30f, 3), new(float.NaN, 0, 0, 0));
            raw.Send(RelayMessage.Poses, message => pose.Write(message.Natural(round).Id(id)), reliably: round % 3 == 0);
            Exchange(raw, rounds: 1);
        }

        // Odd values for objects of its own are no offence, unlike the malformed messages above.
        Assert.Null(raw.Closed);
        // The settled world is text, so a NaN that had got through to a peer would be readable in
        // it.
        Assert.DoesNotContain("NaN", _group.Settle());
        peers[0].Run(() => World.Spawn("new").Count = 5);
        _group.StepSeconds(1);
        // The 30 objects of the raw peer and the new one make 31.
        Assert.Equal((5, 31), peers[1].Run(() => (World.Get("new").Count, World.Samples.Count())));
    }

    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void The_relay_keeps_exactly_the_empty_sessions_that_an_account_may_leave_behind_and_no_more_than_its_limit(int kept)
    {
        // Leaves room for one session beyond the empty ones that are kept. A token serves as the
        // account's name.
        var relay = new MemoryRelay(token => token, new RelayLimits { Sessions = kept + 1, EmptySessionsPerAccount = kept });
        RawPeer Open(string account, string session, bool mayCreate = true) => Seat(
            relay, account, new JoinRequest { Name = session, MayCreate = mayCreate, EmptyTtlMilliseconds = 60_000 });

        string[] left = [.. Enumerable.Range(0, 8).Select(lobby => $"lobby-{lobby}")];
        foreach (string session in left)
        {
            // Opens the session and leaves it at once, so that it stays behind empty.
            var peer = Open("wanderer", session);
            peer.Send(RelayMessage.Leave, _ => { });
            peer.Pump();
            relay.Step(RelayRules.SendInterval);
        }

        Assert.Equal(kept, relay.Server.SessionCount);
        // Takes the one free place, after which the relay is full for the next.
        Assert.Null(Open("host", "another").Closed);
        Assert.Equal(CloseReason.RelayFull, Open("latecomer", "one-too-many").Closed);

        // The newest stay, for their players to come back to.
        Assert.All(left[..^kept], session => Assert.Equal(CloseReason.SessionNotFound, Open("guest", session, false).Closed));
        Assert.All(left[^kept..], session => Assert.Null(Open($"guest-{session}", session, false).Closed));
    }

    /// <summary>
    /// With two connections allowed, the newcomer is seated and the older one is replaced. With
    /// one, the newcomer is refused and the older one stays.
    /// </summary>
    [IsolatedTheory]
    [InlineData(2, null, CloseReason.Replaced)]
    [InlineData(1, CloseReason.RelayFull, null)]
    public void A_seated_account_greets_again_from_elsewhere_only_where_it_may_hold_two_connections(
        int perAccount, CloseReason? again, CloseReason? seated)
    {
        var relay = new MemoryRelay(token => token, new RelayLimits { ConnectionsPerAccount = perAccount });
        var first = Seat(relay, "player", new JoinRequest { Name = "match" });
        var second = Seat(relay, "player", new JoinRequest { Name = "match" });
        // Seat pumped only the second peer, so the first has yet to read that it was closed.
        first.Pump();

        Assert.Equal((again, seated), (second.Closed, first.Closed));
    }

    [IsolatedFact]
    public void Free_guests_of_one_address_leave_room_in_the_relays_sessions_for_another_addresss_start()
    {
        // A small machine's relay, whose players behind one router may greet as often as they like.
        var relay = new MemoryRelay(token => token, new RelayLimits { Sessions = 400, ConnectionsPerAddressPerMinute = 1000 });
        var router = IPAddress.Parse("203.0.113.7");
        List<CloseReason?> starts = [];
        // 100 guests with 5 starts each make 500, more than the 400 sessions of the relay. Each
        // guest has its own account, so a limit per account alone would not stop them.
        for (var guest = 0; guest < 100; guest++)
        {
            for (var start = 0; start < 5; start++)
            {
                var request = new JoinRequest { Name = $"lobby-{guest}-{start}", EmptyTtlMilliseconds = 300_000 };
                var peer = Seat(relay, $"guest-{guest}", request, router);
                starts.Add(peer.Closed);
                peer.Send(RelayMessage.Leave, _ => { });
                peer.Pump();
                relay.Step(RelayRules.SendInterval);
            }
        }

        int held = relay.Server.SessionCount;
        var elsewhere = Seat(relay, "elsewhere", new JoinRequest { Name = "lobby" });

        // The relay was given no limit of its own for this, so the default applies.
        Assert.Equal(new RelayLimits().SessionsPerAddress, held);
        // Some starts must have been refused, and all of those for the same reason.
        Assert.Equal(CloseReason.RelayFull, Assert.Single(starts.Where(start => start is not null).Distinct()));
        Assert.Equal((null, 1), (elsewhere.Closed, elsewhere.Player));
    }

    [IsolatedFact]
    public void A_search_with_no_name_never_takes_a_seat_in_a_session_made_by_name()
    {
        var relay = new MemoryRelay(token => token);
        var lobby = new SessionProperties { ["mo"] = "4f", ["vr"] = "1.0" };
        var host = Seat(relay, "host", new JoinRequest { Name = "friends", Properties = lobby, MaxPlayers = 2 });

        // Asked while the friends' session still has a free seat; the friend takes it last.
        var stranger = Seat(relay, "stranger", new JoinRequest { MayCreate = false });
        var lookalike = Seat(relay, "lookalike", new JoinRequest { Properties = lobby, MaxPlayers = 2 });
        var friend = Seat(relay, "friend", new JoinRequest { Name = "friends", Properties = lobby, MaxPlayers = 2 });

        Assert.Equal(CloseReason.SessionNotFound, stranger.Closed);
        // The lookalike is player 1 of a session of its own, although its properties match.
        Assert.Equal((null, 1, null, 2), (lookalike.Closed, lookalike.Player, friend.Closed, friend.Player));
        Assert.Equal((null, 2), (host.Closed, relay.Server.SessionCount));
    }

    [IsolatedFact]
    public void A_full_relay_warns_its_host_of_a_refused_start_naming_the_limit_and_at_most_once_a_minute()
    {
        var log = new ListLogger();
        var relay = new MemoryRelay(token => token, new RelayLimits { Sessions = 1 }, log);
        var host = new RawPeer(relay.Connect(), "host", "first");
        // Pumps the host on the way, so that it stays served while time passes.
        void Wait(double seconds)
        {
            for (double waited = 0; waited < seconds; waited += RelayRules.SendInterval)
            {
                host.Pump();
                relay.Step(RelayRules.SendInterval);
            }
        }

        CloseReason? Refusal(string account)
        {
            var peer = new RawPeer(relay.Connect(), account, account);
            for (var round = 0; round < 4; round++)
            {
                peer.Pump();
                Wait(RelayRules.SendInterval);
            }

            return peer.Closed;
        }

        Wait(1);
        Assert.NotEqual(0, host.Player);
        // The first refusal is logged at once; the other two fall within the same minute and are
        // only counted.
        Assert.All(["late-1", "late-2", "late-3"], account => Assert.Equal(CloseReason.RelayFull, Refusal(account)));
        Wait(60);
        // After the minute this refusal brings the second warning, which counts it with the two
        // before: 3.
        Assert.Equal(CloseReason.RelayFull, Refusal("late-4"));
        Assert.Null(host.Closed);
        Assert.Equal(
            [
                "Warning: The relay is full and refused a start: RelayLimits:Sessions is 1.",
                "Warning: The relay is full and refused 3 starts since the last warning: RelayLimits:Sessions is 1.",
            ],
            log.Lines);
    }

    [IsolatedFact]
    public void Greeting_and_offending_again_and_again_opens_a_minute_of_connections_and_logs_each_cause_once_a_minute()
    {
        var log = new ListLogger();
        var relay = new MemoryRelay(token => token, new RelayLimits { ConnectionsPerAddressPerMinute = 3 }, log);
        var churner = relay.Connect();
        var welcomed = new List<bool>();
        void Churn(int times)
        {
            // Greets again and again over the same link, so all tries count for one address.
            for (var time = 0; time < times; time++)
            {
                welcomed.Add(GreetAndKick(churner, "churner"));
                relay.Step(RelayRules.SendInterval);
            }
        }

        Churn(10);
        var neighbour = Seat(relay, "neighbour", new JoinRequest { Name = "room" });
        for (double waited = 0; waited < 60; waited += RelayRules.SendInterval)
        {
            relay.Step(RelayRules.SendInterval);
        }

        // Three tries are welcomed again and the fourth is not. The first drop here is logged with
        // the 2 held back earlier, making 3, and the refusal with the 6 held back, making 7.
        Churn(4);

        Assert.Equal([true, true, true, .. Enumerable.Repeat(false, 7), true, true, true, false], welcomed);
        Assert.Equal((null, 1), (neighbour.Closed, neighbour.Player));
        const string Fault = "the last churner: It sent Kick before joining.";
        const string Limit = "from addresses that opened too many in a minute: RelayLimits:ConnectionsPerAddressPerMinute is 3.";
        Assert.Equal(
            [
                "Warning: Dropped churner from the relay: It sent Kick before joining.",
                "Warning: The relay refused a connection from an address that opened too many in a minute: "
                    + "RelayLimits:ConnectionsPerAddressPerMinute is 3.",
                $"Warning: Dropped 3 connections from the relay since the last warning, {Fault}",
                $"Warning: The relay refused 7 connections since the last warning {Limit}",
            ],
            log.Lines);
    }

    /// <summary>Greets the relay as the account and, once welcomed, sends what a peer may not send before joining.</summary>
    /// <returns>Whether the relay welcomed it.</returns>
    private static bool GreetAndKick(IDatagramLink link, string account)
    {
        var datagram = new WireWriter();
        link.Send(datagram.Begin(DatagramKind.Hello).Byte(RelayRules.Version)
            .Bytes(System.Text.Encoding.UTF8.GetBytes(account)).Written);
        uint key = 0;
        // Reads all the answers there are; only a welcome carries a key, so 0 afterwards means
        // that there was none.
        while (link.TryReceive(out var answer))
        {
            var reader = new WireReader(answer);
            key = (DatagramKind)reader.Byte() == DatagramKind.Welcome ? reader.Fixed32() : key;
        }

        if (key != 0)
        {
            // The kick is sent under the key just received, but with no request to join before it.
            var channel = new RelayChannel(RelayRules.MaxPeerMessageBytes);
            channel.SendReliable(datagram.Begin(RelayMessage.Kick).Natural(1));
            channel.Flush(key, 0, link);
        }

        return key != 0;
    }

    /// <summary>A raw peer that has had time to be greeted and seated, or turned away.</summary>
    /// <param name="host">The address that it shares with others; one of its own by default.</param>
    private static RawPeer Seat(MemoryRelay relay, string account, JoinRequest request, IPAddress? host = null)
    {
        var peer = new RawPeer(relay.Connect(host: host), account, request);
        // Four turns are enough for the greeting and the request to join to be answered; the peer
        // speaks first in each.
        for (var round = 0; round < 4; round++)
        {
            peer.Pump();
            relay.Step(RelayRules.SendInterval);
        }

        return peer;
    }

    /// <summary>
    /// Returns the message, so that a call can wrap it in a chain of writes.
    /// </summary>
    private static WireWriter With(WireWriter message, int word, int value)
    {
        StateWords.Write(message, word, value);
        return message;
    }

    /// <summary>
    /// A method goes by the hash of its type and name, such as Sample.Shout.
    /// </summary>
    private static uint MethodId(string name) => Fnv($"Sample.{name}");

    /// <summary>
    /// The 32-bit FNV-1a hash. The product is meant to overflow and wrap, and letters are taken
    /// whole, which equals the usual hash by bytes for ASCII text.
    /// </summary>
    private static uint Fnv(string text) => text.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u);

    /// <summary>Joins a peer of an account of its own, as a stranger with many free accounts has one for each try.</summary>
    private RawPeer JoinRaw()
    {
        var raw = new RawPeer(_group.Relay.Connect(), $"account-intruder-{++_intruders}");
        Exchange(raw, rounds: 4);
        // A player number of 0 means not seated, and the tests would then prove nothing about a
        // peer inside the session.
        Assert.NotEqual(0, raw.Player);
        return raw;
    }

    /// <summary>
    /// The peer sends and reads first, then the group takes two steps to deal with it.
    /// </summary>
    private void Exchange(RawPeer raw, int rounds = 10)
    {
        for (var i = 0; i < rounds; i++)
        {
            raw.Pump();
            _group.Step(2);
        }
    }

    /// <summary>
    /// Keeps each entry as its level and text. As all levels are enabled, a test that compares the
    /// whole list also shows that nothing else was logged.
    /// </summary>
    private sealed class ListLogger : ILogger
    {
        public List<string> Lines { get; } = [];

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            Lines.Add($"{logLevel}: {formatter(state, exception)}");
    }
}

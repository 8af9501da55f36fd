/*
 * Checks the limits that the relay puts on one network address, by sending real UDP datagrams to a
 * server process. A test logs players in, fetches a relay token for each and greets the relay with
 * a Hello that carries it; the answer is a Welcome with a connection key, or a Closed with a
 * reason. Three helpers greet in different ways: Greet patiently, GreetAsAGame at the game's own
 * pace, and GreetAndKick as fast as it can, getting itself dropped each time. LinkFrom lets a test
 * choose the address that it sends from.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Grovemark.Protocol.Relay;

namespace Grovemark.Server.Tests.Relay;

public sealed class RelayAddressTests : ServerTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>The machine's own addresses, which the relay counts as one; one for each guest of the test below.</summary>
    private static readonly IPAddress[] OneMachine =
        [IPAddress.Loopback, IPAddress.Parse("127.0.0.2"), IPAddress.IPv6Loopback, IPAddress.Parse("127.0.0.3")];

    [Fact]
    public async Task Connections_past_the_limit_of_one_machine_are_refused_whatever_its_address_and_those_before_stay_held()
    {
        const int Limit = 3;
        // Listening on :: lets guests from IPv4 and IPv6 addresses reach one relay, which then has
        // to count them together.
        using var process = new ServerProcess(
            $"--Database={Path.Combine(Folder, ServerSettings.DatabaseFileName)}", "--RelayAddress=::",
            $"--RelayLimits:ConnectionsPerAddress={Limit}");
        var address = await process.Address;
        // One guest more than the limit. OneMachine needs an address for each of them, so raising
        // Limit means adding addresses there.
        var grants = await Task.WhenAll(Enumerable.Range(0, Limit + 1).Select(async guest =>
            await (await TestPlayer.Login(address, $"guest-{guest}")).Call(Routes.RelayToken, Nothing.Value)));
        IDatagramLink[] links = [.. grants.Select((grant, guest) => new LinkFrom(OneMachine[guest], grant.Port))];

        // ToList makes the greetings happen here, once and in order, so the first three take the
        // places and the fourth is refused. Left lazy, each later look at the answers would greet
        // again.
        var answers = grants.Zip(links, (grant, link) => Greet(link, grant.Token)).ToList();
        // A repeated greeting over the same link must bring the same key: it is answered from the
        // connection that is held and takes no second place.
        var again = Greet(links[0], grants[0].Token);

        // A game whose socket changed greets from a new port in place of its old one, time and again.
        var moves = Enumerable.Range(0, Limit + 1).Select(_ =>
        {
            // The limit is already reached and each round uses a new port, so a Welcome is
            // possible only if the token's new connection takes over its old place.
            using var moved = new UdpLink(new IPEndPoint(IPAddress.Loopback, grants[1].Port));
            return Greet(moved, grants[1].Token).Kind;
        }).ToList();
        Array.ForEach(links, link => link.Dispose());

        Assert.All(answers[..Limit], answer => Assert.Equal(DatagramKind.Welcome, answer.Kind));
        Assert.Equal(Limit, answers[..Limit].Select(answer => answer.Key).Distinct().Count());
        Assert.Equal((DatagramKind.Closed, (byte)CloseReason.RelayFull), (answers[Limit].Kind, answers[Limit].Reason));
        Assert.Equal(answers[0], again);
        Assert.All(moves, kind => Assert.Equal(DatagramKind.Welcome, kind));
        Assert.Contains($"RelayLimits:ConnectionsPerAddress is {Limit}", process.Log, StringComparison.Ordinal);
    }

    [Fact]
    public async Task One_token_that_greets_and_offends_as_fast_as_it_can_opens_a_minute_of_connections_and_adds_a_line_or_two()
    {
        using var process = new ServerProcess($"--Database={Path.Combine(Folder, ServerSettings.DatabaseFileName)}");
        var grant = await (await TestPlayer.Login(await process.Address, "churner")).Call(Routes.RelayToken, Nothing.Value);
        using var link = new UdpLink(new IPEndPoint(IPAddress.Loopback, grant.Port));
        int before = process.Log.Split('\n').Length;

        // Churn until the greetings far outnumber what a minute allows, however busy the machine is.
        var (greetings, welcomes, churned) = (0, 0, Stopwatch.StartNew());
        // Stops at 2000 greetings or 30 seconds, whichever comes first. The assertion below wants
        // more than 1000, so that a slow run cannot pass by having greeted too little to reach the
        // limit.
        for (; greetings < 2000 && churned.Elapsed < TimeSpan.FromSeconds(30); greetings++)
        {
            welcomes += GreetAndKick(link, grant.Token) ? 1 : 0;
        }

        // The console writes behind the relay: wait for the drop that was surely said.
        await process.Logged("It sent Kick before joining.");
        string[] added = process.Log.Split('\n')[before..];
        Assert.True(greetings > 1000, $"Only {greetings} greetings were answered.");
        int perMinute = new RelayLimits().ConnectionsPerAddressPerMinute;
        // At most a full minute's allowance at once, plus what is regained while the churning
        // lasts. With an allowance of 60, say, and 30 seconds of churning, the bound would be 60 +
        // 30 = 90 welcomes.
        Assert.InRange(welcomes, 1, perMinute + Math.Ceiling(perMinute * churned.Elapsed.TotalMinutes));
        Assert.InRange(added.Length, 2, 4);
    }

    [Fact]
    public async Task A_game_that_greets_as_games_do_is_welcomed_beside_a_token_that_churns_from_the_same_address()
    {
        using var process = new ServerProcess($"--Database={Path.Combine(Folder, ServerSettings.DatabaseFileName)}");
        var address = await process.Address;
        var churner = await (await TestPlayer.Login(address, "churner")).Call(Routes.RelayToken, Nothing.Value);
        var neighbour = await TestPlayer.Login(address, "neighbour");
        using var link = new UdpLink(new IPEndPoint(IPAddress.Loopback, churner.Port));
        // Ends the churning after a minute even if the test fails before it cancels, since the
        // task checks this token on each round.
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        var refused = new TaskCompletionSource();
        var churning = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                if (!GreetAndKick(link, churner.Token))
                {
                    // Try, because refusals keep coming and a second SetResult would throw and end
                    // the churning.
                    refused.TrySetResult();
                }
            }
        });

        // Once the churner is turned away, it has taken all that it may; it goes on beside each game of the neighbour's.
        await refused.Task.WaitAsync(TimeSpan.FromSeconds(30));
        List<(DatagramKind Kind, uint Key, byte Reason)> games = [];
        // Leaves early if the churning has ended, as the games would then prove nothing; the count
        // of 5 below fails in that case.
        for (var game = 0; game < 5 && !churning.IsCompleted; game++)
        {
            var grant = await neighbour.Call(Routes.RelayToken, Nothing.Value);
            using var gameLink = new UdpLink(new IPEndPoint(IPAddress.Loopback, grant.Port));
            games.Add(GreetAsAGame(gameLink, grant.Token));
        }

        await stop.CancelAsync();
        // Awaited before the link is disposed, as the task still sends over it, and so that an
        // exception in the task comes to light here.
        await churning;
        Assert.Equal(5, games.Count);
        Assert.All(games, game => Assert.Equal((DatagramKind.Welcome, (byte)0), (game.Kind, game.Reason)));
    }

    [Fact]
    public async Task Free_guests_of_one_address_hold_no_more_of_the_relays_sessions_than_an_address_may()
    {
        // A small machine's relay, whose players behind one address may greet as often as they like.
        using var process = new ServerProcess(
            $"--Database={Path.Combine(Folder, ServerSettings.DatabaseFileName)}", "--RelayLimits:Sessions=200",
            "--RelayLimits:ConnectionsPerAddressPerMinute=1000");
        var address = await process.Address;
        var guests = await Task.WhenAll(Enumerable.Range(0, 100).Select(guest => TestPlayer.Login(address, $"guest-{guest}")));

        // Each opens sessions that are kept 5 minutes once empty, as fast as it can, and as many at once as an address may.
        var starts = new ConcurrentBag<CloseReason?>();
        // The 100 guests make 600 attempts in all, far more than the address may hold, while only
        // half of its connections' limit run at the same time.
        await Parallel.ForEachAsync(
            guests, new ParallelOptions { MaxDegreeOfParallelism = new RelayLimits().ConnectionsPerAddress / 2 },
            async (guest, _) =>
            {
                for (var start = 0; start < 6; start++)
                {
                    starts.Add(await RelaySeat.OpenAndLeave(guest, TestPlayer.Mode, TimeSpan.FromMinutes(5)));
                }
            });

        int bound = new RelayLimits().SessionsPerAddress;
        // Waiting for this line first gives the log time to arrive; otherwise the DoesNotContain
        // at the end could pass on a log not yet written.
        await process.Logged($"RelayLimits:SessionsPerAddress is {bound}.");
        // A null means that the session was opened. At least the bound must be reached, and up to
        // twice the bound is accepted.
        Assert.InRange(starts.Count(start => start is null), bound, 2 * bound);
        Assert.Equal(CloseReason.RelayFull, Assert.Single(starts.Where(start => start is not null).Distinct()));
        // The relay's total of 200 sessions must not have been what stopped the guests, or other
        // addresses would have been shut out too.
        Assert.DoesNotContain("RelayLimits:Sessions is", process.Log, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("127.0.0.1", "127.45.0.9", true)]
    [InlineData("::1", "127.0.0.1", true)]
    [InlineData("::ffff:203.0.113.7", "203.0.113.7", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2:ffff:ffff:ffff:ffff", true)]
    [InlineData("203.0.113.7", "203.0.113.8", false)]
    [InlineData("::ffff:203.0.113.7", "127.0.0.1", false)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    public void Addresses_of_one_machine_or_one_subscribers_network_share_one_allowance(string one, string other, bool shared)
    {
        // The port is the same for both and plays no part. The cases show the rules: all loopback
        // addresses are one, an IPv4 address mapped into IPv6 equals its plain form, and IPv6
        // addresses are shared by their first four groups, so 2001:db8:1:2 and 2001:db8:1:3
        // differ.
        static IPAddress ShareOf(string address) => RelayServer.HostOf(new IPEndPoint(IPAddress.Parse(address), 5720));
        Assert.Equal(shared, ShareOf(one).Equals(ShareOf(other)));
    }

    /// <summary>Says hello as a game does, again until the relay answers.</summary>
    private static (DatagramKind Kind, uint Key, byte Reason) Greet(IDatagramLink link, string token)
    {
        var hello = new WireWriter().Begin(DatagramKind.Hello).Byte(RelayRules.Version)
            .Bytes(System.Text.Encoding.UTF8.GetBytes(token)).Written.ToArray();
        // UDP may lose a datagram, so the hello is sent again on each round, 50 milliseconds
        // apart, until something arrives.
        for (var deadline = DateTime.UtcNow + Patience; DateTime.UtcNow < deadline;)
        {
            link.Send(hello);
            Thread.Sleep(TimeSpan.FromMilliseconds(50));
            if (link.TryReceive(out var datagram))
            {
                var reader = new WireReader(datagram);
                var kind = (DatagramKind)reader.Byte();
                // An answer is a kind byte and a 32-bit key; a reason byte is read only after
                // Closed. For a Welcome the reason is given as 0, which keeps answers comparable
                // as whole tuples.
                return (kind, reader.Fixed32(), kind == DatagramKind.Closed ? reader.Byte() : (byte)0);
            }
        }

        throw new TimeoutException("The relay did not answer.");
    }

    /// <summary>
    /// Says hello as the game does: every 0.2 seconds until the relay answers, giving up at the first refusal or after
    /// 6 seconds.
    /// </summary>
    private static (DatagramKind Kind, uint Key, byte Reason) GreetAsAGame(IDatagramLink link, string token)
    {
        var hello = new WireWriter().Begin(DatagramKind.Hello).Byte(RelayRules.Version)
            .Bytes(System.Text.Encoding.UTF8.GetBytes(token)).Written.ToArray();
        var (greeting, sent) = (Stopwatch.StartNew(), TimeSpan.Zero);
        // The first hello goes out before the loop. After that the link is looked at about every 5
        // milliseconds, while the hello is repeated only every 200.
        for (link.Send(hello); greeting.Elapsed < TimeSpan.FromSeconds(6); Thread.Sleep(TimeSpan.FromMilliseconds(5)))
        {
            if (greeting.Elapsed - sent >= TimeSpan.FromSeconds(0.2))
            {
                sent = greeting.Elapsed;
                link.Send(hello);
            }

            while (link.TryReceive(out var datagram))
            {
                var reader = new WireReader(datagram);
                var (kind, key) = ((DatagramKind)reader.Byte(), reader.Fixed32());
                // A Closed with a key other than 0 is passed over, as it speaks of a connection
                // and does not answer this greeting.
                if (kind is DatagramKind.Welcome || (kind is DatagramKind.Closed && key == 0))
                {
                    return (kind, key, kind == DatagramKind.Closed ? reader.Byte() : (byte)0);
                }
            }
        }

        throw new TimeoutException("The relay did not answer within the 6 seconds that a game waits.");
    }

    /// <summary>Greets the relay and, once welcomed, sends what a peer may not send before joining.</summary>
    /// <returns>Whether the relay welcomed it; false also when it did not answer in time.</returns>
    private static bool GreetAndKick(UdpLink link, string token)
    {
        // One writer serves both messages: the hello has been sent before Begin starts the Kick.
        var datagram = new WireWriter();
        link.Send(datagram.Begin(DatagramKind.Hello).Byte(RelayRules.Version)
            .Bytes(System.Text.Encoding.UTF8.GetBytes(token)).Written);
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(1);)
        {
            if (!link.TryReceive(out var answer))
            {
                // Yields instead of sleeping, so that the next greeting follows the answer with as
                // little delay as possible.
                Thread.Yield();
                continue;
            }

            var reader = new WireReader(answer);
            var (kind, key) = ((DatagramKind)reader.Byte(), reader.Fixed32());
            if (kind == DatagramKind.Welcome)
            {
                // A new channel for each welcome, as each connection starts its messages afresh;
                // the key from the Welcome tells the relay which connection the Kick belongs to.
                var channel = new RelayChannel(RelayRules.MaxPeerMessageBytes);
                channel.SendReliable(datagram.Begin(RelayMessage.Kick).Natural(1));
                channel.Flush(key, 0, link);
                return true;
            }

            // A closing that names a key is of the connection before, dropped for its Kick.
            if (kind == DatagramKind.Closed && key == 0)
            {
                return false;
            }
        }

        return false;
    }

    /// <summary>A game's link to the relay on this machine, from one of the machine's own addresses.</summary>
    private sealed class LinkFrom : IDatagramLink
    {
        private readonly Socket _socket;
        /// <summary>
        /// Used again for each datagram, so a span from TryReceive holds only until the next call.
        /// </summary>
        private readonly byte[] _buffer = new byte[RelayRules.MaxDatagramBytes];

        public LinkFrom(IPAddress from, int relayPort)
        {
            var relay = from.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Loopback : IPAddress.Loopback;
            // Without blocking, Receive returns at once when nothing has come, which the polling
            // loops of the greetings rely on.
            _socket = new Socket(from.AddressFamily, SocketType.Dgram, ProtocolType.Udp) { Blocking = false };
            // Binding before connecting fixes the address that the relay sees; port 0 lets the
            // system pick a free one. The relay's loopback address is chosen in the same family,
            // as a socket cannot send across families.
            _socket.Bind(new IPEndPoint(from, 0));
            _socket.Connect(new IPEndPoint(relay, relayPort));
        }

        public LinkTraffic Traffic { get; } = new();

        /// <summary>
        /// A socket error is dropped here instead of thrown; the greeting loops simply send again.
        /// </summary>
        public void Send(ReadOnlySpan<byte> datagram) => _socket.Send(datagram, SocketFlags.None, out _);

        public bool TryReceive(out ReadOnlySpan<byte> datagram)
        {
            // An empty queue is reported as an error code, not an exception. Any error gives false
            // and an empty span.
            int length = _socket.Receive(_buffer, SocketFlags.None, out var error);
            datagram = error == SocketError.Success ? _buffer.AsSpan(0, length) : default;
            return error == SocketError.Success;
        }

        public void Dispose() => _socket.Dispose();
    }
}

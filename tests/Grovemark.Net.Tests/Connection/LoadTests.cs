/*
 * Runs games and raw protocol peers against a relay, in memory or over loopback UDP, and checks
 * allocation, pose delivery and agreement between worlds. The first two tests step a MemoryRelay
 * by hand, so play runs as fast as their loops do, while the last one sleeps between steps to keep
 * pace with a UdpRelay. Games reach the relay through NetworkRunner.Connector, set before
 * World.Start, whereas raw peers are handed their link directly.
 */
using System.Diagnostics;
using System.Net;
using Grovemark.Server.Relay;
using Microsoft.Extensions.Logging.Abstractions;

namespace Grovemark.Net.Tests.Connection;

public sealed class LoadTests
{
    [IsolatedFact]
    public void A_frame_allocates_nothing_while_objects_move_and_change()
    {
        var relay = new MemoryRelay(token => token);
        NetworkRunner.Connector = new Connector(() => relay.Connect(), "account");
        World.Start(World.Room);
        Run(30);
        var sample = World.Spawn("a");
        // A new position and count on each tick keep the object changing, so the measured frames
        // have something to replicate. An idle world would prove little.
        sample.Ticked = () => sample.Transform.Position = new Vector3(sample.Count++, 0, 0);

        // The runtime's generic code boxes until it has been optimised, which happens in the background.
        Assert.True(
            SpinWait.SpinUntil(() => BytesAllocatedIn(300) == 0, TimeSpan.FromSeconds(20)), $"{BytesAllocatedIn(300)} bytes");
        // Guards against an empty success: zero bytes would also be measured if the object had
        // never ticked.
        Assert.True(sample.Count >= 300);

        long BytesAllocatedIn(int frames)
        {
            // This counter covers the current thread only. Run calls the game and relay steps
            // directly, so what either allocates here is counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Run(frames);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                Frames.Step();
                relay.Step(Frames.Length);
            }
        }
    }

    [IsolatedFact]
    public void The_relay_carries_250_sessions_of_four_without_losing_a_pose()
    {
        const int Rounds = 90;
        var relay = new MemoryRelay(token => token);
        // Integer division fills the sessions in fours: accounts 0 to 3 join match-0 and 996 to
        // 999 join match-249, which makes 250.
        var peers = Enumerable.Range(0, 1000).Select(number =>
            new RawPeer(relay.Connect(), $"account-{number}", $"match-{number / 4}")).ToList();
        // These empty rounds carry the hello, the key, the join and its answer. The answer has to
        // be in before the next line, which builds object ids from peer.Player.
        Exchange(4, _ => { });
        Exchange(1, peer => peer.Send(RelayMessage.Spawn, new ObjectRecord(new NetworkId(peer.Player, 1)).Write));

        var clock = Stopwatch.StartNew();
        Exchange(Rounds, peer =>
        {
            var id = new NetworkId(peer.Player, 1);
            // The false sends the pose unreliably, so a lost one is missing from the count below.
            peer.Send(RelayMessage.Poses, message =>
                new PoseSample(0, 0, false, Vector3.One, Quaternion.Identity).Write(message.Natural(1).Id(id)), false);
            peer.Send(RelayMessage.State, message => message.Id(id).Natural(2).Float(1.5f).Natural(0));
        });
        Console.WriteLine(
            $"{Rounds * RelayRules.SendInterval:F1} s of play took {clock.Elapsed.TotalSeconds:F2} s, peers included");
        // Poses sent in the last round reach the relay in that round's Step, after the peers have
        // pumped. One more round lets the peers receive them.
        Exchange(1, _ => { });

        Assert.Equal((250, 1000), (relay.Server.SessionCount, relay.Server.PlayerCount));
        // Each peer hears the three others of its session and not itself, so 3 * 90 = 270 poses.
        Assert.All(peers, peer => Assert.Equal(3 * Rounds, peer.PosesReceived));

        void Exchange(int rounds, Action<RawPeer> act)
        {
            for (var i = 0; i < rounds; i++)
            {
                peers.ForEach(act);
                peers.ForEach(peer => peer.Pump());
                relay.Step(RelayRules.SendInterval);
            }
        }
    }

    [IsolatedFact]
    public void Two_games_play_over_real_sockets_and_a_poor_line()
    {
        // Port 0 lets the system pick a free port, so the real address is read from the relay
        // afterwards.
        using var relay =
            new UdpRelay(new IPEndPoint(IPAddress.Loopback, 0), token => token, new RelayLimits(), NullLogger.Instance);
        var address = relay.Address;
        var group = new PeerGroup();
        foreach (var account in new[] { "first", "second" })
        {
            group.AddPeer().Run(() =>
            {
                NetworkRunner.Connector =
                    new Connector(() => new LossyLink(new UdpLink(address), LinkConditions.Poor(), account.Length), account);
                World.Start(World.Room);
            });
        }

        InRealTime(() => World.Result is { Ok: true });
        group.RunAll(() => { World.Spawn("a"); });
        InRealTime(() => World.Samples.Count() == 2);
        group.RunAll(() => World.Samples.ToList().ForEach(sample => sample.RPC_Hurt(10)));
        // Both games call RPC_Hurt(10) on both samples, so each sample loses 20 and ends at 80. A
        // lost or repeated call would leave another number.
        InRealTime(() => World.Samples.All(sample => sample.Health == 80));
        Assert.Single(group.RunAll(World.Describe).Distinct());

        // The relay is on the machine's clock here, so the games must not outrun it.
        void InRealTime(Func<bool> inGame) => group.StepUntil(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(Frames.Length));
            // Stops only when no game answers false, so the condition has to hold in both after
            // the same step.
            return !group.RunAll(inGame).Contains(false);
        });
    }

    private sealed class Connector(Func<IDatagramLink> open, string token) : IRelayConnector
    {
        public Task<RelayAccess?> ConnectAsync() => Task.FromResult<RelayAccess?>(new RelayAccess(open(), token));
    }
}

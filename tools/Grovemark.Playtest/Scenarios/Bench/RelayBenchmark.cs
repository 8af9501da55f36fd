/*
 * Times poses through a relay that runs in this process. A thousand peers in sessions of four
 * share two threads and one clock, so a stamp set by the sender can be compared directly with the
 * receiver's time. After warm-up, measurement and drain the threads end, and only then are the
 * peers' counts and delays gathered.
 */
using System.Diagnostics;
using System.Net;
using Grovemark.Server.Relay;
using Microsoft.Extensions.Logging.Abstractions;

namespace Grovemark.Playtest.Scenarios.Bench;

/// <summary>
/// The relay on a loopback socket, full of synthetic peers: how long a pose takes from one peer's socket to another's.
/// </summary>
internal sealed class RelayBenchmark() : Benchmark("relay")
{
    private const int Sessions = 250;
    private const int PeersInSession = 4;
    private const int Threads = 2;
    private const double WarmUpSeconds = 3;
    private const double MeasuredSeconds = 5;
    private const double DrainSeconds = 0.5;

    public override object Measure(int seed)
    {
        // Every synthetic peer sends from this machine's one address.
        using var relay = new UdpRelay(
            new IPEndPoint(IPAddress.Loopback, 0), token => token,
            new RelayLimits
            {
                ConnectionsPerAddress = Sessions * PeersInSession,
                ConnectionsPerAddressPerMinute = Sessions * PeersInSession,
                SessionsPerAddress = Sessions,
            },
            NullLogger.Instance);
        var random = new RandomSource(seed);
        // Integer division fills the sessions in order: peers 0 to 3 join session0, peers 4 to 7
        // session1. The random phase spreads the peers' sends over the interval, so that they do
        // not all fall at one moment.
        SyntheticPeer[] peers =
        [
            .. Enumerable.Range(0, Sessions * PeersInSession).Select(number => new SyntheticPeer(
                new UdpLink(relay.Address), $"peer{number}", $"session{number / PeersInSession}", phase: random.Range(0f, 1f))
            {
                Measured = (WarmUpSeconds, WarmUpSeconds + MeasuredSeconds),
            }),
        ];

        var clock = Stopwatch.StartNew();
        // Chunks of 1000 / 2 = 500 give each thread its own peers. No peer is pumped by two
        // threads, so peers need no locks.
        Task.WaitAll(peers.Chunk(peers.Length / Threads)
            .Select(share => Task.Factory.StartNew(() => Pump(share, clock), TaskCreationOptions.LongRunning)));
        Array.ForEach(peers, peer => peer.Dispose());
        // A peer that sent no measured pose would lower the load and still leave plausible
        // figures, so the run fails instead.
        if (!Array.TrueForAll(peers, peer => peer.PosesSent > 0))
        {
            throw new InvalidOperationException("Not every peer was seated.");
        }

        List<double> delays = [.. peers.SelectMany(peer => peer.DelaysMs)];
        // Each pose is owed to the three others in the session: 100 poses sent make 300 expected
        // arrivals, and 297 delays then mean a loss of 1 percent.
        var expected = peers.Sum(peer => peer.PosesSent) * (PeersInSession - 1);
        return new
        {
            relayP99Ms = Math.Round(Percentile(delays, 0.99), 1),
            relayMedianMs = Math.Round(Percentile(delays, 0.5), 1),
            relayLossPercent = Math.Round(100.0 * (expected - delays.Count) / expected, 2),
        };
    }

    private static void Pump(SyntheticPeer[] peers, Stopwatch clock)
    {
        // The drain lets poses from the end of the measured span still arrive. One that takes
        // longer than that counts as lost.
        while (clock.Elapsed.TotalSeconds < WarmUpSeconds + MeasuredSeconds + DrainSeconds)
        {
            foreach (var peer in peers)
            {
                peer.Pump(clock.Elapsed.TotalSeconds);
            }
        }
    }
}

using Grovemark.Playtest.Scenarios.Online;

namespace Grovemark.Playtest.Scenarios.Bench;

/// <summary>The opening of a real match of four people, each in a process of their own, over loopback sockets.</summary>
internal sealed class TrafficBenchmark() : Benchmark("traffic")
{
    private const int Seconds = 45;

    public override object Measure(int seed)
    {
        using var run = new OnlineRun(seed, []);
        var report = run.Sample(Seconds);
        return new { report.DownKbps, report.UpKbps, report.Errors };
    }
}

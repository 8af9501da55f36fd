using Grovemark.Playtest.Scenarios.Soak;

namespace Grovemark.Playtest.Scenarios.Bench;

/// <summary>
/// Ten 2 v 2 matches of bots with no window, with the menu between them: their speed, their garbage and what stays.
/// </summary>
internal sealed class MatchesBenchmark() : Benchmark("matches")
{
    private const int Matches = 10;
    private const double Megabyte = 1 << 20;

    private (TimeSpan Processor, long Allocated)? _atStart;
    private TimeSpan _processor;
    private long _allocated;
    private long _frames;

    public override object Measure(int seed)
    {
        using var game = GameDriver.StartLoggedIn(new() { Account = GameDriver.Veteran, Seed = seed });
        game.Stepped += CountFrame;
        List<double> liveMb = [];
        var residentMb = 0.0;
        for (var number = 0; number < Matches; number++)
        {
            new BotMatch(game, Fixture.Draw(seed, number, MatchPlan.Carnage)).Play();
            residentMb = Environment.WorkingSet / Megabyte;
            liveMb.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1));
        }

        return new
        {
            simSpeed = Math.Round(_frames * GameDriver.FrameSeconds / _processor.TotalSeconds),
            bytesPerFrame = _allocated / _frames,
            memoryMb = Math.Round(residentMb),
            liveMbAfterEachMatch = liveMb,
        };
    }

    /// <summary>Counts every thread of the process, so the time is what a single core would need.</summary>
    private void CountFrame()
    {
        var isPlaying = GameController.Current?.GetStage() == GameController.GameStage.PLAYING;
        _frames += isPlaying ? 1 : 0;
        if (isPlaying && _atStart is null)
        {
            _atStart = (Environment.CpuUsage.TotalTime, GC.GetTotalAllocatedBytes(precise: true));
        }
        else if (!isPlaying && _atStart is var (processor, allocated))
        {
            _processor += Environment.CpuUsage.TotalTime - processor;
            _allocated += GC.GetTotalAllocatedBytes(precise: true) - allocated;
            _atStart = null;
        }
    }
}

using System.Diagnostics;

namespace Grovemark.Playtest.Scenarios.Bench;

/// <summary>
/// What a drawn frame of a 2 v 2 match costs at each of the five quality levels, in the real window on software OpenGL.
/// The levels take turns in short runs, so that what happens in the match weighs on each of them alike.
/// </summary>
internal sealed class QualityBenchmark() : Benchmark("quality")
{
    private const int Rounds = 4;
    private const int WarmUpFrames = 5;
    private const int TimedFrames = 30;

    public override object Measure(int seed)
    {
        using var game = StartWindowedMatch(seed);

        var levels = Enum.GetValues<LODLevel>();
        var (processor, wall) = (new double[levels.Length], new double[levels.Length]);
        using var process = Process.GetCurrentProcess();
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var level in levels)
            {
                MainThread.Run(() => PerformanceManager.Instance.SetLOD(level));
                Film(game, WarmUpFrames);
                process.Refresh();
                var (busy, start) = (process.TotalProcessorTime, Stopwatch.GetTimestamp());
                Film(game, TimedFrames);
                process.Refresh();
                processor[(int)level] += (process.TotalProcessorTime - busy).TotalMilliseconds;
                wall[(int)level] += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }

        const int Frames = Rounds * TimedFrames;
        return new
        {
            qualityLevels = string.Join(' ', levels),
            processorMsPerFrame = processor.Select(total => Math.Round(total / Frames, 1)).ToArray(),
            wallMsPerFrame = wall.Select(total => Math.Round(total / Frames, 1)).ToArray(),
        };
    }

    private static void Film(GameDriver game, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            game.Window?.Draw();
        }
    }
}

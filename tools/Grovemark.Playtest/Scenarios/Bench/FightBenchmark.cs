using System.Diagnostics;

namespace Grovemark.Playtest.Scenarios.Bench;

/// <summary>
/// A pilot's 2 v 2 fight against bots in the real window, on software OpenGL, with every frame of the fight drawn.
/// </summary>
internal sealed class FightBenchmark() : Benchmark("fight")
{
    private const int FramesAtLow = 450;
    private const int FramesAtHigh = 150;
    private const int WarmUpFrames = 10;
    private const int FramesBetweenGlances = 120;
    private const float FightDistance = 12;
    private const float LimitSeconds = 420;

    public override object Measure(int seed)
    {
        using var game = StartWindowedMatch(seed);
        game.Stepped += new Pilot(seed) { SeeksFight = true }.Think;

        var low = Film(game, LODLevel.LOW, FramesAtLow);
        var high = Film(game, LODLevel.HIGH, FramesAtHigh);
        var milliseconds = low.ConvertAll(frame => frame.Milliseconds);
        return new
        {
            drawCalls = low.Concat(high).Max(frame => frame.DrawCalls),
            softwareFps = Math.Round(1000 / milliseconds.Average(), 1),
            slowestFrameMs = Math.Round(milliseconds.Max()),
            bytesPerDrawnFrame = Math.Round(low.Average(frame => frame.Bytes)),
        };
    }

    private static List<Frame> Film(GameDriver game, LODLevel quality, int count)
    {
        MainThread.Run(() =>
        {
            LocalStorageManager.Instance.SetGraphicsQuality((int)quality);
            PerformanceManager.Instance.DecideAutomaticLOD();
        });

        List<Frame> frames = new(WarmUpFrames + count);
        while (frames.Count < WarmUpFrames + count)
        {
            WaitForFight(game);
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Step();
            game.Window?.Draw();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            frames.Add(new Frame(Stopwatch.GetElapsedTime(start).TotalMilliseconds, game.Window?.DrawCalls ?? 0, bytes));
        }

        // The first pictures of a quality level make its buffers and shaders.
        return frames[WarmUpFrames..];
    }

    /// <summary>Draws now and then, so that what a player would have seen on the way is not new when the fight begins.</summary>
    private static void WaitForFight(GameDriver game)
    {
        var waited = 0;
        game.StepUntil(IsDue, LimitSeconds);

        bool IsDue()
        {
            if (++waited % FramesBetweenGlances == 0)
            {
                game.Window?.Draw();
            }

            return IsFighting();
        }
    }

    private static bool IsFighting() => Hands.Own is { } own && CharactersController.GetInstance().GetAllCharacters().Any(other =>
        other is PlayerCharacterController && other.GetSide() == CharacterSide.ENEMY && !other.IsDead() && !other.IsLightHidden()
        && Vector3.Distance(other.GetPosition(), own.GetPosition()) < FightDistance);

    private readonly record struct Frame(double Milliseconds, int DrawCalls, long Bytes);
}

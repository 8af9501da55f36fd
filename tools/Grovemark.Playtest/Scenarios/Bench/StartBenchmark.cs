/*
 * Times the launch of the real program by following its log file. A first run through the driver
 * and one untimed launch prepare the data folder, and then three launches are timed one after
 * another on that same folder. Each launch empties the log, starts the program, waits for two
 * messages in order and asks it to quit.
 */
using System.Diagnostics;
using Grovemark.Desktop.Launch;
using Grovemark.Playtest.Scenarios.Online;

namespace Grovemark.Playtest.Scenarios.Bench;

/// <summary>
/// The desktop program on a returning player's data, from its launch until the curtain has left the home screen.
/// </summary>
internal sealed class StartBenchmark() : Benchmark("start")
{
    private const int Starts = 3;

    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(10);

    public override object Measure(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("grovemark-");
        try
        {
            GameDriver.StartAtHome(new() { DataFolder = folder.FullName, StartTime = DateTimeOffset.UtcNow }).Dispose();

            // A returning player has run the program before, which leaves it a start-up profile.
            TimeStart(folder.FullName);
            var seconds = Enumerable.Range(0, Starts).Select(_ => TimeStart(folder.FullName)).ToList();
            // With three samples the index is (int)(3 * 0.5) = 1, the middle one after sorting, so
            // one slow start does not move the figure.
            return new { startSeconds = Math.Round(Percentile(seconds, 0.5), 2) };
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double TimeStart(string folder)
    {
        var path = Path.Combine(folder, "grovemark.log");
        // Emptied before the launch, so that messages of the run before cannot end the wait too
        // early. The reader shares write access, because the game writes to the file while it is
        // read.
        File.WriteAllText(path, "");
        using var log = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));

        var watch = Stopwatch.StartNew();
        using var game = new ChildProgram(typeof(GameHost), [$"--data-dir={folder}"], _ => { });
        // The reader only moves forward, so the two messages have to be awaited in the order in
        // which they are logged.
        WaitForLine("Menu Started");
        WaitForLine(SceneTransitionController.LiftedMessage);
        var seconds = watch.Elapsed.TotalSeconds;
        game.AskToQuit(Limit);
        return seconds;

        void WaitForLine(string text)
        {
            // At the end of the file ReadLine gives null, which also differs from true, so the
            // loop sleeps 10 ms and tries again. Other lines are passed without a pause. Both
            // waits share one limit, counted from the launch.
            for (string? line; (line = log.ReadLine())?.Contains(text) != true;)
            {
                if (game.HasExited || watch.Elapsed > Limit)
                {
                    throw new TimeoutException($"The game never logged '{text}'.");
                }

                Thread.Sleep(line is null ? PollInterval : TimeSpan.Zero);
            }
        }
    }
}

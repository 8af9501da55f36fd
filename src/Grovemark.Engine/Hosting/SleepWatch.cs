namespace Grovemark.Engine.Hosting;

/// <summary>
/// Notices that the computer slept, from a jump of UTC between two frames. No warning comes before a sleep, so the pause
/// notice is sent on waking, dated back to the last frame, and the resume notice follows it at once.
/// </summary>
public sealed class SleepWatch
{
    /// <summary>Longer than any stall of a game that is running.</summary>
    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(30);

    private DateTimeOffset _lastFrame = Time.Clock.GetUtcNow();

    /// <summary>To be called before each frame.</summary>
    public void Check()
    {
        var clock = Time.Clock;
        if (clock.GetUtcNow() - _lastFrame > ShortestSleep)
        {
            Time.Clock = new SteppedClock(_lastFrame);
            Application.SetPaused(true);
            Time.Clock = clock;
            Application.SetPaused(false);
        }

        _lastFrame = clock.GetUtcNow();
    }
}

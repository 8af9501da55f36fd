using System.Diagnostics;

namespace Grovemark.Desktop.Launch;

/// <summary>Holds the loop to the target frame rate, and measures how long each frame really took.</summary>
internal sealed class FramePacer
{
    // Waking a little early lets the display's own beat end the frame, instead of making us miss it.
    private const double Slack = 0.0005;

    private long _frameStart = Stopwatch.GetTimestamp();

    /// <returns>The seconds since the previous call.</returns>
    public float NextFrame()
    {
        var spare = 1.0 / Math.Max(Application.TargetFrameRate, 1) - Stopwatch.GetElapsedTime(_frameStart).TotalSeconds - Slack;
        if (Application.TargetFrameRate > 0 && spare > 0)
        {
            Raylib_cs.Raylib.WaitTime(spare);
        }

        var previous = _frameStart;
        _frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, _frameStart).TotalSeconds;
    }
}

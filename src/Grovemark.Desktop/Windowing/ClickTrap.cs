using Raylib_cs;

namespace Grovemark.Desktop.Windowing;

/// <summary>
/// Catches a click that begins and ends between two frames, as a touchpad's tap does. The window library keeps only a button's
/// last state, but it keeps it twice, as a button and as a touch, and reports "down" if either is. So the touch is set before
/// the events are collected: only a release can have cleared it afterwards.
/// </summary>
internal static class ClickTrap
{
    // The library's codes for the events that it can play back.
    private const uint TouchUp = 14;
    private const uint TouchDown = 15;

    public static void Set(Raylib_cs.MouseButton button) => Play(TouchDown, button);

    /// <summary>Takes the trap away again, and tells whether the button was released, and so had been down.</summary>
    public static bool Collect(Raylib_cs.MouseButton button)
    {
        var wasReleased = !Raylib.IsMouseButtonDown(button);
        Play(TouchUp, button);
        return wasReleased;
    }

    private static unsafe void Play(uint type, Raylib_cs.MouseButton button)
    {
        var playback = new AutomationEvent { Type = type };
        playback.Params[0] = (int)button;
        Raylib.PlayAutomationEvent(playback);
    }
}

namespace Grovemark.Game.Platform.Vibration;

/// <summary>The haptics of a desktop, which has nothing to shake.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Vibrate(long milliseconds, int amplitude)
    {
    }

    public void PerformHapticFeedback(HapticFeedback feedback)
    {
    }
}

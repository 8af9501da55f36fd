namespace Grovemark.Game.Platform.Vibration;

/// <summary>Whatever the device has to shake.</summary>
public interface IHaptics
{
    /// <summary>One vibration, with an amplitude from 1 (the weakest) to 255.</summary>
    void Vibrate(long milliseconds, int amplitude);

    /// <summary>One of the device's short effects. It plays whatever the device's own haptics setting says.</summary>
    void PerformHapticFeedback(HapticFeedback feedback);
}

namespace Grovemark.Game.Platform.Vibration;

/// <summary>The short haptic effects that the game asks for.</summary>
public enum HapticFeedback
{
    KEYBOARD_PRESS = 3,
    CLOCK_TICK = 4,
    KEYBOARD_RELEASE = 7,
    CONFIRM = 16,
}

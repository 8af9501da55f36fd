namespace Grovemark.Engine.Devices;

/// <summary>The state of the player's devices. The window, or a playtest in its place, writes it between frames.</summary>
public static class InputDevices
{
    private const float StickInUse = 0.3f;

    public static Keyboard Keyboard { get; } = new();

    public static Mouse Mouse { get; } = new();

    public static Gamepad Pad { get; } = new();

    /// <summary>The pad that the on-screen controls write to.</summary>
    public static Gamepad VirtualPad { get; } = new();

    /// <summary>
    /// Whether the pad was touched more recently than the keys or a mouse button, so hints should name its buttons.
    /// </summary>
    public static bool IsPadInUse { get; private set; }

    internal static void ReleaseAll()
    {
        Keyboard.Release();
        Mouse.Release();
        Pad.Release();
    }

    internal static void EndFrame()
    {
        var padTouched = Pad.WasAnyPressed || Pad.LeftStick.Length() > StickInUse || Pad.RightStick.Length() > StickInUse;
        IsPadInUse = padTouched || (IsPadInUse && !Keyboard.WasAnyPressed && !Mouse.WasAnyPressed);

        Keyboard.EndFrame();
        Mouse.EndFrame();
        Pad.EndFrame();
        VirtualPad.EndFrame();
    }
}

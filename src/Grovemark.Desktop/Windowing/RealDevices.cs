/*
 * Translates the window library's input state into the engine's devices, once per frame. Poll sets
 * a click trap on each mouse button and collects the events; Read then copies keyboard, mouse and
 * pad, and takes the traps away while it reads the mouse. The focus must be passed to Application
 * before Read, as the pad depends on it. Keys and clicks too short to be seen as "down" at the
 * time of reading are first set as pressed and then given their real state, so that the engine
 * notices them.
 */
using Raylib_cs;
using MouseButton = Grovemark.Engine.Devices.MouseButton;

namespace Grovemark.Desktop.Windowing;

/// <summary>Copies the keyboard, the mouse and the first pad into <see cref="InputDevices"/>.</summary>
internal static class RealDevices
{
    private const float DeadZone = 0.18f;
    private const int MaxPads = 4;

    private static readonly (Key Key, KeyboardKey Main, KeyboardKey Other)[] Keys = [.. Enum.GetValues<Key>().Select(Find)];

    private static readonly (MouseButton Ours, Raylib_cs.MouseButton Theirs)[] MouseButtons =
    [
        (MouseButton.Left, Raylib_cs.MouseButton.Left), (MouseButton.Right, Raylib_cs.MouseButton.Right),
        (MouseButton.Middle, Raylib_cs.MouseButton.Middle),
    ];

    private static readonly (PadButton Ours, GamepadButton Theirs)[] PadButtons =
    [
        (PadButton.South, GamepadButton.RightFaceDown), (PadButton.East, GamepadButton.RightFaceRight),
        (PadButton.West, GamepadButton.RightFaceLeft), (PadButton.North, GamepadButton.RightFaceUp),
        (PadButton.LeftShoulder, GamepadButton.LeftTrigger1), (PadButton.RightShoulder, GamepadButton.RightTrigger1),
        (PadButton.LeftTrigger, GamepadButton.LeftTrigger2), (PadButton.RightTrigger, GamepadButton.RightTrigger2),
        (PadButton.LeftStickPress, GamepadButton.LeftThumb), (PadButton.RightStickPress, GamepadButton.RightThumb),
        (PadButton.DpadUp, GamepadButton.LeftFaceUp), (PadButton.DpadDown, GamepadButton.LeftFaceDown),
        (PadButton.DpadLeft, GamepadButton.LeftFaceLeft), (PadButton.DpadRight, GamepadButton.LeftFaceRight),
        (PadButton.Start, GamepadButton.MiddleRight), (PadButton.Select, GamepadButton.MiddleLeft),
    ];

    /// <summary>Collects the window system's events. <see cref="Read"/> must follow.</summary>
    public static void Poll()
    {
        foreach (var (_, button) in MouseButtons)
        {
            ClickTrap.Set(button);
        }

        Raylib.PollInputEvents();
    }

    public static void Read()
    {
        ReadKeyboard(InputDevices.Keyboard);
        ReadMouse(InputDevices.Mouse);
        ReadPad(InputDevices.Pad);
    }

    /// <summary>
    /// A key without a case of its own must have the same name in KeyboardKey. Otherwise the parse
    /// throws while the static table is being built, and the class cannot be used at all.
    /// </summary>
    private static (Key, KeyboardKey, KeyboardKey) Find(Key key) => key switch
    {
        Key.Shift => (key, KeyboardKey.LeftShift, KeyboardKey.RightShift),
        Key.Control => (key, KeyboardKey.LeftControl, KeyboardKey.RightControl),
        Key.Enter => (key, KeyboardKey.Enter, KeyboardKey.KpEnter),
        _ => (key, Enum.Parse<KeyboardKey>(key.ToString()), KeyboardKey.Null),
    };

    private static void ReadKeyboard(Keyboard keyboard)
    {
        // The queue also holds a key that went down and up between two frames.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            foreach (var (key, main, other) in Keys)
            {
                // The queue ends at 0, which is also the value of Null, so a missing second key
                // never matches.
                if (pressed == (int)main || pressed == (int)other)
                {
                    keyboard.Set(key, true);
                }
            }
        }

        foreach (var (key, main, other) in Keys)
        {
            // A held key would stay down without a new press. Letting go of it for an instant
            // makes the next line press it again, so holding Backspace or Delete goes on erasing.
            if (key is Key.Backspace or Key.Delete && Raylib.IsKeyPressedRepeat(main))
            {
                keyboard.Set(key, false);
            }

            keyboard.Set(key, Raylib.IsKeyDown(main) || Raylib.IsKeyDown(other));
        }

        for (int character; (character = Raylib.GetCharPressed()) != 0;)
        {
            // The queue holds whole code points, and one beyond 0xFFFF becomes a string of two
            // chars.
            keyboard.Type(char.ConvertFromUtf32(character));
        }
    }

    private static void ReadMouse(Mouse mouse)
    {
        var share =
            Raylib.GetMousePosition() / new Vector2(Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));
        // The library measures from the top left in window units, the engine from the bottom left
        // in its own pixels. At (200, 150) in a window of 800 by 600, the share is (0.25, 0.25);
        // on a screen of 1600 by 1200 that gives (400, 900).
        mouse.Position = new Vector2(share.X, 1 - share.Y) * Screen.Size;
        mouse.Wheel = Raylib.GetMouseWheelMove();
        foreach (var (ours, theirs) in MouseButtons)
        {
            // Collect must come before the state is read below, because until it lifts the touch
            // the button would count as down.
            if (ClickTrap.Collect(theirs))
            {
                mouse.Set(ours, true);
            }

            mouse.Set(ours, Raylib.IsMouseButtonDown(theirs));
        }

        if (mouse.IsCursorHidden != Raylib.IsCursorHidden())
        {
            (mouse.IsCursorHidden ? (Action)Raylib.HideCursor : Raylib.ShowCursor)();
        }
    }

    private static void ReadPad(Gamepad pad)
    {
        // Ends at the first pad that is connected, or at MaxPads if there is none.
        var index = 0;
        while (index < MaxPads && !Raylib.IsGamepadAvailable(index))
        {
            index++;
        }

        // A pad reaches every program at once, so it only counts while this one has the focus.
        var listens = index < MaxPads && Application.IsFocused;
        pad.LeftStick = listens ? Stick(index, GamepadAxis.LeftX, GamepadAxis.LeftY) : Vector2.Zero;
        pad.RightStick = listens ? Stick(index, GamepadAxis.RightX, GamepadAxis.RightY) : Vector2.Zero;
        foreach (var (ours, theirs) in PadButtons)
        {
            // Buttons are set even when the pad does not count, so that one held while the focus
            // is lost does not stay down.
            pad.Set(ours, listens && Raylib.IsGamepadButtonDown(index, theirs));
        }
    }

    private static Vector2 Stick(int pad, GamepadAxis x, GamepadAxis y)
    {
        // The library's vertical axis grows downwards, so it is negated to make up positive.
        var tilt = new Vector2(Raylib.GetGamepadAxisMovement(pad, x), -Raylib.GetGamepadAxisMovement(pad, y));
        var length = tilt.Length();
        // The dead zone applies to the length, not to each axis, which keeps the direction. The
        // rest is stretched to start from 0, without a jump at the rim: a length of 0.59 gives
        // (0.59 - 0.18) / 0.82 = 0.5. A length of 0 never reaches the division.
        return length <= DeadZone ? Vector2.Zero : tilt / length * Maths.InverseLerp(DeadZone, 1, length);
    }
}

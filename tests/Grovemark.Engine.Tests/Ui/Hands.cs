/*
 * Sets the state of the mouse and keyboard devices and steps a frame, so that the interface
 * handles input as it does in play. Click is built from Press and Release, and takes two frames.
 */
namespace Grovemark.Engine.Tests.Ui;

/// <summary>Works the real input devices for the interface's tests, a frame for each step.</summary>
internal static class Hands
{
    public static void Show(params Widget[] widgets) => SceneLoader.Add(new Canvas { Children = widgets });

    public static void MoveTo(Vector2 point)
    {
        InputDevices.Mouse.Position = point;
        Frames.Step();
    }

    public static void Press(Vector2 point)
    {
        // Set before the move steps its frame, so the press and the new position arrive together.
        // The button stays down until Release.
        InputDevices.Mouse.Set(MouseButton.Left, true);
        MoveTo(point);
    }

    public static void Release()
    {
        InputDevices.Mouse.Set(MouseButton.Left, false);
        Frames.Step();
    }

    public static void Click(Widget widget)
    {
        Press(widget.ScreenRect.Center);
        Release();
    }

    public static void Tap(Key key)
    {
        // Down and up fall before the same frame, so the tap has to register although the key is
        // no longer held.
        InputDevices.Keyboard.Set(key, true);
        InputDevices.Keyboard.Set(key, false);
        Frames.Step();
    }
}

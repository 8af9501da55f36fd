namespace Grovemark.Game.Hud.Fingers;

/// <summary>
/// Works the fire stick and the Fire button on it: the mouse both, the pad's stick one and its trigger the other.
/// </summary>
internal sealed class FireFinger(TouchJoystick joystick)
{
    private readonly StickFinger _stick = new(joystick);
    private readonly ButtonFinger _button = new(joystick.RequireComponent<OnScreenButton>());
    private bool _isMouseFiring;

    public bool IsUnderPointer => joystick.Widget.IsPressed;

    /// <summary>Only a press that begins on the world fires, and it goes on firing when the cursor crosses a widget.</summary>
    public void ReadMouse(InputFrame frame)
    {
        var mouse = InputDevices.Mouse;
        var isOnWorld = mouse.WasPressed(MouseButton.Left) ? !UiInput.IsPointerOverUi : _isMouseFiring;
        _isMouseFiring = isOnWorld && mouse.IsDown(MouseButton.Left) && !frame.IsSuspended;
    }

    public void Step()
    {
        var pad = InputDevices.Pad;
        _stick.HoldOrLift(_isMouseFiring ? AimSource.TowardCursor() : pad.RightStick);
        if (_isMouseFiring || pad.IsDown(PadButton.RightTrigger) || pad.IsDown(PadButton.RightStickPress))
        {
            _button.Hold();
        }
        else
        {
            _button.Lift();
        }
    }

    public void Lift()
    {
        _button.Lift();
        _stick.Lift();
    }
}

namespace Grovemark.Engine.Ui.Controls;

/// <summary>
/// The base of an on-screen stick or button, which writes to one control of the virtual pad.
/// A control that is disabled while it is held goes back to zero.
/// </summary>
public abstract class OnScreenControl : WidgetComponent<Widget>
{
    public const string LeftStick = "<Gamepad>/leftStick";
    public const string RightStick = "<Gamepad>/rightStick";
    public const string RightStickPress = "<Gamepad>/rightStickPress";
    public const string ButtonSouth = "<Gamepad>/buttonSouth";
    public const string ButtonNorth = "<Gamepad>/buttonNorth";
    public const string ButtonWest = "<Gamepad>/buttonWest";
    public const string ButtonEast = "<Gamepad>/buttonEast";

    private const float PressPoint = 0.5f;

    private bool _isHeld;

    /// <summary>One of this class's constants.</summary>
    public required string ControlPath { get; init; }

    /// <summary>Moves a stick.</summary>
    protected void Send(Vector2 value)
    {
        _isHeld = value != Vector2.Zero;
        switch (ControlPath)
        {
            case LeftStick:
                InputDevices.VirtualPad.LeftStick = value;
                break;
            case RightStick:
                InputDevices.VirtualPad.RightStick = value;
                break;
            default:
                InputDevices.VirtualPad.Set(ButtonOf(ControlPath), value.X > PressPoint);
                break;
        }
    }

    /// <summary>Presses a button with 1, and releases it with 0.</summary>
    protected void Send(float value) => Send(new Vector2(value, 0));

    // Several controls share the right stick, so one that is at rest must leave it alone.
    protected override void OnDisable()
    {
        if (_isHeld)
        {
            Send(Vector2.Zero);
        }
    }

    private static PadButton ButtonOf(string path) => path switch
    {
        RightStickPress => PadButton.RightStickPress,
        ButtonSouth => PadButton.South,
        ButtonNorth => PadButton.North,
        ButtonWest => PadButton.West,
        ButtonEast => PadButton.East,
        _ => throw new ArgumentException($"The virtual pad has no control \"{path}\".", nameof(path)),
    };
}

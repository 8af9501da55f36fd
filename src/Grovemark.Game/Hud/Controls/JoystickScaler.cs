namespace Grovemark.Game.Hud.Controls;

/// <summary>Keeps a stick's range and centre, which are in pixels, in step with the size of the window.</summary>
public sealed class JoystickScaler : Component
{
    private Vector2 _fittedTo;

    public required TouchJoystick Joystick { get; init; }

    /// <summary>How far the knob moves, in canvas units.</summary>
    public required float Travel { get; init; }

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        if (_fittedTo != Screen.Size)
        {
            _fittedTo = Screen.Size;
            Joystick.Refit(Travel * Canvas.PixelsPerUnit);
        }
    }
}

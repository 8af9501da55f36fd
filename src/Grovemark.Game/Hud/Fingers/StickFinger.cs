namespace Grovemark.Game.Hud.Fingers;

/// <summary>
/// A finger on an on-screen stick. It gives way to the real pointer, and takes hold again of a stick that returns.
/// </summary>
internal sealed class StickFinger(TouchJoystick stick)
{
    // A hair inside the rim, so that rounding never drags the movement stick's base along.
    private const float FullReach = 0.999f;

    private bool _isDown;

    private bool CanTouch => stick is { IsActiveAndEnabled: true, Widget: { IsUsable: true, IsPressed: false } };

    private bool IsDown => _isDown && stick.IsTouched && CanTouch;

    /// <summary>Keeps the finger down, also at the centre.</summary>
    public void Hold(Vector2 deflection)
    {
        if (CanTouch && !IsDown)
        {
            _isDown = true;
            stick.OnPointerDown(new PointerEvent(stick.NeutralPosition));
        }

        if (IsDown)
        {
            stick.OnDrag(new PointerEvent(stick.NeutralPosition + (deflection.ClampedTo(FullReach) * stick.MaxRange)));
        }
    }

    public void HoldOrLift(Vector2 deflection)
    {
        if (deflection == Vector2.Zero)
        {
            Lift();
        }
        else
        {
            Hold(deflection);
        }
    }

    public void Lift()
    {
        if (IsDown)
        {
            stick.OnPointerUp(default);
        }

        _isDown = false;
    }
}

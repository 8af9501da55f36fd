namespace Grovemark.Game.Hud.Fingers;

/// <summary>
/// Works one ability slot from its key. A plain ability just follows the key. An aimed one is steered through the gestures
/// that it understands: it casts when the button rises with the stick out, and cancels when the stick came back first.
/// </summary>
internal sealed class AbilityFinger(AbilityControl slot, KeyPress key)
{
    /// <summary>Seconds after which a gesture ends even if the ability never aimed, or a scripted hunter never turned.</summary>
    private const float LongestStretch = 0.5f;

    private const float AimThreshold = 0.2f;

    /// <summary>The cosine of two degrees.</summary>
    private const float FacingTolerance = 0.9994f;

    private readonly ButtonFinger _plainButton = new(slot.Button);
    private readonly ButtonFinger _button = new(slot.Joystick.RequireComponent<AbilityTouchButton>());
    private readonly StickFinger _stick = new(slot.Joystick);
    private Gesture _gesture;
    private Vector2 _aim;
    private float? _firstSeenAt;

    private enum Gesture
    {
        None,

        /// <summary>The key is down and the stick follows the player's aim.</summary>
        Aiming,

        /// <summary>The key is up, but the press is stretched until the ability has taken the aim.</summary>
        Casting,

        /// <summary>A cancel waits for aiming to begin, since an earlier release would cast.</summary>
        Cancelling,

        /// <summary>The stick is back at its centre with the button still down.</summary>
        Centred,

        /// <summary>The finger is up, and no tick has seen that yet.</summary>
        Lifted,
    }

    public bool WantsAim => slot.IsJoystick && key.IsPending;

    public bool HoldsAim => _gesture != Gesture.None || slot.Joystick.Widget.IsPressed;

    /// <summary>The level time of the last frame, which is what its ticks read.</summary>
    private static float TickTime => Time.SinceSceneLoad - Time.Delta;

    private AimedPlayerAbilityController? Ability => slot.Ability as AimedPlayerAbilityController;

    private bool IsForced => Ability is { IsForcingDirection: true };

    private bool IsOverdue => TickTime - _firstSeenAt > LongestStretch;

    public void Step(InputFrame frame)
    {
        // A press that had to wait for another ability's aim is good only while its key stays down.
        if (WantsAim && !key.IsDown && _gesture == Gesture.None)
        {
            key.Forget();
        }

        key.Read(frame);
        if (!slot.IsJoystick)
        {
            _plainButton.Follow(key, frame);
            return;
        }

        if (!_button.CanTouch)
        {
            key.Forget();
        }

        if (_gesture != Gesture.None)
        {
            _firstSeenAt ??= frame.Ticked ? TickTime : null;
            _gesture = Next(frame);
            Touch();
        }
    }

    public void StartAiming()
    {
        key.Forget();
        (_gesture, _firstSeenAt, _aim) = (Gesture.Aiming, null, ReadAim());
        _button.Hold();
        Touch();
    }

    private Gesture Next(InputFrame frame) => _gesture switch
    {
        Gesture.Lifted => frame.Ticked ? Gesture.None : Gesture.Lifted,
        _ when !_button.IsDown => Gesture.Lifted,
        Gesture.Aiming when frame.IsSuspended || InputDevices.Mouse.WasPressed(MouseButton.Right) => Gesture.Cancelling,
        Gesture.Aiming when key.IsDown => Gesture.Aiming,
        Gesture.Aiming or Gesture.Casting => frame.Ticked && HasTakenAim() ? Gesture.Lifted : Gesture.Casting,
        Gesture.Cancelling when frame.Ticked && (Ability is { IsAiming: true } || IsOverdue) => Gesture.Centred,
        Gesture.Centred when frame.Ticked => Gesture.Lifted,
        _ => _gesture,
    };

    private void Touch()
    {
        if (_gesture is Gesture.Lifted or Gesture.None)
        {
            _button.Lift();
            _stick.Lift();
            return;
        }

        _aim = _gesture switch
        {
            Gesture.Aiming when key.IsDown => ReadAim(),
            Gesture.Cancelling when _aim.Length() <= AimThreshold => AimSource.Facing(),
            Gesture.Centred => Vector2.Zero,
            _ => _aim,
        };

        // A forced ability turns its caster by itself, and an aim anywhere else would turn him away again and spoil the
        // cast. It still takes how far the stick is pushed, so that it aims, and cancels when the stick springs back.
        _stick.Hold(Ability is { IsForcingDirection: true } forced
            ? AimSource.ToStick(forced.ForcedDirection) * MathF.Min(_aim.Length(), 1)
            : _aim);
    }

    private Vector2 ReadAim() => key.IsFromPad ? InputDevices.Pad.RightStick : AimSource.TowardCursor();

    private bool HasTakenAim()
    {
        if (Ability is not { } ability || IsForced || IsOverdue || _aim.Length() <= AimThreshold)
        {
            return true;
        }

        return ability.IsAiming && (!ability.AimsAlongBody || Vector2.Dot(AimSource.Facing(), _aim.Normalized) > FacingTolerance);
    }
}

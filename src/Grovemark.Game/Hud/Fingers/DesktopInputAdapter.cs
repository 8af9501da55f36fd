namespace Grovemark.Game.Hud.Fingers;

/// <summary>
/// Lets keys, mouse and pad take the finger's place on the on-screen controls. They have no other way to the actions, so a
/// control that is hidden, disabled or locked is dead to them too. It runs in every frame, whatever the time scale.
/// </summary>
public sealed class DesktopInputAdapter(GameplayUiController hud) : Component
{
    private readonly StickFinger _move = new(hud.GetControls().MovementJoystick);
    private readonly FireFinger _fire = new(hud.GetControls().FireJoystick);
    private readonly ButtonFinger _reload = new(hud.GetControls().ReloadButton);
    private readonly KeyPress _reloadKey = new(Actions.Reload);
    private readonly AbilityFinger[] _abilities =
    [
        new(hud.GetControls().Ability1Control, new KeyPress(Actions.Ability1, PadButton.LeftShoulder)),
        new(hud.GetControls().Ability2Control, new KeyPress(Actions.Ability2, PadButton.RightShoulder)),
        new(hud.GetControls().Ability3Control, new KeyPress(Actions.Ability3, PadButton.LeftTrigger)),
    ];

    private int _lastTick;

    private static InputMaster.PlayerActions Actions => GameplayInputManager.Instance.GetInputMaster().Player;

    protected override void OnEnable() => GameLoop.On(FramePhase.Input, Step);

    protected override void OnDisable() => GameLoop.Off(FramePhase.Input, Step);

    private void Step()
    {
        var tick = GameController.Current?.Runner.Tick ?? _lastTick;
        var frame = new InputFrame(Ticked: tick != _lastTick, IsSuspended: !Application.IsFocused || hud.IsCovered);
        _lastTick = tick;

        _move.HoldOrLift(frame.IsSuspended ? Vector2.Zero : Actions.Move.ReadBindings());
        _reloadKey.Read(frame);
        _reload.Follow(_reloadKey, frame);
        _fire.ReadMouse(frame);
        StepAbilities(frame);
        if (IsAimTaken() || frame.IsSuspended)
        {
            _fire.Lift();
        }
        else
        {
            _fire.Step();
        }
    }

    private void StepAbilities(InputFrame frame)
    {
        foreach (var ability in _abilities)
        {
            ability.Step(frame);
            if (ability.WantsAim && !IsAimTaken() && !_fire.IsUnderPointer)
            {
                // The gun and the aimed abilities share one stick and one aim indicator.
                _fire.Lift();
                ability.StartAiming();
            }
        }
    }

    private bool IsAimTaken() => Array.Exists(_abilities, static ability => ability.HoldsAim);
}

namespace Grovemark.Game.Characters.Abilities.Throwing;

// Tap to cast straight ahead; hold and push the stick to aim; let it spring back before the release to cancel.
public partial class AimedPlayerAbilityController
{
    /// <summary>Seconds for which the button must be held before the stick aims or cancels.</summary>
    public const float QuickFireInterval = 0.115f;

    public const float AimMagnitudeThreshold = 0.2f;

    private const float ShortestCancel = 0.1f;

    private bool _isAiming;
    private bool _isPressed;
    private bool _cancelling;
    private float _pressedTime;
    private float _cancelStartedTime;

    public void StartAimAbility() => (_cancelling, _isAiming, _isPressed, _pressedTime) = (false, false, true, Time.SinceSceneLoad);

    public override void Die()
    {
        base.Die();
        if (_isAiming)
        {
            StopAim();
        }
    }

    protected override void ProcessInput(InputMaster.PlayerActions actions)
    {
        base.ProcessInput(actions);
        if (CanBeUsed() && IsAbilityPressed(actions))
        {
            FollowStick(actions.Aim.ReadValue());
        }
        else if (_isAiming)
        {
            StopAim();
        }
    }

    protected override void AbilityPressedDown()
    {
    }

    protected override void AbilityPressReleased()
    {
        // A button held until just the tick at which the charge returns has aimed at nothing yet.
        if (IsLocalPlayer() && !_isPressed)
        {
            QuickAim();
        }

        _isPressed = false;
        if (_cancelling || IsForcingDirectionWrong())
        {
            FeedbackManager.Instance.AimAbilityCanceled();
        }
        else
        {
            DoAbility();
        }

        _cancelling = false;
    }

    private void FollowStick(Vector2 stick)
    {
        if (!_isPressed)
        {
            StartAimAbility();
        }

        var isHeld = Time.SinceSceneLoad - _pressedTime > QuickFireInterval;
        if (isHeld && stick.Length() > AimMagnitudeThreshold)
        {
            StartAim();
            Aim(stick);
        }
        else if (isHeld && _isAiming)
        {
            StartCancel();
        }
        else
        {
            QuickAim();
        }
    }

    private void StartAim()
    {
        if (_isAiming || (_cancelling && Time.SinceSceneLoad - _cancelStartedTime < ShortestCancel))
        {
            return;
        }

        _cancelling = false;
        SetAiming(true);
        FeedbackManager.Instance.AimAbilityStarted();
        Caster.GetAimIndicator().ConfigureAim(AimSettings, Collision);
    }

    private void Aim(Vector2 stick)
    {
        CalculateTargetPosition(PlayerCharacterMovementController.StickToWorld(stick, 0).Normalized);
        if (_isAiming)
        {
            Caster.GetAimIndicator().AimAtTarget(_targetPosition);
        }
    }

    private void QuickAim()
    {
        if (IsForcingDirection && TurnToTarget)
        {
            Face(_forcedDirection);
        }

        CalculateTargetPosition(IsForcingDirection ? _forcedDirection : Caster.Transform.Forward);
    }

    private void StartCancel()
    {
        (_cancelling, _cancelStartedTime) = (true, Time.SinceSceneLoad);
        FeedbackManager.Instance.AimAbilityCancelStarted();
        StopAim();
    }

    private void StopAim()
    {
        SetAiming(false);
        Caster.GetAimIndicator().StopAim();
    }

    private void SetAiming(bool aiming)
    {
        _isAiming = aiming;
        if (AimAnimation)
        {
            GetAnimationsController()?.SetAiming(aiming);
        }
    }
}

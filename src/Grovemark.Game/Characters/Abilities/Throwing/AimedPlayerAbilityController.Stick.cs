/*
 * Follows the button and the stick in ProcessInput and casts on release. While the button is held,
 * FollowStick aims, starts a cancel or otherwise keeps the target on the quick direction.
 * AbilityPressReleased then casts at the target last calculated, unless _cancelling is set.
 * StartAim clears _cancelling and StartCancel ends IsAiming, so a tick leaves at most one of them
 * set.
 */
namespace Grovemark.Game.Characters.Abilities.Throwing;

// Tap to cast straight ahead; hold and push the stick to aim; let it spring back before the release to cancel.
public partial class AimedPlayerAbilityController
{
    /// <summary>Seconds for which the button must be held before the stick aims or cancels.</summary>
    public const float QuickFireInterval = 0.115f;

    public const float AimMagnitudeThreshold = 0.2f;

    private const float ShortestCancel = 0.1f;

    private bool _isPressed;
    private bool _cancelling;
    private float _pressedTime;
    private float _cancelStartedTime;

    public bool IsAiming { get; private set; }

    public void StartAimAbility() =>
        (_cancelling, IsAiming, _isPressed, _pressedTime) = (false, false, true, Time.SinceSceneLoad);

    public override void Die()
    {
        base.Die();
        if (IsAiming)
        {
            // Input is no longer read after death, so the indicator would stay on.
            StopAim();
        }
    }

    protected override void ProcessInput(InputMaster.PlayerActions actions)
    {
        // A release is handled in here, before StopAim below, so the cast uses the last aimed
        // target.
        base.ProcessInput(actions);
        if (CanBeUsed() && IsAbilityPressed(actions))
        {
            FollowStick(actions.Aim.ReadValue());
        }
        else if (IsAiming)
        {
            StopAim();
        }
    }

    /// <summary>
    /// The press alone casts nothing; FollowStick takes over while the button is held.
    /// </summary>
    protected override void AbilityPressedDown()
    {
    }

    protected override void AbilityPressReleased()
    {
        // A button held until just the tick at which the charge returns has aimed at nothing yet.
        if (Caster.FollowsControls && !_isPressed && CanBeUsed())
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

        // A tap of 0.1 seconds stays below the limit and fires in the quick direction even with
        // the stick pushed.
        var isHeld = Time.SinceSceneLoad - _pressedTime > QuickFireInterval;
        if (isHeld && stick.Length() > AimMagnitudeThreshold)
        {
            StartAim();
            Aim(stick);
        }
        else if (isHeld && IsAiming)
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
        // For a tenth of a second after a cancel starts, a stick that swings past the threshold
        // doesn't take up the aim again; after that, it does, and the cancel is dropped.
        if (IsAiming || (_cancelling && Time.SinceSceneLoad - _cancelStartedTime < ShortestCancel))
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
        // Aim also runs while StartAim is refusing, when the indicator must stay hidden.
        if (IsAiming)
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
        IsAiming = aiming;
        if (AimAnimation)
        {
            GetAnimationsController()?.SetAiming(aiming);
        }
    }
}

/*
 * Adds aiming to the player's movement, so that a hunter's body can face away from its walk. Each
 * frame the base class walks first, and then the sticks are read and passed to Aim, unless a
 * rotate target is set; a bot calls Aim itself. Aim turns the body and starts or stops the
 * weapon's aim. It also notes the time, which FacesItsWay reads to keep walking from turning the
 * body back too soon.
 */
namespace Grovemark.Game.Characters.Movement;

/// <summary>A hunter's walking and aiming: it can walk one way while it faces another.</summary>
public sealed class HunterCharacterMovementController : PlayerCharacterMovementController
{
    private const float FiringDeadZone = 0.075f;
    private const float FireThreshold = 0.5f;
    private const float FlickSeconds = 0.115f;
    private const float AimTurnFactor = 3;

    /// <summary>Seconds after aiming for which walking does not turn the body.</summary>
    private const float AimHoldSeconds = 1;

    private HunterWeaponController? _hunterWeaponController;
    private float _hunterRotationSpeed;
    /// <summary>
    /// Minus infinity makes the time since the last aim endless, so walking turns the body from the
    /// start.
    /// </summary>
    private float _lastRotationTime = float.NegativeInfinity;
    private float? _rotationStartedTime;

    /// <summary>
    /// Takes effect only after spawning, which sets the speed from the configuration.
    /// </summary>
    public void OverrideRotationSpeed(float speed) => _hunterRotationSpeed = speed;

    public override float GetRotationSpeed() => _hunterRotationSpeed;

    public override bool ShouldRotateToTarget() => RotateTarget is not null;

    public override void BeforeUpdate()
    {
        base.BeforeUpdate();
        if (!Disabled && RotateTarget is null && HasStateAuthority && IsSteeredByLocalPlayer)
        {
            CalculateAim();
        }
    }

    /// <summary>Called once a frame, for the player or by a bot. A zero direction is no aim.</summary>
    public void Aim(bool fire, Vector3 direction)
    {
        if (!fire && direction == Vector3.Zero)
        {
            _rotationStartedTime = null;
            _hunterWeaponController?.HunterStopAim();
            return;
        }

        _rotationStartedTime ??= Time.SinceSceneLoad;
        // A push shorter than 0.115 seconds neither turns the body nor touches the weapon, so a
        // brief flick is ignored. Firing skips the wait.
        if (!fire && Time.SinceSceneLoad - _rotationStartedTime < FlickSeconds)
        {
            return;
        }

        // Firing with the stick at rest gets past the first check with a zero direction: the
        // weapon aims along the present facing.
        if (direction != Vector3.Zero)
        {
            _lastRotationTime = Time.SinceSceneLoad;
            // Aiming turns three times as fast as the plain rotation speed: at 300 degrees a
            // second, a frame of 0.02 seconds allows 18 degrees instead of 6.
            RotateTowards(direction, Time.Delta * AimTurnFactor, 1);
        }

        if (fire)
        {
            _hunterWeaponController?.HunterAim();
        }
        else
        {
            _hunterWeaponController?.HunterStopAim();
        }
    }

    protected override bool FacesItsWay() => base.FacesItsWay() && Time.SinceSceneLoad - _lastRotationTime >= AimHoldSeconds;

    protected override void Spawned()
    {
        base.Spawned();
        _hunterWeaponController = GetComponentInChildren<HunterWeaponController>();
        Agent.AngularSpeed = _hunterRotationSpeed = RemoteConfigurationManager.Instance.GetHunterMaxRotationSpeed();
    }

    private void CalculateAim()
    {
        var fire = Input.Fire.ReadValue() > FireThreshold;
        // While firing, a smaller push already steers. A stick at 0.1 turns the hunter under fire,
        // but counts as no aim otherwise.
        Aim(fire, StickToWorld(Input.Aim.ReadValue(), fire ? FiringDeadZone : StickDeadZone));
    }
}

/*
 * Keeps track of whether the gun is held up and what it points at. CheckAim, called from Tick on
 * the state authority, first refreshes the target by ray and then lets KeepAim or WindDown move
 * the state on. That state lies in ShowsAim and two time stamps, whose order tells a steady aim
 * from one that is winding down. Subclasses change the behaviour by overriding ShouldBeAiming and
 * ShouldDoAimRaycast.
 */
namespace Grovemark.Game.Characters.Weapons;

// The aim: a short wind-up before the first shot, and a slow wind-down after the last reason to aim.
public partial class RangedWeaponController
{
    private const float AimOvershoot = 1.05f;

    private float _aimingStarted = -1;
    private float _aimingStopStarted;
    private Vector3 _aimPosition;
    private KorvalenCharacterController? _aimTarget;

    public float AimingDelay { get; init; } = 0.1f;

    public float StopAimingDelay { get; init; } = 2;

    public bool HasAimTarget => _aimTarget is not null;

    /// <summary>Whether the character holds its gun up.</summary>
    protected bool ShowsAim { get; private set; }

    private float Now => Runner.SimulationTime;

    public Vector3 GetAimPosition() => _aimPosition;

    /// <summary>
    /// An aim started at 10.0 with a delay of 0.1 counts as starting until 10.1 and as aimed from
    /// then on, including during the wind-down.
    /// </summary>
    public bool IsStartingAim() => ShowsAim && Now < _aimingStarted + AimingDelay;

    public bool IsAimed() => ShowsAim && !IsStartingAim();

    public bool IsStoppingAim() => ShowsAim && _aimingStopStarted > _aimingStarted;

    public void SetAiming(bool aiming)
    {
        if (aiming)
        {
            // Runs even if the gun is already up, so a repeated call restarts the wind-up; KeepAim
            // avoids that by checking ShowsAim first.
            _aimingStarted = Now;
        }

        if (aiming != ShowsAim)
        {
            ShowsAim = aiming;
            Character.GetAnimationsController()?.SetAiming(aiming);
        }
    }

    /// <summary>Looks for a target some degrees to the side of the facing.</summary>
    public void SecondaryTargetRaycast(float rotationOffset) =>
        SearchAimTarget(ShotOrigin, RotateDirectionByVerticalAxis(Character.Transform.Forward, rotationOffset), GetRange());

    protected virtual bool ShouldBeAiming() => HasAimTarget || ForceFire;

    /// <summary>
    /// While this is false no search runs and the last target stays in place.
    /// </summary>
    protected virtual bool ShouldDoAimRaycast() => CanAttack();

    private void CheckAim()
    {
        if (ShouldDoAimRaycast())
        {
            AimRaycast();
        }

        if (ShouldBeAiming())
        {
            KeepAim();
        }
        else if (IsAimed())
        {
            // A wind-up that loses its reason is played out first, because IsAimed is false until
            // it ends.
            WindDown();
        }
    }

    private void KeepAim()
    {
        if (!ShowsAim)
        {
            SetAiming(true);
        }

        if (IsStoppingAim())
        {
            // Zero puts the stop stamp behind the start stamp again, so the next wind-down gets
            // its full delay.
            _aimingStopStarted = 0;
        }
    }

    private void WindDown()
    {
        if (_aimingStopStarted < _aimingStarted)
        {
            // Stamped once per wind-down: if the reason goes at 14 and StopAimingDelay is 2, the
            // gun drops after 16.
            _aimingStopStarted = Now;
        }
        else if (Now > _aimingStopStarted + StopAimingDelay)
        {
            SetAiming(false);
        }
    }

    // The ray starts a step behind the character, so that it also finds somebody pressed against it.
    private void AimRaycast()
    {
        var facing = Character.Transform.Forward;
        // The extra length makes up for the step back: at a range of 10 the ray is 11 long and
        // ends 10 ahead of the shot origin.
        var hit = SearchAimTarget(ShotOrigin - facing, facing, (GetRange() * AimOvershoot) + 0.5f);
        if (!HasAimTarget)
        {
            _aimPosition = hit.Collider is null ? ShotOrigin + (facing * GetRange()) : hit.Point;
        }
    }

    /// <summary>Hidden characters are looked through, not aimed at.</summary>
    private RaycastHit SearchAimTarget(Vector3 origin, Vector3 direction, float length)
    {
        var hit = CastRay(origin, direction, length);
        _aimTarget = VictimOf(hit);
        if (_aimTarget?.IsLightHidden() == true && hit.Collider is { } hidden)
        {
            // Switching the collider off lets the repeated ray pass through it. The inner search
            // sets the target and position, and each level switches its own collider back on, or
            // that character could no longer be hit.
            hidden.Enabled = false;
            hit = SearchAimTarget(origin, direction, length);
            hidden.Enabled = true;
        }
        else if (_aimTarget is not null)
        {
            _aimPosition = _aimTarget.GetPosition() with { Y = KorvalenConstants.CharacterTargetPositionY };
        }

        return hit;
    }
}

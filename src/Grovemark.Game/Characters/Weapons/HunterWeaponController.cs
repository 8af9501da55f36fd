namespace Grovemark.Game.Characters.Weapons;

/// <summary>
/// A hunter's gun. The player holds the aim, and once that has charged the gun fires by itself until the magazine is empty.
/// Aim and magazine are local to the peer that holds the hunter.
/// </summary>
public sealed partial class HunterWeaponController : RangedWeaponController
{
    private const float ChargePerSecond = 1.25f;
    private const float EmptyMagazineCharge = 0.2f;

    /// <summary>The slow of a shot outlasts the cooldown a little, so that it has no gaps in a burst.</summary>
    private const float ShotSlowCooldowns = 1.1f;

    /// <summary>Guns that reach further than this lead the camera forward, by a share of the excess.</summary>
    private const float CameraLeadRange = 12;
    private const float CameraLeadShare = 0.85f;

    private float _aimStartTime = float.MinValue;
    private bool _aiming;
    private ICharacterMovement.SpeedModifier? _aimingSpeedModifier;

    public float MovementSpreadModifier { get; init; } = 1.5f;

    public float ShootingMovementModifier { get; init; } = 0.65f;

    public float AimingMovementModifier { get; init; } = 0.75f;

    private HunterPlayerCharacterController Hunter => (HunterPlayerCharacterController)Character;

    private float Charge => (Time.SinceSceneLoad - _aimStartTime) * ChargePerSecond;

    public bool IsAiming() => _aiming;

    /// <summary>Called on every frame in which the fire input is held.</summary>
    public void HunterAim()
    {
        if (!_aiming)
        {
            StartAim();
        }

        if (IsLocalPlayers)
        {
            ShowCone(Hunter.GetAimIndicator());
        }
    }

    public void HunterStopAim()
    {
        if (!_aiming)
        {
            return;
        }

        _aiming = false;
        if (_aimingSpeedModifier is { } slow)
        {
            Hunter.GetHunterMovement().RemoveSpeedModifier(slow);
            _aimingSpeedModifier = null;
        }

        if (Hunter.GetAimIndicator() is { Shape: PlayerAimType.CONE } indicator)
        {
            indicator.StopAim();
        }
    }

    public override float GetCurrentSpread() =>
        base.GetCurrentSpread() * (Hunter.GetHunterMovement().IsMoving() ? MovementSpreadModifier : 1);

    public override void SetRangeModifier(float modifier)
    {
        base.SetRangeModifier(modifier);
        Hunter.GetFrontLight()?.SetRange(GetRange() + 1);
    }

    protected override void Spawned()
    {
        base.Spawned();
        SetAmmo(Ammo);
        SetRangeModifier(1);
    }

    protected override void Tick()
    {
        base.Tick();
        if (HasStateAuthority)
        {
            CheckReload();
        }
    }

    protected override void Render() => LeadCamera(Hunter.GetCameraTarget());

    protected override bool ShouldShoot() => ForceFire || (_aiming && Charge >= 1);

    protected override bool ShouldBeAiming() => _aiming || ForceFire;

    protected override bool ShouldDoAimRaycast() => false;

    protected override void Shoot()
    {
        base.Shoot();
        if (!HasStateAuthority)
        {
            return;
        }

        if (ShootingMovementModifier < 1)
        {
            Hunter.GetHunterMovement().AddSpeedModifier(ShootingMovementModifier, FireCooldown * ShotSlowCooldowns, 1);
        }

        SetAmmo(Math.Max(0, _currentAmmo - 1));
    }

    protected override void DoShootEffect(RaycastHit hit)
    {
        base.DoShootEffect(hit);
        if (IsLocalPlayers)
        {
            FeedbackManager.Instance.HunterShoot(FireCooldown);
        }
    }

    private void StartAim()
    {
        (_aiming, _aimStartTime) = (true, Time.SinceSceneLoad);
        if (Hunter.FollowsControls)
        {
            _aimingSpeedModifier = Hunter.GetHunterMovement().AddSpeedModifier(AimingMovementModifier, ReloadTime, 1);
            FeedbackManager.Instance.AimFireStarted();
        }
    }

    private void ShowCone(PlayerAimIndicator indicator)
    {
        if (!indicator.IsShown)
        {
            indicator.ConfigureAim(new PlayerAimSettings(PlayerAimType.CONE), CollisionConfiguration);
        }

        // An ability that is being aimed keeps the display until it lets go.
        if (indicator.Shape == PlayerAimType.CONE)
        {
            indicator.SetAimWidth((GetCurrentSpread() / 90 * Range) + 1);
            indicator.AimAtTarget(Hunter.GetPosition() + (Hunter.Transform.Forward * GetRange()));
            indicator.SetAimCharge(_currentAmmo == 0 ? EmptyMagazineCharge : ForceFire ? 1 : Charge);
        }
    }

    private void LeadCamera(Transform target)
    {
        var excess = GetRange() - CameraLeadRange;
        var lead = ShowsAim ? excess * CameraLeadShare : 0;
        if (excess <= 0 && target.LocalPosition.Z != 0)
        {
            target.LocalPosition = Vector3.Zero;
        }
        else if (excess > 0 && MathF.Abs(target.LocalPosition.Z - lead) > 0.01f)
        {
            target.LocalPosition = Vector3.Lerp(target.LocalPosition, new Vector3(0, 0, lead), Maths.Clamp01(Time.Delta));
        }
    }
}

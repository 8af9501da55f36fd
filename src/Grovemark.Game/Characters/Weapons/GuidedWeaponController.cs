namespace Grovemark.Game.Characters.Weapons;

/// <summary>A weapon that fires once at each target handed to it, and never misses.</summary>
public sealed class GuidedWeaponController : CharacterWeaponController
{
    private KorvalenCharacterController? _target;
    private bool _shoot;

    /// <summary>
    /// Only the state authority is handed a target. The others learn it with the hit, which is counted with the shot.
    /// </summary>
    private KorvalenCharacterController? Target => HasStateAuthority ? _target : LastShotTarget;

    /// <summary>Fires at the end of the cooldown. It has no effect on a peer that does not hold the weapon.</summary>
    public void ShootGuided(KorvalenCharacterController target) => (_target, _shoot) = (target, true);

    public bool IsTargetVisible(KorvalenCharacterController target) =>
        VictimOf(CastRay(ShotOrigin, target.GetPosition() - Character.GetPosition(), GetRange())) == target;

    protected override bool ShouldShoot() => _shoot;

    protected override void Shoot()
    {
        base.Shoot();
        _shoot = false;
    }

    protected override RaycastHit CalculateBulletTarget(out KorvalenCharacterController? root)
    {
        root = Target;
        return new RaycastHit((root ?? Character).GetPosition().AtShotHeight);
    }

    protected override void SpawnShootEffect(Vector3 muzzle, RaycastHit hit)
    {
        if (Target is not null)
        {
            base.SpawnShootEffect(muzzle, hit);
        }
    }
}

/*
 * Presents one shot as animation, tracer, flash and sound. Shoot calls DoShootEffect with the end
 * of the shot, and that picks the muzzle and runs the other steps, which subclasses can override
 * one by one. Tracers come from a pool that is made with the prefab and discarded with the weapon.
 */
namespace Grovemark.Game.Characters.Weapons;

// What a shot looks and sounds like. Every part but the muzzle is optional.
public abstract partial class CharacterWeaponController
{
    private EffectPool<BulletTrailController>? _weaponEffectPool;

    public required Transform GunExit { get; init; }

    /// <summary>With a second muzzle, shots alternate between the two.</summary>
    public Transform? GunExit2 { get; init; }

    /// <summary>The tracer drawn for each shot.</summary>
    public Template<BulletTrailController>? WeaponEffectPrefab
    {
        init => _weaponEffectPool = value is null ? null : new(value);
    }

    public ParticleEmitter? ParticleEffect { get; init; }

    public ParticleEmitter? ParticleEffect2 { get; init; }

    public SoundEmitter? AttackAudio { get; init; }

    protected virtual void DoShootAnimation() => Character.GetAnimationsController()?.TriggerAttack(0);

    protected virtual void DoShootEffect(RaycastHit hit)
    {
        // The replayed shot counter picks the muzzle: position 3 uses the second and 4 the first.
        // A second muzzle without its own emitter gives no flash.
        var (muzzle, flash) = GunExit2 is not null && _shotsFiredLocal.Position % 2 == 1
            ? (GunExit2, ParticleEffect2)
            : (GunExit, ParticleEffect);
        DoShootAnimation();
        SpawnShootEffect(muzzle.Position, hit);
        flash?.Play();
        AttackAudio?.Play();
    }

    protected virtual void SpawnShootEffect(Vector3 muzzle, RaycastHit hit) =>
        GetWeaponEffectFromPool(muzzle)?.InitialiseTrail(muzzle, hit.Point, hit);

    /// <summary>
    /// The rotation does not matter, because InitialiseTrail turns the tracer towards its target
    /// straight away.
    /// </summary>
    private BulletTrailController? GetWeaponEffectFromPool(Vector3 muzzle) =>
        _weaponEffectPool?.Take(muzzle, Quaternion.Identity);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _weaponEffectPool?.Discard();
    }
}

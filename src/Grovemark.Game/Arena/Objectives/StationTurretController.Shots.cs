/*
 * Works out and shows one shot. Shoot restarts the cooldown, asks CalculateBulletTarget where the
 * bullet ends, and plays trail, flash and sound. It deals no damage: the state authority only
 * counts the hit and names the victim, and Tick on each peer turns the higher count into damage.
 */
namespace Grovemark.Game.Arena.Objectives;

// The course of a shot, and what is seen of it.
public sealed partial class StationTurretController
{
    private const float PointBlankRange = 1;

    private readonly RandomSource _spreadRandom = new(0);
    private EffectPool<BulletTrailController>? _weaponEffectPool;

    public required Transform GunExit { get; init; }

    /// <summary>The most degrees by which a shot strays.</summary>
    public required float Spread { get; init; }

    public required Template<BulletTrailController> Tracer { get; init; }

    /// <summary>The muzzle flash.</summary>
    public required ParticleEmitter ParticleEffect { get; init; }

    public required SoundEmitter AttackAudio { get; init; }

    private void Shoot(KorvalenCharacterController target)
    {
        _lastShotTime = Runner.SimulationTime;
        var (hit, victim) = CalculateBulletTarget(target);
        _weaponEffectPool ??= new(Tracer);
        _weaponEffectPool.Take(GunExit.Position, GunExit.Rotation).InitialiseTrail(GunExit.Position, hit.Point, hit);
        ParticleEffect.Play();
        AttackAudio.Play();
        if (HasStateAuthority && victim is not null)
        {
            ShotsLanded++;
            LastShotTarget = victim;
        }
    }

    private (RaycastHit Hit, KorvalenCharacterController? Victim) CalculateBulletTarget(KorvalenCharacterController target)
    {
        var origin = GunExit.Position.AtShotHeight;
        var direction = Quaternion.FromYaw(DrawDeviation()) * GunExit.Forward;
        var isStopped = Physics.Raycast(origin, direction, out var hit, Range, Collision.CollideLayer);
        // The victim is whoever the ray meets first, which need not be the target aimed at.
        if (hit.Collider is { } collider && Collision.DamageLayer.Contains(collider.SceneObject.Layer))
        {
            return (hit, KorvalenHitboxRoot.CharacterOf(collider));
        }

        var chest = target.GetPosition().AtShotHeight;
        // Within 1 of the gun the target counts as hit even if the ray missed it. Otherwise the
        // shot ends at the obstacle, or in the air at Range, with no victim.
        return Vector3.Distance(origin, chest) <= PointBlankRange
            ? (new RaycastHit(chest), target)
            : (isStopped ? hit : new RaycastHit(origin + (direction * Range)), null);
    }

    /// <summary>Seeded by the second and the turret, so that every peer sees the shot stray to the same side.</summary>
    private float DrawDeviation()
    {
        // Drawn apart from the seeded source, this changes only the size, as its square is
        // positive. A share of 0.5 and a seeded draw of -4 give 0.25 * -4 = -1 degree.
        var share = Rng.Range(0.5f, 1f);
        _spreadRandom.Reseed((long)Runner.SimulationTime + Object.Id.GetHashCode());
        return share * share * _spreadRandom.Range(-Spread, Spread);
    }
}

/*
 * Aims a turret at a living, visible enemy in range and fires while it has one. On each tick every
 * peer first copies the networked TurretRotation to AimTransform. Then the state authority alone
 * checks or replaces its target and writes the next yaw, which therefore reaches the transform one
 * tick later. A shot follows the gun exit's direction and not the line to the target, so it can
 * miss while the turret is still turning.
 */
namespace Grovemark.Game.Characters.Weapons;

/// <summary>A turret's gun. It keeps a target for as long as it can see it, turns after it, and sweeps round when idle.</summary>
public sealed partial class TurretShootingController : CharacterWeaponController
{
    /// <summary>
    /// The yaw last applied, kept so that the transform is written only when the networked value
    /// changes.
    /// </summary>
    private float _turretRotationLocal;
    private KorvalenCharacterController? _target;

    /// <summary>The yaw in degrees: all that the other peers know of the aim.</summary>
    [Networked]
    public partial float TurretRotation { get; private set; }

    /// <summary>Degrees a second.</summary>
    public float AimSpeed { get; init; } = 90;

    /// <summary>Degrees a second while it has no target.</summary>
    public float AutoRotationSpeed { get; init; }

    /// <summary>The part that turns.</summary>
    public required Transform AimTransform { get; init; }

    public float Spread { get; init; } = 5;

    /// <summary>
    /// Only forgets the target; the next UpdateTarget may pick the same character again if it is
    /// still valid.
    /// </summary>
    public void LooseTarget() => _target = null;

    protected override bool ShouldShoot() => _target is not null;

    protected override void Tick()
    {
        base.Tick();
        // The base tick still runs for a dead turret, but turning and searching stop here.
        if (Character.IsDead())
        {
            return;
        }

        if (_turretRotationLocal != TurretRotation)
        {
            _turretRotationLocal = TurretRotation;
            AimTransform.Rotation = Quaternion.FromYaw(TurretRotation);
        }

        if (HasStateAuthority)
        {
            UpdateTarget();
        }
    }

    protected override RaycastHit CalculateBulletTarget(out KorvalenCharacterController? root)
    {
        SeedForShot();
        var direction = RotateDirectionByVerticalAxis(GunExit.Forward, Rng.Range(-Spread, Spread));
        var hit = CastRay(GunExit.Position, direction, GetRange());
        root = VictimOf(hit);
        return hit;
    }

    private void UpdateTarget()
    {
        // A valid target is kept even when another comes closer, which stops the turret swinging
        // between enemies.
        if (_target is null || !IsTargetValid(_target))
        {
            _target = FindTarget();
        }

        if (_target is not null)
        {
            var wanted = Quaternion.Look(_target.GetPosition() - AimTransform.Position);
            // Limits the turn per tick: at 90 degrees a second, a tick of 0.02 seconds allows 1.8
            // degrees.
            var turned = Quaternion.RotateTowards(AimTransform.Rotation, wanted, AimSpeed * NetworkRunner.DeltaTime);
            // Wraps the yaw into one full turn, so -10 becomes 350.
            TurretRotation = Maths.Repeat(turned.EulerAngles.Y, 360);
        }
        else
        {
            // At an AutoRotationSpeed of 0 the idle turret simply keeps its last yaw.
            TurretRotation += AutoRotationSpeed * NetworkRunner.DeltaTime;
        }
    }

    /// <summary>
    /// Takes the first valid character in list order, not the nearest.
    /// </summary>
    private KorvalenCharacterController? FindTarget()
    {
        foreach (var candidate in CharactersController.GetInstance().GetAllCharacters())
        {
            if (IsTargetValid(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>
    /// The order matters: despawned characters drop out before anything else is asked of them, and
    /// the ray is cast only for those that pass every other test.
    /// </summary>
    private bool IsTargetValid(KorvalenCharacterController target) =>
        !target.IsDespawned()
        && !target.IsDead()
        && IsEnemy(target.GetCharacter())
        && Vector3.Distance(target.GetPosition(), Character.GetPosition()) <= GetRange()
        && !target.IsLightHidden()
        && HasLineOfFire(target);

    /// <summary>
    /// A turret whose own character is a MonsterCharacter treats everyone as an enemy; any other
    /// goes by opposite sides.
    /// </summary>
    private bool IsEnemy(Character target) =>
        Character.GetCharacter() is MonsterCharacter || target.IsMonsterSide() != Character.GetCharacter().IsMonsterSide();

    private bool HasLineOfFire(KorvalenCharacterController target)
    {
        var pivot = AimTransform.Position;
        var eye = pivot.AtShotHeight;
        return VictimOf(CastRay(eye, target.GetPosition() - pivot, GetRange())) is not null;
    }
}

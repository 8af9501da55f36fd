/*
 * DoAbility refuses a cast while the proximity lock is set, and AbilityCasted spawns the
 * projectile at once or arms a timer that Tick polls. The place and the rotation are worked out
 * only at the spawn, so a delayed projectile starts from where the caster is by then.
 * SpawnNetworkProjectile also enters it in the list that the limit, the button's count and the
 * proximity lock read.
 */
namespace Grovemark.Game.Characters.Abilities.Throwing;

/// <summary>An ability that spawns one projectile for each cast, on the caster's peer.</summary>
public partial class ProjectilePlayerAbilityController : PlayerAbilityController
{
    private const float ShortestCast = 0.01f;
    private const float WallClearance = 0.1f;

    private TickTimer _projectileSpawnTimer;

    /// <summary>Without one, a cast spawns nothing.</summary>
    public NetworkTemplate? ProjectilePrefab { get; init; }

    /// <summary>Where the projectile starts when there is no cast distance; the ability's own place by default.</summary>
    public Transform? GunExit { get; init; }

    public float ProjectileDelay { get; init; }

    /// <summary>Metres in front of the character at which the projectile starts; behind it when negative.</summary>
    public float CastProjectileDistance { get; init; }

    /// <summary>What shortens the cast distance.</summary>
    public CollisionConfiguration CastCollision { get; init; } = CollisionConfiguration.Walls;

    public override void DoAbility()
    {
        if (!_proximityLocked)
        {
            base.DoAbility();
        }
    }

    protected override void Tick()
    {
        base.Tick();
        if (!IsDisabled && _projectileSpawnTimer.Expired(Runner))
        {
            SpawnProjectile();
        }
    }

    protected override void AbilityCasted()
    {
        base.AbilityCasted();
        if (HasStateAuthority)
        {
            DoProjectileAbility();
        }
    }

    protected virtual void DoProjectileAbility()
    {
        if (ProjectileDelay > 0)
        {
            _projectileSpawnTimer = TickTimer.CreateFromSeconds(Runner, ProjectileDelay);
        }
        else
        {
            SpawnProjectile();
        }
    }

    protected virtual void SpawnProjectile()
    {
        // An expired timer stays expired, so Tick would spawn again and again if it were left set.
        _projectileSpawnTimer = TickTimer.None;
        if (ProjectilePrefab is not null)
        {
            SpawnNetworkProjectile(GetProjectileInitialPosition(), GetProjectileInitialRotation());
        }
    }

    protected virtual void SpawnNetworkProjectile(Vector3 position, Quaternion rotation)
    {
        if (ProjectilePrefab is not { } template)
        {
            return;
        }

        var projectile = this.SpawnProjectile(template, position, rotation, InitProjectileNetworkState);
        // The new projectile counts towards the limit: with a limit of 3 and 3 already out, the
        // count is 4, and the surplus of 1 is taken from the front of the list, where the oldest
        // is.
        GetProjectiles().Add(projectile);
        projectile.OnDestroyAction += ProjectileDestroyed;
        CheckForProjectileLimit();
        SetCounterTextProjectile(false);
    }

    protected virtual Vector3 GetProjectileInitialPosition() => MathF.Abs(CastProjectileDistance) > ShortestCast
        ? GetCastPosition()
        : (GunExit ?? Transform).Position.AtShotHeight;

    protected virtual Quaternion GetProjectileInitialRotation() => Caster.Transform.Rotation;

    protected virtual void InitProjectileNetworkState(ProjectileController projectile) =>
        projectile.InitNetworkState(Caster.Slot);

    /// <summary>
    /// A negative distance makes the ray point behind the character. A hit at 1.2 metres puts the
    /// start at 1.1, and with a wall nearer than the clearance it is the origin itself, never a
    /// point beyond it.
    /// </summary>
    private Vector3 GetCastPosition()
    {
        var origin = Caster.GetPosition() + Vector3.Up * KorvalenConstants.ProjectileAltitude;
        var way = Caster.Transform.Forward * CastProjectileDistance;
        return Physics.Raycast(origin, way, out var hit, way.Length(), CastCollision.CollideLayer)
            ? Vector3.MoveTowards(hit.Point, origin, WallClearance)
            : origin + way;
    }
}

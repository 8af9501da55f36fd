/*
 * The change of the channel state drives the projectile: at the start, the peer with state
 * authority spawns it at once or arms a timer that Tick polls, and at the end both timer and
 * projectile are dropped. In the other direction, the projectile's destroy event reaches
 * ProjectileDestroyed, which stops a channel that is still running.
 */
namespace Grovemark.Game.Characters.Abilities.Throwing;

/// <summary>A channel that lives exactly as long as its one projectile: the end of either ends the other.</summary>
public class ProjectileChanneledAbilityController : ChanneledPlayerAbilityController
{
    private TickTimer _projectileSpawnTimer;
    private ProjectileController? _projectile;

    public required NetworkTemplate ProjectilePrefab { get; init; }

    /// <summary>Where the projectile starts; the ability's own place by default.</summary>
    public Transform? GunExit { get; init; }

    public float ProjectileDelay { get; init; }

    public ProjectileController? GetProjectile() => _projectile;

    public override void Die()
    {
        base.Die();
        _projectile?.DestroyProjectile();
    }

    protected override void Tick()
    {
        if (IsDisabled)
        {
            return;
        }

        base.Tick();
        if (_projectileSpawnTimer.Expired(Runner))
        {
            SpawnProjectile();
        }
    }

    protected override void ChannelingChanged()
    {
        base.ChannelingChanged();
        if (!ChannelingLocal)
        {
            // Otherwise a channel that ends within the delay would still spawn its projectile
            // afterwards.
            _projectileSpawnTimer = TickTimer.None;
            _projectile?.DestroyProjectile();
        }
        else if (HasStateAuthority)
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
        _projectileSpawnTimer = TickTimer.None;
        var exit = GunExit ?? Transform;
        _projectile = this.SpawnProjectile(ProjectilePrefab, exit.Position, exit.Rotation, Caster.Slot);
        _projectile.OnDestroyAction += ProjectileDestroyed;
    }

    protected virtual void ProjectileDestroyed(ProjectileController projectile)
    {
        if (IsDespawned())
        {
            return;
        }

        _projectile = null;
        // When the channel's end destroyed the projectile, ChannelingLocal is already false, so
        // the two ends do not call each other in a circle.
        if (ChannelingLocal && IsChanneling())
        {
            StopChanneling();
        }
    }
}

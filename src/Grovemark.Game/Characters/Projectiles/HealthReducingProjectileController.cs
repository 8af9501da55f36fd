namespace Grovemark.Game.Characters.Projectiles;

/// <summary>A summoned character that does not time out, but loses its whole health over its life time.</summary>
public sealed class HealthReducingProjectileController : ProjectileController
{
    private const float DrainInterval = 0.5f;

    private TickTimer _healthReduceTimer;

    protected override void Tick()
    {
        base.Tick();
        if (HasStateAuthority && !IsDead && _healthReduceTimer.ExpiredOrNotRunning(Runner)
            && ProjectileCharacter.GetHealthController() is { } health)
        {
            _healthReduceTimer = TickTimer.CreateFromSeconds(Runner, DrainInterval);
            health.Hit(health.MaximumHealth * DrainInterval / TimeToLive, ProjectileCharacter.GetOwnerPlayer());
        }
    }

    protected override void CheckForLifeEnd()
    {
    }
}

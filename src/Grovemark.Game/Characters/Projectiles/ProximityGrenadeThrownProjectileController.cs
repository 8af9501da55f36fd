namespace Grovemark.Game.Characters.Projectiles;

/// <summary>A grenade that, once armed, also goes off as soon as an enemy is within its radius.</summary>
public sealed class ProximityGrenadeThrownProjectileController : GrenadeThrownProjectileController
{
    public required float ActivationTime { get; init; }

    protected override void Tick()
    {
        base.Tick();
        if (!IsDespawned() && IsLive && IsOlderThan(ActivationTime) && FindTargets() is { Count: > 0 } targets)
        {
            StartExplosion(targets);
        }
    }
}

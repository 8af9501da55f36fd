namespace Grovemark.Game.Characters.Abilities.Throwing;

/// <summary>A channel that spawns a projectile at the character at every interval.</summary>
public sealed class MultiProjectileChanneledAbilityController : ChanneledPlayerAbilityController
{
    private TickTimer _projectileTimer;

    public float Interval { get; init; } = 0.5f;

    public required NetworkTemplate ProjectilePrefab { get; init; }

    protected override void ChannelingUpdate()
    {
        base.ChannelingUpdate();
        if (HasStateAuthority && _projectileTimer.ExpiredOrNotRunning(Runner))
        {
            _projectileTimer = TickTimer.CreateFromSeconds(Runner, Interval);
            this.SpawnProjectile(ProjectilePrefab, Caster.GetPosition(), Quaternion.Identity, Caster.Slot);
        }
    }
}

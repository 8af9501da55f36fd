/*
 * Polls a tick timer in the channel's update and, on the peer with state authority only, rearms it
 * before each spawn.
 */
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
        // A timer that was never set also passes, so a first channel fires at once; one begun
        // before the old timer ran out waits for the rest.
        if (HasStateAuthority && _projectileTimer.ExpiredOrNotRunning(Runner))
        {
            _projectileTimer = TickTimer.CreateFromSeconds(Runner, Interval);
            SpawnNetworkProjectile(Caster.GetPosition(), Quaternion.Identity);
        }
    }

    private void SpawnNetworkProjectile(Vector3 position, Quaternion rotation) =>
        this.SpawnProjectile(ProjectilePrefab, position, rotation, Caster.Slot);
}

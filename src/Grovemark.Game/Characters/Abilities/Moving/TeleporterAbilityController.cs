namespace Grovemark.Game.Characters.Abilities.Moving;

/// <summary>Plants a beacon for the length of a channel. Cancelling the channel takes the character back to it.</summary>
public sealed class TeleporterAbilityController : ProjectileChanneledAbilityController
{
    protected override void Cancel()
    {
        base.Cancel();
        if (GetProjectile() is { } beacon)
        {
            GetPlayerMovement().TeleportPosition(beacon.GetPosition());
            beacon.DestroyProjectile();
        }
    }
}

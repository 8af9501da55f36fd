/*
 * Starts and ends the run in ChannelingChanged, where forced movement and the speed modifier go on
 * together and come off together. The state authority ends the channel on contact, and another
 * ability being cast or charged ends it too. Both go through StopChanneling, where the authority
 * spawns the explosion.
 */
namespace Grovemark.Game.Characters.Abilities.Moving;

/// <summary>
/// A fast run that can be steered but not stopped. It ends in an explosion, at the latest on touching an enemy.
/// </summary>
public sealed class RollAbilityController : ChanneledPlayerAbilityController, ICastAbilityListener
{
    private const float RunUpSeconds = 0.5f;
    private const float ContactRadius = 0.5f;

    private readonly ChannelSpeed _charSpeedModifier = new();

    public float SpeedModifier { get; init; } = 1.5f;

    public required NetworkTemplate FinalExplosionPrefab { get; init; }

    public required CollisionConfiguration CollisionConfiguration { get; init; }

    void ICastAbilityListener.AbilityCasted(AbilityType type) => StopFor(type);

    void ICastAbilityListener.AbilityCharging(AbilityType type) => StopFor(type);

    protected override void ChannelingChanged()
    {
        base.ChannelingChanged();
        // A channel that starts on a dead caster goes to StopRoll instead.
        if (ChannelingLocal && !Caster.IsDead())
        {
            DoRollAbility();
        }
        else
        {
            StopRoll();
        }
    }

    protected override void ChannelingUpdate()
    {
        base.ChannelingUpdate();
        // The first half second ignores contact, so an enemy already within reach at the start
        // does not end the roll at once.
        if (HasStateAuthority && GetChannelingTime() >= RunUpSeconds
            && Physics.CheckSphere(Transform.Position, ContactRadius, CollisionConfiguration.DamageLayer))
        {
            StopChanneling();
        }
    }

    protected override void StopChanneling()
    {
        base.StopChanneling();
        if (HasStateAuthority)
        {
            this.SpawnProjectile(FinalExplosionPrefab, Caster.GetPosition(), Caster.Transform.Rotation, Caster.Slot);
        }
    }

    private void DoRollAbility()
    {
        GetPlayerMovement().SetMovementForced(true);
        _charSpeedModifier.Apply(GetPlayerMovement(), SpeedModifier, Duration);
    }

    private void StopRoll()
    {
        GetPlayerMovement().SetMovementForced(false);
        _charSpeedModifier.Remove(GetPlayerMovement());
    }

    private void StopFor(AbilityType other)
    {
        // The roll's own type is left out, as its own cast would otherwise stop the channel it
        // starts.
        if (other != Type && IsChanneling())
        {
            StopChanneling();
        }
    }
}

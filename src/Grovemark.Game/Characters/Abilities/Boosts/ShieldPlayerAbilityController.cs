/*
 * Lowers the damage taken and changes the speed from ChannelingChanged, so both follow the
 * networked flag on every peer. With DoExplosion set, the channel's update also strikes around the
 * caster on a timer, with its own damage modifier and on-hit effects.
 */
namespace Grovemark.Game.Characters.Abilities.Boosts;

/// <summary>A channel that lessens the damage taken and changes the speed. It can also pulse against enemies close by.</summary>
public sealed class ShieldPlayerAbilityController : ChanneledPlayerAbilityController
{
    private readonly ChannelSpeed _speedModifierEffect = new();
    private readonly AreaStrike _pulse = new();
    private TickTimer _nextPulse;

    /// <summary>The share of each hit that gets through.</summary>
    public float DamageModifier { get; init; } = 0.3f;

    public float SpeedModifier { get; init; } = 1;

    public bool DoExplosion { get; init; }

    public float DamageInterval { get; init; } = 0.5f;

    public float ExplosionDamageModifier { get; init; } = 1;

    public float ExplosionRadius { get; init; } = 3;

    public required CollisionConfiguration CollisionConfiguration { get; init; }

    public IReadOnlyList<OnHitEffect> OnHitEffect { get; init; } = [];

    protected override void ChannelingChanged()
    {
        base.ChannelingChanged();
        // The base call has just set ChannelingLocal. With the default 0.3 a hit of 100 lets 30
        // through, and 1 restores full damage.
        Caster.Health.SetDamageModifier(ChannelingLocal ? DamageModifier : 1, this);
        if (ChannelingLocal)
        {
            _speedModifierEffect.Apply(GetPlayerMovement(), SpeedModifier, Duration);
        }
        else
        {
            // Does nothing on a peer that holds no modifier.
            _speedModifierEffect.Remove(GetPlayerMovement());
        }
    }

    protected override void ChannelingUpdate()
    {
        base.ChannelingUpdate();
        // The flag change is handled before the update in the same tick, so the shield is already
        // up when a pulse strikes.
        if (DoExplosion && _nextPulse.ExpiredOrNotRunning(Runner))
        {
            _nextPulse = TickTimer.CreateFromSeconds(Runner, DamageInterval);
            _pulse.Strike(Caster, ExplosionRadius, CollisionConfiguration, ExplosionDamageModifier, OnHitEffect);
        }
    }
}

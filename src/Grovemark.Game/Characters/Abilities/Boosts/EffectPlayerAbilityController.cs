/*
 * Runs its on-hit effects on the caster at each cast, with the caster's own slot as the one they
 * come from, then plays the particles if there are any.
 */
namespace Grovemark.Game.Characters.Abilities.Boosts;

/// <summary>Applies on-hit effects to the caster itself.</summary>
public sealed class EffectPlayerAbilityController : PlayerAbilityController
{
    public IReadOnlyList<OnHitEffect> Effects { get; init; } = [];

    public ParticleEmitter? ParticleSystem { get; init; }

    protected override void AbilityCasted()
    {
        base.AbilityCasted();
        Effects.ApplyTo(Caster, Caster.Slot);
        ParticleSystem?.Play();
    }
}

namespace Grovemark.Game.Characters.Abilities.Areas;

/// <summary>Hits everything around a caster that is not behind cover. Every peer runs it against its own copies.</summary>
internal sealed class AreaStrike
{
    private readonly List<KorvalenCharacterController> _targets = [];

    /// <returns>Whom it hit, until the next strike.</returns>
    public List<KorvalenCharacterController> Strike(
        PlayerCharacterController caster, float radius, CollisionConfiguration collision, float damageModifier,
        IReadOnlyList<OnHitEffect> effects)
    {
        KorvalenHelper.FindSphereUncoveredTargets(caster.GetPosition(), radius, collision, _targets);
        foreach (var target in _targets)
        {
            target.GetHealthController()?.HitByCharacter(caster.GetDamage() * damageModifier, caster);
            effects.ApplyTo(target, caster.Slot);
        }

        return _targets;
    }
}

namespace Grovemark.Game.Characters.Vitality;

/// <summary>A listener to the factor by which a character's incoming damage is multiplied.</summary>
public interface IDamageModifierSet
{
    void DamageModifierSet(float modifier);
}

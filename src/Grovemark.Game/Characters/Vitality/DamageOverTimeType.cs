namespace Grovemark.Game.Characters.Vitality;

/// <summary>What eats away at a character.</summary>
public enum DamageOverTimeType
{
    ACID,
    FIRE,
}

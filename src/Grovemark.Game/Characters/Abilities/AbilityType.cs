namespace Grovemark.Game.Characters.Abilities;

/// <summary>The slot of an ability.</summary>
public enum AbilityType
{
    NONE,
    ABILITY_1,
    ABILITY_2,
    ABILITY_3,
}

namespace Grovemark.Game.Core.Roster;

/// <summary>A character's side, and whether a player can play it.</summary>
public enum CharacterType
{
    HUNTER,
    MONSTER,
    HUNTER_ALLY,
    MONSTER_ALLY,
}

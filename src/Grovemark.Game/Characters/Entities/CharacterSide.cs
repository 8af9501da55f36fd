namespace Grovemark.Game.Characters.Entities;

/// <summary>How a character stands to the local player.</summary>
public enum CharacterSide
{
    PLAYER,
    ALLY,
    ENEMY,
}

namespace Grovemark.Game.Characters.Entities;

/// <summary>A character's life, as this peer sees it.</summary>
public enum CharacterState
{
    ALIVE,
    DEAD,
    DESTROYING,
    DESPAWNED,
}

namespace Grovemark.Game.Core.Roster;

/// <summary>The record of something that fights on the hunters' side: a ship, a drone, a turret.</summary>
public sealed class HunterAllyCharacter : Character
{
    public override CharacterType GetCharacterType() => CharacterType.HUNTER_ALLY;
}

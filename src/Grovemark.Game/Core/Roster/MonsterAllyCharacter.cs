namespace Grovemark.Game.Core.Roster;

/// <summary>The record of something that fights on the monsters' side: an egg, a hatchling.</summary>
public sealed class MonsterAllyCharacter : Character
{
    public override CharacterType GetCharacterType() => CharacterType.MONSTER_ALLY;
}

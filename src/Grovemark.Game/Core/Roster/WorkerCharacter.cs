namespace Grovemark.Game.Core.Roster;

/// <summary>The record of the hunters' AI worker.</summary>
public sealed class WorkerCharacter : Character
{
    public override CharacterType GetCharacterType() => CharacterType.HUNTER_ALLY;
}

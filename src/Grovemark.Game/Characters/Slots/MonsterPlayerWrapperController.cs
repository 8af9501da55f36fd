namespace Grovemark.Game.Characters.Slots;

/// <summary>A monster's seat.</summary>
public sealed partial class MonsterPlayerWrapperController : PlayerWrapperController
{
    public MonsterPlayerCharacterController? GetMonsterPlayerCharacter() => throw new NotImplementedException();

    public bool IsEvolved() => throw new NotImplementedException();

    public void RespawnMonster() => throw new NotImplementedException();
}

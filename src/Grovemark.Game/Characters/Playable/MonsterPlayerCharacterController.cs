namespace Grovemark.Game.Characters.Playable;

/// <summary>A monster.</summary>
public sealed partial class MonsterPlayerCharacterController : PlayerCharacterController
{
    public bool IsEvolved() => throw new NotImplementedException();

    public MonsterCharacterMovementController GetMonsterMovement() => throw new NotImplementedException();

    public void AddFoodEaten(KorvalenCharacterController? corpse) => throw new NotImplementedException();
}

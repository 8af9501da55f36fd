namespace Grovemark.Game.Characters.Playable;

/// <summary>A hunter.</summary>
public sealed partial class HunterPlayerCharacterController : PlayerCharacterController
{
    public HunterCharacterMovementController GetHunterMovement() => throw new NotImplementedException();

    public Transform GetCameraTarget() => throw new NotImplementedException();
}

namespace Grovemark.Game.Characters.Movement;

/// <summary>A hunter's walking and aiming.</summary>
public sealed partial class HunterCharacterMovementController : PlayerCharacterMovementController
{
    public void Aim(bool fire, Vector3 direction) => throw new NotImplementedException();

    public void OverrideRotationSpeed(float speed) => throw new NotImplementedException();
}

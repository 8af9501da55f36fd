namespace Grovemark.Game.Characters.Movement;

/// <summary>Movement by stick or by bot.</summary>
public abstract partial class PlayerCharacterMovementController : CharacterMovementController
{
    public void Stop(bool stopped) => throw new NotImplementedException();

    public Vector3 GetVelocity() => throw new NotImplementedException();
}

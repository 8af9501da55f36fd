namespace Grovemark.Game.Characters.Movement;

/// <summary>Movement by destination only.</summary>
public abstract partial class AICharacterMovementController : CharacterMovementController
{
    public void Stop() => throw new NotImplementedException();

    public void GoToClosestPossibleDestination(Vector3 destination) => throw new NotImplementedException();
}

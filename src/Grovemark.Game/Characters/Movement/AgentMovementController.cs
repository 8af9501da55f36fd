namespace Grovemark.Game.Characters.Movement;

/// <summary>Moves an object over the navigation mesh.</summary>
public partial class AgentMovementController : KorvalenNetworkTransform
{
    public virtual bool IsMoving() => throw new NotImplementedException();

    public bool CanGoTo(Vector3 position) => throw new NotImplementedException();

    public void Disable(bool disabled) => throw new NotImplementedException();

    public void TeleportPosition(Vector3 position) => throw new NotImplementedException();

    public virtual void SetDestination(Vector3 destination) => throw new NotImplementedException();

    public virtual void GoToAiDestination(Vector3 destination) => throw new NotImplementedException();

    public void Move(Vector3 offset) => throw new NotImplementedException();

    public void SetNavigationAgentDisabled(bool disabled) => throw new NotImplementedException();
}

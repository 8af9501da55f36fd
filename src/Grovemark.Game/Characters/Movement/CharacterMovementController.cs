namespace Grovemark.Game.Characters.Movement;

/// <summary>Speed modifiers and turning.</summary>
public abstract partial class CharacterMovementController : AgentMovementController, ICharacterMovement
{
    public virtual void SetMovementDisabled(bool disabled) => throw new NotImplementedException();

    public ICharacterMovement.SpeedModifier AddSpeedModifier(float factor, float seconds, int priority) => throw new NotImplementedException();

    public void RemoveSpeedModifier(ICharacterMovement.SpeedModifier modifier) => throw new NotImplementedException();

    public void RemoveSlowModifiers() => throw new NotImplementedException();

    public float GetSpeedModification() => throw new NotImplementedException();

    public void SetRotateToTarget(Vector3 point) => throw new NotImplementedException();

    public void UnsetRotateTarget() => throw new NotImplementedException();

    public void RotateTowards(Vector3 direction, float deltaTime, float rotationSpeedModifier) => throw new NotImplementedException();

    public virtual void SetMovementForced(bool forced) => throw new NotImplementedException();
}

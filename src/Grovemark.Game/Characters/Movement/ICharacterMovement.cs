namespace Grovemark.Game.Characters.Movement;

/// <summary>What the rules may ask of anything that moves a character.</summary>
public interface ICharacterMovement
{
    public readonly record struct SpeedModifier(float Speed, TickTimer Timer, int Priority);

    bool IsMoving();

    void SetMovementDisabled(bool disabled);

    SpeedModifier AddSpeedModifier(float factor, float seconds, int priority);
}

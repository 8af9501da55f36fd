/*
 * Remembers the modifier it added so that Remove takes off that very one. Call Remove before the
 * next Apply, which overwrites the reference; a Remove with nothing held does nothing.
 */
namespace Grovemark.Game.Characters.Abilities.Moving;

/// <summary>The change of speed that a channel holds while it runs.</summary>
internal sealed class ChannelSpeed
{
    private ICharacterMovement.SpeedModifier? _modifier;

    public void Apply(CharacterMovementController movement, float factor, float seconds, int priority = 1) =>
        _modifier = movement.AddSpeedModifier(factor, seconds, priority);

    public void Remove(CharacterMovementController movement)
    {
        if (_modifier is { } modifier)
        {
            movement.RemoveSpeedModifier(modifier);
            _modifier = null;
        }
    }
}

/*
 * Feeds a playable character's movement and abilities to its animator. SetCharacter looks up the
 * movement controller, and Velocity reads from it for subclasses to turn into speed. Ability and
 * charging states are set as bools on the animator itself, while ability triggers go through the
 * network animator.
 */
namespace Grovemark.Game.Characters.Visuals;

/// <summary>The animation driver of a playable character, with the poses of its abilities.</summary>
public abstract class PlayerAnimationsController : CharacterAnimationsController
{
    private PlayerCharacterMovementController? _playerCharacterMovement;

    /// <summary>
    /// Zero until SetCharacter has run, and also when the character's movement is of another type.
    /// </summary>
    protected Vector3 Velocity => _playerCharacterMovement?.GetVelocity() ?? Vector3.Zero;

    public override void SetCharacter(KorvalenCharacterController character)
    {
        base.SetCharacter(character);
        _playerCharacterMovement = character.GetMovement() as PlayerCharacterMovementController;
    }

    public void SetAbilityBool(bool active, AbilityType type) => SetBool(AnimationParameters.Ability(type), active);

    public void SetChargingAbility(AbilityType type, bool charging) =>
        SetBool(AnimationParameters.ChargingAbility(type), charging);

    public void SetAbilityTrigger(AbilityType type)
    {
        if (AnimationParameters.Ability(type) is { } trigger)
        {
            NetworkAnimator?.SetTrigger(trigger);
        }
    }

    private void SetBool(string? parameter, bool value)
    {
        if (parameter is not null)
        {
            Animator.SetBool(parameter, value);
        }
    }
}

/*
 * Ties a behaviour to its character. SetCharacter must run before CharacterController is read,
 * which throws until then, while IsLocalPlayer may be asked earlier and answers false.
 */
namespace Grovemark.Game.Characters.Abilities;

/// <summary>The base of every ability-like behaviour of a character.</summary>
public abstract class AbilityController : KorvalenNetworkBehaviour, ICanSetCharacter
{
    private KorvalenCharacterController? _characterController;

    protected KorvalenCharacterController CharacterController =>
        _characterController ?? throw new InvalidOperationException($"{this} has no character yet.");

    public bool IsLocalPlayer() => _characterController?.GetSide() == CharacterSide.PLAYER;

    public virtual void SetCharacter(KorvalenCharacterController character) => _characterController = character;
}

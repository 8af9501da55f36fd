/*
 * Stores the character passed to SetCharacter and answers questions about it for the bot and its
 * deciders. Until that call, Self throws, and so does each member that reads it, down to
 * DistanceTo. Overrides of SetCharacter therefore call the base first.
 */
namespace Grovemark.Game.Arena.Bots;

/// <summary>
/// What a bot and its deciders share: the playable character that they are part of, and what they ask about it.
/// </summary>
public abstract class BotPart : KorvalenNetworkBehaviour, ICanSetCharacter
{
    private PlayerCharacterController? _korvalenCharacter;

    /// <summary>
    /// Tests the field without throwing, so a change of authority can be ignored while there is no
    /// character.
    /// </summary>
    protected bool HasCharacter => _korvalenCharacter is not null;

    protected PlayerCharacterController Self =>
        _korvalenCharacter ?? throw new InvalidOperationException($"{this} has no character yet.");

    protected PlayerCharacterMovementController Movement => (PlayerCharacterMovementController?)Self.GetMovement()
        ?? throw new InvalidOperationException($"{Self} cannot move.");

    protected Vector3 Position => Self.GetPosition();

    protected bool IsCollecting => Self.GetCollectionController().IsCollecting();

    public virtual void SetCharacter(KorvalenCharacterController character) =>
        _korvalenCharacter = (PlayerCharacterController)character;

    /// <summary>
    /// Death counts as unseen, which drops the corpses that GetEnemyCharacters leaves in its list.
    /// </summary>
    protected static bool IsVisible(KorvalenCharacterController character) => !character.IsDead() && !character.IsLightHidden();

    protected static bool IsPlayable(KorvalenCharacterController character) =>
        character.GetCharacter().GetCharacterType() is CharacterType.HUNTER or CharacterType.MONSTER;

    /// <summary>
    /// Without a health controller the share is 1, so such an enemy is not weaker than a bot at
    /// 0.4.
    /// </summary>
    protected static float HealthShare(KorvalenCharacterController character) =>
        character.GetHealthController()?.GetHealthPercentage() ?? 1;

    protected float DistanceTo(Vector3 point) => Vector3.Distance(Position, point);

    protected float DistanceTo(KorvalenCharacterController character) => DistanceTo(character.GetPosition());
}

namespace Grovemark.Game.Menu.Collection;

/// <summary>The roster's card of a character that the player does not own yet.</summary>
public sealed class CharacterSelectionLockedCardController : BaseCharacterSelectionCardController;

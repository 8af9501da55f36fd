/*
 * Builds a card for each character on offer and decides what a click on one means. ShowCharacters
 * stores the invitation, or null for plain browsing, and that field then steers the title, the
 * filter and CardClicked. Cards live only while the panel is shown: ShowPanel builds them and
 * HidePanel clears them.
 */
namespace Grovemark.Game.Menu.Collection;

/// <summary>The roster. For an invitation it offers only the player's own characters of the invited side.</summary>
public sealed class MenuCharacterSelectionPanelController : MenuPanelController
{
    /// <summary>
    /// Null while browsing. It keeps its value until the next ShowCharacters, so a direct ShowPanel
    /// repeats the last mode.
    /// </summary>
    private GameInvitation? _invitation;

    public required CardShelf<CharacterSelectionCardController> Cards { get; init; }

    public required CardShelf<CharacterSelectionLockedCardController> LockedCards { get; init; }

    public override string GetPanelName() =>
        MenuText.Localized(_invitation is null ? "Characters" : "Choose");

    public void ShowCharacters(MenuPanelController? previous, GameInvitation? invitation)
    {
        _invitation = invitation;
        ShowPanel(previous);
    }

    public override void ShowPanel(MenuPanelController? previous)
    {
        base.ShowPanel(previous);
        // Clears cards left by an earlier showing, since ShowPanel can run again without HidePanel
        // in between and would then double the roster.
        DisposeCards();
        // Owned powers 10 and 30 with locked powers 5 and 20 come out as 30, 10, 5, 20: false
        // sorts before true, and owned powers are negated.
        foreach (var character in GetCharacters())
        {
            BaseCharacterSelectionCardController card = character.IsLocked ? LockedCards.Add() : Cards.Add();
            card.Initialise(character, this);
        }
    }

    public override void HidePanel()
    {
        base.HidePanel();
        DisposeCards();
    }

    public void CardClicked(PlayerCharacter character)
    {
        if (_invitation is not { } invitation)
        {
            Menu.ShowCharacterDetail(character, this);
            return;
        }

        // The character is made current before the invitation is accepted, so that the player
        // joins with the one just clicked.
        ProgressManager.Instance.SetCurrentCharacter(character);
        GoBack();
        Menu.AcceptInvite(invitation);
    }

    /// <summary>Owned characters from the strongest down, and then locked ones from the weakest up.</summary>
    private IEnumerable<PlayerCharacter> GetCharacters() => ProgressManager.GetPlayableCharacters()
        .Where(character => _invitation is null || (!character.IsLocked && _invitation.Hunter == (character is HunterCharacter)))
        .OrderBy(character => character.IsLocked)
        .ThenBy(character => ProgressManager.Instance.GetCharacterPower(character) * (character.IsLocked ? 1 : -1));

    private void DisposeCards()
    {
        Cards.Clear();
        LockedCards.Clear();
    }
}

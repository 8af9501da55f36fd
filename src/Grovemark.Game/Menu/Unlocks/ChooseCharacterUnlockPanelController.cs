/*
 * Lists the candidates as cards, each of which calls CharacterChosen when tapped. The choice is
 * stored with the discovery manager, and the panel then goes back to the one before it.
 */
namespace Grovemark.Game.Menu.Unlocks;

/// <summary>Asks which of a step's candidates the scans should go towards.</summary>
public sealed class ChooseCharacterUnlockPanelController : MenuPanelController
{
    public required CardShelf<ChooseCharacterUnlockCardController> Cards { get; init; }

    public override string GetPanelName() => MenuText.Localized("CharacterUnlock");

    public void ChooseCharacter(MenuPanelController? previous, IEnumerable<PlayerCharacter> candidates)
    {
        ShowPanel(previous);
        Cards.Clear();
        foreach (var candidate in candidates)
        {
            Cards.Add().Initialise(candidate, this);
        }
    }

    public void CharacterChosen(PlayerCharacter character)
    {
        CharacterDiscoveryManager.Instance.SetCurrentCharacterUnlock(character);
        // Runs the inventory's refresh actions, among them the road panel's, which marks its cards
        // for redrawing with the new choice.
        InventoryManager.Instance.OnInventoryRefresh();
        GoBack();
    }
}

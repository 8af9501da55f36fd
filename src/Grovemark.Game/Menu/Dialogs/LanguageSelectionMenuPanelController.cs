/*
 * Inherits showing and hiding from MenuPanelController and holds no state itself.
 */
namespace Grovemark.Game.Menu.Dialogs;

/// <summary>The list of languages.</summary>
public sealed class LanguageSelectionMenuPanelController : MenuPanelController
{
    public void ShowPanelNonMenu() => throw new NotImplementedException();
}

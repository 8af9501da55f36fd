/*
 * Makes a card for each configured language, which sets its language and calls GoBack here when
 * pressed.
 */
namespace Grovemark.Game.Menu.Options;

/// <summary>The list of languages, in the menu and in the start-up scene.</summary>
public sealed class LanguageSelectionMenuPanelController : MenuPanelController
{
    public required Template<LanguageCardController> LanguageCard { get; init; }

    public required SceneObject Cards { get; init; }

    public override string GetPanelName() => MenuText.Localized("Language");

    public void ShowPanelNonMenu() => ShowWithoutMenu();

    /// <summary>
    /// The cards are made on waking and not on showing, so opening the panel again adds none.
    /// </summary>
    protected override void Wake()
    {
        foreach (var language in KorvalenConfiguration.GetInstance().Languages)
        {
            LanguageCard.Instantiate(Cards).Initialise(language, this);
        }
    }
}

/*
 * Shows a language's name and flag, and on a press sets that language and leaves the parent panel.
 */
namespace Grovemark.Game.Menu.Options;

/// <summary>One language to choose.</summary>
public sealed class LanguageCardController : WidgetComponent<Button>
{
    public required Label Name { get; init; }

    public required Image Icon { get; init; }

    public void Initialise(KorvalenLanguage language, LanguageSelectionMenuPanelController parent)
    {
        (Widget.Name, Name.Text, Icon.Sprite) = (language.Code, language.Language, language.Flag);
        // Initialise a card only once, as a second call would add another handler beside this one.
        Widget.Clicked += () =>
        {
            LocalizationManager.Instance.SetLanguage(language.Code);
            parent.GoBack();
        };
    }
}

/*
 * Builds the page on which a language is chosen. The grid starts empty: the panel controller gets
 * the Card factory and the grid, and each card carries its own controller for flag and name.
 */
using static Grovemark.Game.Core.Widgets.ButtonClickController;

namespace Grovemark.Content.Screens.Settings;

/// <summary>A card with a flag for each language.</summary>
public static class LanguagesScreen
{
    /// <inheritdoc cref="SettingsScreen.Build"/>
    public static LanguageSelectionMenuPanelController Build(bool inMenu)
    {
        // Two columns and one gap make the grid 2 × 640 + 40 = 1320 wide.
        var cards = new Grid { CellSize = new Vector2(640, 220), Spacing = 40, Columns = 2 };
        var page = new MenuPage(counters: false) { Name = "Languages", Content = [cards] };
        var languages = page.Add(
            new LanguageSelectionMenuPanelController { TopBar = page.TopBar, LanguageCard = new(Card), Cards = cards });
        if (!inMenu)
        {
            page.AddOwnHeader("Language", languages.GoBack);
        }

        return languages;
    }

    private static LanguageCardController Card()
    {
        // Flag and name start blank; the card's controller holds both and fills them for its
        // language.
        var flag = new Image(null, 168);
        var name = new Heading(size: 56) { Flex = 1, Align = Anchor.Left };
        var content = new Row { Anchor = Anchor.Fill, Margin = Insets.Symmetric(24), Spacing = 40, Children = [flag, name] };
        return new CardButton(sound: ClickAudioType.SELECT) { Children = [content] }
            .Add(new LanguageCardController { Name = name, Icon = flag });
    }
}

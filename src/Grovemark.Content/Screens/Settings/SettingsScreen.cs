/*
 * Builds the settings page: the audio and game groups side by side, and below them a row for
 * account, legal links, version and deletion. The panel controller gets the buttons and labels it
 * has to change, and is wired to the clicks once it exists. Build serves both the menu and the
 * start-up scene, which differ only in the header.
 */
namespace Grovemark.Content.Screens.Settings;

/// <summary>The settings of the menu and of the start-up scene.</summary>
public static class SettingsScreen
{
    /// <param name="inMenu">Outside the menu the top bar is hidden, and the page gets a close button of its own.</param>
    public static SettingsPanelController Build(bool inMenu)
    {
        var links = KorvalenConfiguration.GetInstance().Links;
        // Shows the current language: its label and icon go to the controller below. The caption
        // "Language" beside it is a separate label.
        var language = SettingRows.StateButton("Language", Icons.Language);
        var account = new Row
        {
            Spacing = Theme.Gap,
            Children =
            [
                new ActionButton("LinkGoogle", ButtonStyle.Good, height: 72).As(out var google),
                new ActionButton("LinkApple", ButtonStyle.Good, height: 72).As(out var apple),
                Link(
                    new ActionButton("PrivacyPolicy", ButtonStyle.Quiet, height: 72),
                    links.PrivacyPolicy,
                    SettingsPanelController.ShowPrivacyPolicy),
                Link(
                    new ActionButton("Terms", ButtonStyle.Quiet, height: 72),
                    links.Terms,
                    SettingsPanelController.ShowPrivacyTerms),
                new Caption(size: 24)
                {
                    Text = $"Grovemark {Application.Version}",
                    Color = Theme.Muted,
                    Flex = 1,
                    Align = Anchor.Left,
                },
                new ActionButton("DeleteAccount", ButtonStyle.Danger, Icons.Trash, height: 72).As(out var delete),
            ],
        };
        var groups = new Row
        {
            Spacing = 32,
            Children =
            [
                SettingRows.Audio(),
                SettingRows.Game(SettingRows.Line(Icons.Language, new Caption("Language"), language)),
            ],
        };
        var page = new MenuPage(counters: false)
        {
            Name = "Settings",
            Content = [new Column { Width = 1720, Spacing = 40, Stretch = true, Children = [groups, account] }],
        };
        // The initializer also creates the deletion dialog and adds it to the page, which sets
        // confirm. The handler for confirm can therefore be added only after this statement.
        var settings = page.Add(new SettingsPanelController
        {
            TopBar = page.TopBar,
            AppleButton = apple,
            GoogleButton = google,
            LanguageName = language.Label,
            LanguageIcon = language.Icon,
            DeleteQuestion = page.AddChild(NoticeDialogs.DeleteAccount(out var confirm)),
        });
        language.Clicked += settings.ShowLanguages;
        google.Clicked += settings.LinkGoogle;
        apple.Clicked += settings.LinkApple;
        // Deleting takes two presses: this button leads to DeleteAccountPressed, and
        // DeleteAccountConfirmed hangs on the dialog's own button.
        delete.Clicked += settings.DeleteAccountPressed;
        confirm.Clicked += settings.DeleteAccountConfirmed;
        if (!inMenu)
        {
            page.AddOwnHeader("Settings", settings.GoBack);
        }

        return settings;
    }

    /// <summary>
    /// Hides the button when the configuration has no address, that is, an empty string; null would
    /// throw here. The address is only tested, not passed on, so open has to find the same link by
    /// itself.
    /// </summary>
    private static Button Link(Button button, string address, Action open)
    {
        button.SetActive(address.Length > 0);
        button.Clicked += open;
        return button;
    }
}

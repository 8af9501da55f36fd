/*
 * Shows the settings screen and passes its presses on to the account, language and platform
 * services. The link buttons are read from the backend whenever the panel is shown and after each
 * answer to a link request, so no copy of their state is kept. The language name and flag follow
 * LanguageChangedAction from Start until OnDestroy. Deleting the account takes a question and then
 * a confirmation.
 */
namespace Grovemark.Game.Menu.Options;

/// <summary>
/// The settings screen of the menu and of the start-up scene: language, linked accounts, and deleting the account.
/// </summary>
public sealed class SettingsPanelController : MenuPanelController
{
    private const float LinkedAlpha = 0.5f;

    public required Widget AppleButton { get; init; }

    public required Widget GoogleButton { get; init; }

    public required Label LanguageName { get; init; }

    public required Image LanguageIcon { get; init; }

    /// <summary>Asks before the account is deleted.</summary>
    public required SceneObject DeleteQuestion { get; init; }

    private static BackendManager Backend => BackendManager.Instance;

    public static void ShowPrivacyPolicy() =>
        PlatformServices.Current.Links.Open(KorvalenConfiguration.GetInstance().Links.PrivacyPolicy);

    public static void ShowPrivacyTerms() => PlatformServices.Current.Links.Open(KorvalenConfiguration.GetInstance().Links.Terms);

    public override string GetPanelName() => MenuText.Localized("Settings");

    public override void ShowPanel(MenuPanelController? previous)
    {
        base.ShowPanel(previous);
        RefreshLinkButtons();
    }

    public void ShowPanelNonMenu()
    {
        ShowWithoutMenu();
        RefreshLinkButtons();
    }

    public void ShowLanguages() => OutgameSceneController.GetOutgameSceneInstance()?.ShowLanguages(this);

    public void LinkApple() => AccountManager.Instance.AppleLink(LinkAnswered);

    public void LinkGoogle() => AccountManager.Instance.GoogleLink(LinkAnswered);

    public void DeleteAccountPressed() => DeleteQuestion.SetActive(true);

    public void DeleteAccountConfirmed()
    {
        // Kept in a local, so that the failure handler lowers the waiting panel of the same scene
        // that raised it.
        var scene = OutgameSceneController.GetOutgameSceneInstance();
        DeleteQuestion.SetActive(false);
        scene?.ShowWaitingPanel(true);
        AccountManager.Instance.DeleteAccount(failed: () =>
        {
            scene?.ShowWaitingPanel(false);
            scene?.NetworkError.Show();
        });
    }

    protected override void Start()
    {
        base.Start();
        // The action only tells of later changes, so the current language has to be shown once
        // here.
        RefreshLanguage();
        LocalizationManager.LanguageChangedAction += RefreshLanguage;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The action is static and would otherwise go on calling a destroyed panel.
        LocalizationManager.LanguageChangedAction -= RefreshLanguage;
    }

    /// <summary>
    /// Without platform support or a login the button is absent. A linked account leaves it visible
    /// at half alpha, but it can no longer be pressed.
    /// </summary>
    private static void RefreshLinkButton(Widget button, bool supported, bool linked)
    {
        button.SetActive(supported && Backend.IsLoggedIn());
        (button.Alpha, button.Interactable) = (linked ? LinkedAlpha : 1, !linked);
    }

    private void RefreshLinkButtons()
    {
        RefreshLinkButton(AppleButton, AccountManager.AppleLoginSupported(), Backend.HasAppleLinked());
        RefreshLinkButton(GoogleButton, AccountManager.GoogleLoginSupported(), Backend.HasGoogleLinked());
    }

    /// <summary>
    /// Answers both kinds of link. The buttons are refreshed after a failure too, so they show what
    /// the backend holds.
    /// </summary>
    private void LinkAnswered(bool success)
    {
        AudioManager.Instance.OutcomeAudio(success);
        RefreshLinkButtons();
    }

    private void RefreshLanguage()
    {
        var language = LocalizationManager.Instance.GetCurrentLanguage();
        (LanguageName.Text, LanguageIcon.Sprite) = (language.Language, language.Flag);
    }
}

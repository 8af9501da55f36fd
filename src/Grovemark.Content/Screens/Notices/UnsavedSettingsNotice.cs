namespace Grovemark.Content.Screens.Notices;

/// <summary>
/// Tells the player that the settings could not be saved, as on a full disk, and so last only for this run. The game
/// tries again at every save, and is told again only once one has gone through.
/// </summary>
public static class UnsavedSettingsNotice
{
    private const float Seconds = 15f;

    /// <summary>Start-up hook. A game started again in the same process is told once all the same.</summary>
    public static void Follow()
    {
        Preferences.SaveFailed -= Show;
        Preferences.SaveFailed += Show;
    }

    private static void Show(string file)
    {
        var texts = LocalizationManager.Instance;
        NotificationToast.Show(
            texts.GetLocalizedValue("SettingsNotSaved"), texts.Format("SettingsNotSavedText", file), Seconds, outlivesScene: true);
    }
}

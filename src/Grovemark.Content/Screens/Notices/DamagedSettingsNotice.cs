namespace Grovemark.Content.Screens.Notices;

/// <summary>
/// Tells the player that settings which could not be read are back to their defaults, and where the damaged copy is
/// kept. The copy is moved aside as it is found, so the notice shows at one start only.
/// </summary>
public static class DamagedSettingsNotice
{
    private const float Seconds = 15f;

    public static void ShowIfAny()
    {
        if (Preferences.SetAside is [])
        {
            return;
        }

        var texts = LocalizationManager.Instance;
        NotificationToast.Show(
            texts.GetLocalizedValue("SettingsDamaged"),
            texts.Format("SettingsDamagedText", string.Join('\n', Preferences.SetAside)),
            Seconds,
            outlivesScene: true);
    }
}

namespace Grovemark.Content.Screens.Notices;

/// <summary>
/// Tells the player that settings which could not be read are back to their defaults, or that the account's saved state
/// could not be read and whether its last good copy took its place, and where the damaged files are kept. They are moved
/// aside as they are found, so the notice shows at one start only.
/// </summary>
public static class DamagedSettingsNotice
{
    private const float Seconds = 15f;

    public static void ShowIfAny()
    {
        var texts = LocalizationManager.Instance;
        var notices = new List<(string Title, string Text)>();
        if (Preferences.AccountSetAside is not [])
        {
            var files = string.Join('\n', Preferences.AccountSetAside);
            notices.Add(Preferences.IsAccountRestored
                ? (texts.GetLocalizedValue("AccountRestored"), texts.Format("AccountRestoredText", files))
                : (texts.GetLocalizedValue("AccountDamaged"), texts.Format("AccountDamagedText", files)));
        }

        if (Preferences.SetAside is not [])
        {
            notices.Add((
                texts.GetLocalizedValue("SettingsDamaged"),
                texts.Format("SettingsDamagedText", string.Join('\n', Preferences.SetAside))));
        }

        if (notices is [])
        {
            return;
        }

        // The account's notice comes first; when the settings were damaged too, its text follows.
        var text = string.Join('\n', notices.Select(notice => notice.Text));
        NotificationToast.Show(notices[0].Title, text, Seconds, outlivesScene: true);
    }
}

namespace Grovemark.Content.Screens.Notices;

/// <summary>
/// Tells the player that settings which could not be read are back to their defaults, or that the account's saved state
/// could not be read or was missing and whether its last good copy took its place, and where the damaged files are kept.
/// They are moved aside as they are found, so the notice shows at one start only. It also tells when the save held no
/// account for the guest id that this device keeps, and how a copy of the save brings it back, or of the file that named
/// the player's own account where another took its place; and when the files that name the account were gone while the
/// save holds accounts.
/// </summary>
public static class DamagedSettingsNotice
{
    private const float Seconds = 15f;

    public static void ShowIfAny() => Show(FileNotices());

    /// <summary>Start-up hook: the login tells whether the save held the account.</summary>
    public static void FollowLogin() => AccountManager.Instance.StoredAccountMissingAction += ShowAccountMissing;

    /// <summary>
    /// Only the game's own server keeps its save in the data folder. Another's keeps it with its host, who may hold a
    /// backup of it. A file that named another account is the player's to put back, whichever server it was.
    /// </summary>
    private static void ShowAccountMissing()
    {
        var texts = LocalizationManager.Instance;
        string text;
        if (Preferences.OtherAccountKept is { } kept && Preferences.AccountFile is { } account)
        {
            // The save holds the player's own account still: it is the file that names it that was replaced.
            text = texts.Format("AccountOtherText", account, kept);
        }
        else if (PlatformServices.Current.SaveFile is { } save)
        {
            text = texts.Format("AccountMissingText", save);
        }
        else
        {
            return;
        }

        Show([(texts.GetLocalizedValue("AccountMissing"), text), .. FileNotices()]);
    }

    private static List<(string Title, string Text)> FileNotices()
    {
        var texts = LocalizationManager.Instance;
        var notices = new List<(string Title, string Text)>();
        if (Preferences.WasAccountAbsent && Preferences.AccountFile is { } account
            && PlatformServices.Current is { SaveHoldsAccounts: true, SaveFile: { } save })
        {
            notices.Add((
                texts.GetLocalizedValue("AccountFilesMissing"),
                texts.Format("AccountFilesMissingText", account, Preferences.CopyOf(account), save)));
        }
        else if (Preferences.IsAccountRestored && Preferences.AccountSetAside is [])
        {
            notices.Add((texts.GetLocalizedValue("AccountRestored"), texts.GetLocalizedValue("AccountRestoredMissingText")));
        }
        else if (Preferences.AccountSetAside is not [])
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

        return notices;
    }

    private static void Show(List<(string Title, string Text)> notices)
    {
        if (notices is [])
        {
            return;
        }

        // The account's notice comes first; when the settings were damaged too, its text follows.
        var text = string.Join('\n', notices.Select(notice => notice.Text));
        NotificationToast.Show(notices[0].Title, text, Seconds, outlivesScene: true);
    }
}

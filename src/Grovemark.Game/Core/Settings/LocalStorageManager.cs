namespace Grovemark.Game.Core.Settings;

/// <summary>
/// The only way to what the game keeps on the device: the player's choices, the guest id, and bookkeeping for prompts and
/// for rejoining a match. The keys are the stored format and must never change.
/// </summary>
public sealed partial class LocalStorageManager : Singleton<LocalStorageManager>
{
    private const string ID_KEY = "jkno8378i1z";
    private const string APPLE_ID = "apcVlmu";
    private const string HIDE_RATING_UNTIL = "rai9ntial";
    private const string HIDE_COMMUNITY_UNTIL = "rfi9ntial";
    private const string MATCH_STARTED_TIME = "mtchstkti2";
    private const string MATCH_LAST_TIME = "mtchftkti2";
    private const string MATCH_LAST_SCENE = "mtchfwfgbi2";
    private const string MATCH_SESSION_ID = "mtcssifs";
    private const string UNSEEN_MISSION = "unsnmssn";
    private const string LTV = "televize";

    /// <summary>
    /// What names the account on the server played on, or its progress there: kept for each server in a file of its own,
    /// apart from the settings of the machine.
    /// </summary>
    public static IReadOnlySet<string> AccountKeys { get; } = new HashSet<string>
    {
        ID_KEY, CURRENT_CHARACTER, CURRENT_CHARACTER_UNLOCK, CURRENT_MODE, MATCH_STARTED_TIME, MATCH_LAST_TIME,
        MATCH_LAST_SCENE, MATCH_SESSION_ID, UNSEEN_MISSION, LTV, InGameNotifications.PreferenceKey,
    };

    /// <summary>The account key that names the account: the guest id.</summary>
    public static string AccountIdKey => ID_KEY;

    private static ICredentialStore Credentials => PlatformServices.Current.Credentials;

    public string? GetAnonymousId() => GetText(ID_KEY);

    public bool HasAnonymousId() => !string.IsNullOrEmpty(GetAnonymousId());

    /// <summary>Saves at once: this id is the only key to a guest's account.</summary>
    public void SetAnonymousId(string id)
    {
        Preferences.SetString(ID_KEY, id);
        Preferences.Save();
    }

    public void GenerateAnonymousId() => SetAnonymousId(AccountManager.GenerateRandomCustomId());

    public string? GetAppleId() => Credentials.Get(APPLE_ID);

    public bool HasAppleId() => !string.IsNullOrEmpty(GetAppleId());

    public void SetAppleId(string token) => Credentials.Set(APPLE_ID, token);

    public DateTime GetHideRatingUntil() => GetDate(HIDE_RATING_UNTIL);

    public void SetHideRatingUntil(int hours) => SetDate(HIDE_RATING_UNTIL, Time.UtcNow.AddHours(hours));

    public DateTime GetHideCommunityUntil() => GetDate(HIDE_COMMUNITY_UNTIL);

    public void SetHideCommunityUntil(int hours) => SetDate(HIDE_COMMUNITY_UNTIL, Time.UtcNow.AddHours(hours));

    public DateTime GetMatchStartedTime() => GetDate(MATCH_STARTED_TIME);

    public void SetMatchStarted(DateTime time) => SetDate(MATCH_STARTED_TIME, time);

    /// <summary>The last moment at which the player was seen playing a match.</summary>
    public DateTime GetMatchLastTime() => GetDate(MATCH_LAST_TIME);

    public void SetMatchLastTime() => SetDate(MATCH_LAST_TIME, Time.UtcNow);

    public string? GetLastSessionId() => GetText(MATCH_SESSION_ID);

    /// <summary>The build index of the last match's map, or -1.</summary>
    public int GetLastSessionScene() => Preferences.GetInt(MATCH_LAST_SCENE, -1);

    public void SetLastSessionId(string id, int scene)
    {
        Preferences.SetString(MATCH_SESSION_ID, id);
        Preferences.SetInt(MATCH_LAST_SCENE, scene);
    }

    public bool GetUnseenMission() => GetFlag(UNSEEN_MISSION);

    public void SetUnseenMission(bool on) => SetFlag(UNSEEN_MISSION, on);

    /// <summary>The player's lifetime revenue value, in US dollars.</summary>
    public float GetLTV() => Preferences.GetFloat(LTV);

    public void SetLTV(float ltv) => Preferences.SetFloat(LTV, ltv);

    public void DeleteAll()
    {
        _fixedMovement = null;
        Preferences.DeleteAll();
        Preferences.Save();
        Credentials.DeleteAll();
    }

    private static string? GetText(string key) => Preferences.Has(key) ? Preferences.GetString(key) : null;

    private static bool GetFlag(string key) => Preferences.GetInt(key) == 1;

    private static void SetFlag(string key, bool on) => Preferences.SetInt(key, on ? 1 : 0);

    private static DateTime GetDate(string key) => KorvalenHelper.IntToDate(Preferences.GetInt(key));

    private static void SetDate(string key, DateTime date) => Preferences.SetInt(key, KorvalenHelper.DateToInt(date));
}

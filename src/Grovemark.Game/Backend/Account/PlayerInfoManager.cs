/*
 * Keeps the last fetched statistics record in memory and answers questions about matches, streaks
 * and characters from it. DataFetched replaces the record with the backend's data and reconciles
 * the lifetime revenue, which lives in local storage. Until the first successful fetch, the
 * getters read a newly constructed record. GetPlayer gathers the profile from other managers, and
 * the current icon is read and changed through the backend.
 */
namespace Grovemark.Game.Backend.Account;

/// <summary>Holds the local copy of the player's statistics record, and builds the player's public profile.</summary>
public sealed class PlayerInfoManager : Singleton<PlayerInfoManager>
{
    /// <summary>A draw above this gives a bot one of the two free icons, which many real players keep.</summary>
    private const float FreeIconDraw = 0.73f;
    /// <summary>
    /// The server's statistic counts thousandths of a dollar: 4990 becomes 4.99.
    /// </summary>
    private const float LtvStatisticPerDollar = 1000f;

    private PlayerInfo _playerInfo = new();

    public event Action? IconChangedAction;

    public void DataFetched()
    {
        var backend = BackendManager.Instance;
        // Missing or empty data leaves both the previous record and the stored revenue as they
        // are.
        if (backend.GetPlayerData(DataKeys.PlayerInfo) is not { Length: > 0 } json)
        {
            return;
        }

        _playerInfo = WireJson.Read<PlayerInfo>(json);
        var ltv = (backend.GetPlayerStatistic(BackendManager.LtvStatistics) ?? 0) / LtvStatisticPerDollar;
        // The server can only raise the local value: 3 dollars there leaves a local 5 alone, and a
        // missing statistic counts as 0.
        if (ltv > GetLtv())
        {
            SetLtv(ltv);
        }
    }

    /// <summary>The record, with its hourly evolution reward brought up to date. Every combined read replaces it.</summary>
    public PlayerInfo GetPlayerInfo()
    {
        CheckEvoRewardChange();
        // Hands out the live object, so a caller's changes show in the getters here until
        // DataFetched swaps in another record.
        return _playerInfo;
    }

    public void CheckEvoRewardChange() => _playerInfo.AccrueEvoReward(Time.UtcNow);

    public int GetMatchesWonHunter() => _playerInfo.MatchesWonHunter;

    public int GetMatchesWonMonster() => _playerInfo.MatchesWonMonster;

    public int GetMatchesPlayedHunter() => _playerInfo.MatchesPlayedHunter;

    public int GetMatchesPlayedMonster() => _playerInfo.MatchesPlayedMonster;

    public int GetMatchesPlayed() => _playerInfo.MatchesPlayedMonster + _playerInfo.MatchesPlayedHunter;

    public int GetMatchesWon() => _playerInfo.MatchesWonMonster + _playerInfo.MatchesWonHunter;

    public int GetMatchesLost() => _playerInfo.MatchesLostMonster + _playerInfo.MatchesLostHunter;

    public int GetWinStreak() => _playerInfo.WinStrk;

    /// <summary>
    /// The running streak may have passed the stored record: 7 now against 5 recorded gives 7.
    /// </summary>
    public int GetHighestWinstreak() => Math.Max(_playerInfo.WinStrk, _playerInfo.WinStreakRec);

    /// <summary>
    /// A character without an entry in the record counts as 0 matches.
    /// </summary>
    public int GetCharacterMatches(PlayerCharacter character) =>
        _playerInfo.CharsInfo.Find(entry => entry.CharId == character.BackendId)?.MatchesPlayed ?? 0;

    /// <summary>
    /// The sort is stable, so characters with equal counts, such as those not played yet, keep the
    /// order in which ProgressManager lists them.
    /// </summary>
    public List<PlayerCharacter> GetMostPlayedCharacters() =>
        [.. ProgressManager.Instance.GetUnlockedCharacters().OrderByDescending(GetCharacterMatches)];

    public KorvalenPlayer GetPlayer() => new()
    {
        Skulls = SkullsManager.Instance.GetTotalSkulls(),
        UserName = AccountManager.Instance.GetUserName(),
        AccountId = BackendManager.Instance.GetAccountId(),
        Icon = GetCurrentIcon().IconId,
    };

    public PlayerIcon GetCurrentIcon() =>
        PlayerIconsConfiguration.GetInstance().GetIconById(BackendManager.Instance.GetPlayerIconId());

    public void SetCurrentIcon(PlayerIcon icon)
    {
        // Comes before the event because GetCurrentIcon reads the icon id from the backend, and a
        // handler may well ask for it.
        BackendManager.Instance.ChangeIcon(icon);
        IconChangedAction?.Invoke();
    }

    /// <inheritdoc cref="BackendManager.GetFriendPlayerInfo"/>
    public void GetFriendPlayerInfo(KorvalenPlayer friend, Action<PlayerInfo?> result) =>
        BackendManager.Instance.GetFriendPlayerInfo(friend, result);

    /// <summary>An icon for a bot that is shown as a person.</summary>
    public PlayerIcon GetRandomFakePlayerIcon(int skulls)
    {
        var icons = PlayerIconsConfiguration.GetInstance();
        // About 27% of calls end here with icon 1. The second draw is made for the other 73%, so
        // its icon 2 branch takes about 20% of all calls and the random choice about 53%.
        if (Rng.Range(0f, 1f) > FreeIconDraw)
        {
            return icons.GetIconById(1);
        }

        return Rng.Range(0f, 1f) > FreeIconDraw ? icons.GetIconById(2) : icons.GetRandomIcon();
    }

    /// <summary>The player's lifetime revenue value, in US dollars.</summary>
    public float GetLtv() => LocalStorageManager.Instance.GetLTV();

    public void SetLtv(float value) => LocalStorageManager.Instance.SetLTV(value);

    public void AddLtv(float amount)
    {
        // The new total is stored before UpdateLtv, which is passed no amount; LogRevenue gets
        // only the increment.
        SetLtv(GetLtv() + amount);
        AnalyticsManager.Instance.LogRevenue(amount);
        AttributionManager.Instance.UpdateLtv();
    }
}

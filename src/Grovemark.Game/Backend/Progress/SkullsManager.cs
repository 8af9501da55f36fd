/*
 * Reads skulls from the characters' inventory items and keeps only their sum. Initialize registers
 * the recalculation as an inventory refresh action, so a change to one character reaches the
 * total, and then the skull listeners, by way of the inventory. Ranks are looked up from skulls,
 * while the rating mixes the current character, its side, the whole roster and the win streak, and
 * the bracket is cut from that rating.
 */
namespace Grovemark.Game.Backend.Progress;

/// <summary>The player's total skulls, and what follows from skulls: ranks, the matchmaking rating and the skull road.</summary>
public sealed class SkullsManager : Singleton<SkullsManager>
{
    private const float RatingExponent = 0.9f;
    private const int BeginnerRating = 100;

    private Action? _skullsChangedAction;
    /// <summary>
    /// A cached sum, 0 until the first recalculation.
    /// </summary>
    private int _totalSkulls;

    private static int CollectedOnRoad => PlayerInfoManager.Instance.GetPlayerInfo().SkullRewColl;

    /// <summary>Start-up hook.</summary>
    public static void Initialize() => InventoryManager.Instance.AddOnInventoryRefreshAction(Instance.RecalculateTotalSkulls);

    public void AddSkullsChangedAction(Action action) => _skullsChangedAction += action;

    public void RemoveSkullsChangedAction(Action action) => _skullsChangedAction -= action;

    public int GetTotalSkulls() => _totalSkulls;

    public int GetCharacterSkulls(PlayerCharacter character) => InventoryManager.Instance.GetCharacterItem(character).GetSkulls();

    public void UpdateCharacterSkulls(PlayerCharacter character, int delta)
    {
        InventoryManager.Instance.GetCharacterItem(character).SetSkulls(GetCharacterSkulls(character) + delta);
        // The total is not touched here; it follows through the refresh action that Initialize
        // registered.
        InventoryManager.Instance.OnInventoryRefresh();
    }

    public void RecalculateTotalSkulls()
    {
        _totalSkulls = InventoryManager.Instance.GetCharacterItems().Values.Sum(item => item.GetSkulls());
        _skullsChangedAction?.Invoke();
    }

    /// <summary>Has the back end rebuild its leaderboard total when that has drifted from the characters' sum.</summary>
    public void CheckForSkullsRecalculate()
    {
        // A missing statistic counts as 0, so a player without skulls does not trigger a rebuild.
        if ((BackendManager.Instance.GetPlayerStatistic(BackendManager.SkullStatistics) ?? 0) != _totalSkulls)
        {
            BackendManager.Instance.SkullRecalculate();
        }
    }

    public int GetCharacterRank(PlayerCharacter character) => GetRankForSkulls(GetCharacterSkulls(character));

    public int GetRankForSkulls(int skulls) => SkullRanks.GetRankForSkulls(skulls);

    public int GetSkullsForRank(int rank) => SkullRanks.GetSkullsForRank(rank);

    /// <summary>The matchmaking rating of the current character, 1 for a new player.</summary>
    public int GetMMR()
    {
        var current = ProgressManager.Instance.GetCurrentCharacter();
        var everyone = ProgressManager.GetPlayableCharacters().ToList();
        var side = everyone.FindAll(character => character.GetCharacterType() == current.GetCharacterType());
        var sideAverage = side.Sum(GetCharacterSkulls) / side.Count;
        var overallAverage = _totalSkulls / everyone.Count;
        // The averages are whole numbers, and the overall one weighs half. With 200 skulls on the
        // character, a side average of 100, an overall average of 80 and no streak, the basis is
        // 200 + 100 + 40 = 340, which gives a rating of 190.
        var basis = GetCharacterSkulls(current) + sideAverage + (overallAverage / 2) + GetStreakBonus();
        // A negative adjustment can pull the basis below zero, and a fractional power of a
        // negative number is NaN, hence the floor at 0. Adding 1 keeps the lowest rating at 1.
        return (int)MathF.Pow(Math.Max(basis, 0), RatingExponent) + 1;
    }

    public int GetMMBracket()
    {
        var rating = GetMMR();
        if (rating <= BeginnerRating)
        {
            return 0;
        }

        var size = BackendManager.Instance.GetConfig().MmBracketSize;
        // With a size of 50, ratings 101 to 149 fall in bracket 1 and 150 starts bracket 2. A size
        // of 0 puts every rating above 100 in bracket 1 and avoids dividing by zero.
        return size == 0 ? 1 : (ushort)((rating - BeginnerRating) / size) + 1;
    }

    /// <summary>The running total on the skull road at which the next reward to collect lies.</summary>
    public int GetSkullsForNextReward() =>
        KorvalenConfiguration.GetInstance().Economy.SkullRoad.GetNextReward(CollectedOnRoad).Skulls;

    public int GetSkullsForLastReward() => KorvalenConfiguration.GetInstance().Economy.SkullRoad.GetLastReward(CollectedOnRoad);

    private static int GetStreakBonus()
    {
        var remote = RemoteConfigurationManager.Instance;
        // Math.Clamp throws when its minimum exceeds its maximum, so the cap's sign is removed.
        // With 10 a win and a cap of 30, a streak of 5 gives 30.
        var cap = Math.Abs(remote.MaxWinStreakMmrAdjustment());
        return Math.Clamp(PlayerInfoManager.Instance.GetWinStreak() * remote.WinStreakMmrAdjustment(), -cap, cap);
    }
}

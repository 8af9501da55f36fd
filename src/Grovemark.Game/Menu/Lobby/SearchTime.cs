namespace Grovemark.Game.Menu.Lobby;

/// <summary>How long a public search waits for people before bots take the seats, and what the player is told.</summary>
public static class SearchTime
{
    private const float LongestStretch = 1.15f;
    private const float LowestEstimateShare = 0.6f;
    private const float HighestEstimateShare = 0.8f;
    private const float PassSeconds = 0.32f;
    private const float TickChance = 0.275f;
    private const int MostDots = 3;

    /// <summary>In seconds. A player without skulls waits for nobody.</summary>
    public static float GetAiBackfillTime(int opponents)
    {
        var (skulls, remote) = (SkullsManager.Instance, RemoteConfigurationManager.Instance);
        if (skulls.GetTotalSkulls() == 0)
        {
            return 0;
        }

        var byRating = (Rng.Range(1f, LongestStretch) * remote.GetAiBackfillBase())
            + (remote.GetAiBackfillPerMmr() * skulls.GetMMR());
        var byStreak = remote.WinStreakAiBackfillTime() * PlayerInfoManager.Instance.GetWinStreak();
        return (Math.Min(byRating, remote.MaxAiBackfillTime()) + byStreak) * Math.Max(1, opponents);
    }

    /// <summary>Runs until it is stopped. The estimate only decorates the wait, which the session service times.</summary>
    public static IEnumerator<Wait> WaitingRoutine(float aiBackfillTime, int opponents, Label status, Label estimate)
    {
        var seconds = (int)(aiBackfillTime * Rng.Cosmetic.Range(LowestEstimateShare, HighestEstimateShare)) + 1;
        var looking = MenuText.Localized(opponents > 1 ? "LookingOponnents" : "LookingOponnent");
        status.SetActive(true);
        for (var ticks = 0; ; ticks += Rng.Cosmetic.Range(0f, 1f) < TickChance ? 1 : 0)
        {
            var left = seconds - ticks;
            var figure = left < 10 ? "<10" : $"{left}";
            estimate.Text = MenuText.Localized("EstTime") + ":\n" + MenuText.Localized("TimeSecondsShort", figure);
            status.Text = $"{looking} {new string('.', ticks % (MostDots + 1))}";
            yield return Wait.RealSeconds(PassSeconds);
        }
    }
}

/*
 * Stores a player's skull total as statistics, from which a position is later read by counting
 * those ahead, so no ranking itself is written here.
 */
namespace Grovemark.Server.Social;

/// <summary>The global and regional skull leaderboards.</summary>
internal static class Leaderboards
{
    public static void WriteSkulls(Stores stores, Account account)
    {
        var progress = account.Progress;
        int total = progress.Inventory.GetTotalSkulls();
        stores.Statistics.Set(account, DataKeys.SkullsStatistic, total);
        // The same total goes under a second key, picked by continent and country, so both boards
        // agree.
        stores.Statistics.Set(account, SkullRanks.GetLocalSkullStatistics(progress.Info.Continent, progress.Info.Country), total);
    }

    public static LeaderboardPosition ReadPosition(Call call, LeaderboardRequest request)
    {
        var statistics = call.Stores.Statistics;
        // A stored 0 still matches and is ranked; only a player without the statistic gets the
        // empty position.
        return statistics.Get(call.Player, request.Statistic) is { } value
            ? new LeaderboardPosition(statistics.CountAhead(call.Player, request.Statistic, value))
            : new LeaderboardPosition();
    }
}

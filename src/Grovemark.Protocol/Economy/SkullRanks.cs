namespace Grovemark.Protocol.Economy;

/// <summary>The ranks that a character's skulls reach, and the leaderboards that a player's total is listed on.</summary>
public static class SkullRanks
{
    private static readonly int[] Thresholds = [0, 50, 100, 175, 250, 350, 500, 750, 1000, 1250, 1500, 2000, 2750, 3500, 4000];

    public static int GetSkullsForRank(int rank) =>
        rank >= 1 && rank <= Thresholds.Length ? Thresholds[rank - 1] : rank * 1000 - 10000;

    public static int GetRankForSkulls(int skulls)
    {
        if (skulls >= GetSkullsForRank(Thresholds.Length + 1))
        {
            return skulls / 1000 + 10;
        }

        int index = Array.BinarySearch(Thresholds, skulls);
        return index >= 0 ? index + 1 : ~index;
    }

    /// <summary>The statistic of a player's regional leaderboard. These are stored names: two really are singular.</summary>
    public static string GetLocalSkullStatistics(string? continentCode, string? countryCode) =>
        (countryCode?.ToLowerInvariant(), continentCode?.ToLowerInvariant()) switch
        {
            ("gb" or "uk" or "ir", _) => "skulls-uk",
            (("sg" or "us" or "ru" or "mx" or "cz" or "br" or "kr" or "fr" or "au" or "de") and var country, _) =>
                $"skulls-{country}",
            (_, "eu") => "skulls-eu",
            (_, "sa") => "skulls-sa",
            (_, "as") => "skull-as",
            (_, "na") => "skull-na",
            _ => "skulls-other",
        };
}

/*
 * Turns a PlayerInfo into rows of finished text. Initialise works out each value and passes it to
 * Fill, which looks up the row's title by key and hands both to the row. The rows do not follow
 * later changes, so new figures need another call.
 */
namespace Grovemark.Game.Menu.Profile;

/// <summary>The statistics of a profile.</summary>
public sealed class PlayerDetailController : Component
{
    public required PlayerStatController MatchesPlayed { get; init; }

    public required PlayerStatController MatchesWon { get; init; }

    public required PlayerStatController TimePlayed { get; init; }

    public required PlayerStatController HighestWinStreak { get; init; }

    public required PlayerStatController HunterMatches { get; init; }

    public required PlayerStatController HunterWon { get; init; }

    public required PlayerStatController MonsterMatches { get; init; }

    public required PlayerStatController MonsterWon { get; init; }

    public void Initialise(PlayerInfo info)
    {
        var factions = KorvalenConfiguration.GetInstance();
        // The totals are summed from both sides here: 12 hunter and 8 monster matches show as 20.
        Fill(MatchesPlayed, "MatchesPlayed", $"{info.MatchesPlayedHunter + info.MatchesPlayedMonster}");
        Fill(MatchesWon, "MatchesWon", $"{info.MatchesWonHunter + info.MatchesWonMonster}");
        Fill(TimePlayed, "TimePlayed", KorvalenHelper.MinutesToString(info.MinutesPlayed));
        Fill(HighestWinStreak, "BestWinStreak", $"{info.WinStreakRec}");
        Fill(HunterMatches, "HunterMatches", $"{info.MatchesPlayedHunter}", factions.HunterIcon);
        Fill(HunterWon, "HunterWins", $"{info.MatchesWonHunter}");
        // The keys say Alien where the properties say Monster. They are lookup keys, so they
        // cannot be renamed without the localized texts.
        Fill(MonsterMatches, "AlienMatches", $"{info.MatchesPlayedMonster}", factions.MonsterIcon);
        Fill(MonsterWon, "AlienWins", $"{info.MatchesWonMonster}");
    }

    /// <summary>
    /// Without an icon the row hides its image, so only the first row of each side shows one.
    /// </summary>
    private static void Fill(PlayerStatController row, string key, string value, Sprite? icon = null) =>
        row.Initialise(MenuText.Localized(key), value, icon);
}

namespace Grovemark.Server.Economy;

/// <summary>
/// Counts matches. On each side, won plus lost equals played unless a match is open: the game reads a difference as a
/// match that the player has left.
/// </summary>
internal static class Matches
{
    /// <summary>A match's clock runs on while its end plays out and the result is called, longer when its holder leaves.</summary>
    private const int EndingSeconds = 30;

    /// <summary>
    /// The least time in its session that a played match takes, whatever seconds it claims: besides the lobby, the landing
    /// and the end, one side must find the other and strike it down. A match left by closing the game claims none.
    /// </summary>
    private const int ShortestMatchSeconds = 15;

    public static void FinishTutorial(Call call, Arguments arguments) => CountTutorial(call.Info, arguments.Flag("hunter"));

    public static void CountTutorial(PlayerInfo info, bool hunter)
    {
        if ((hunter ? info.MatchesWonHunter : info.MatchesWonMonster) == 0)
        {
            CountForSide(info, hunter, played: 1, won: 1, lost: 0);
        }
    }

    public static void Start(Call call, Arguments arguments)
    {
        var character = call.OwnedCharacter(arguments.Text("charId"));
        if (GetOpenMatch(call) is { } abandoned)
        {
            Count(call.Info, abandoned, lost: 1);
        }

        Count(call.Info, character, played: 1);
        call.Progress.OpenMatchCharacter = character.Id;
    }

    public static FunctionAnswer Complete(Call call, Arguments arguments)
    {
        var report = MatchReport.From(arguments);
        var progress = call.Progress;
        var character = GetOpenMatch(call);
        if (character is null && report == progress.LastReport)
        {
            return new FunctionAnswer(Rewards: progress.LastRewards);
        }

        CheckPlayable(call, report);
        if (character is null)
        {
            // The match's start never arrived.
            character = call.OwnedCharacter(report.Character);
            Count(call.Info, character, played: 1);
        }

        bool won = report.Win && !report.Left;
        Count(call.Info, character, won: won ? 1 : 0, lost: won ? 0 : 1);
        progress.OpenMatchCharacter = null;
        progress.LastReport = report;
        progress.LastRewards = MatchPayout.Pay(call, character, report, won);
        progress.LastPaidMatch = call.Now;
        return new FunctionAnswer(Rewards: progress.LastRewards);
    }

    /// <summary>
    /// The server cannot see who won, but its relay saw whether the match could have been played: in a mode that exists,
    /// for no longer than that mode lasts, and with a seat in a session of that mode for as long as the match claims since
    /// the last result that was paid.
    /// </summary>
    private static void CheckPlayable(Call call, MatchReport report)
    {
        Refuse.Unless(call.Title.MatchSeconds.TryGetValue(report.Mode, out int longest), "There is no such mode.");
        Refuse.Unless(report.Seconds >= 0 && report.Seconds <= longest + EndingSeconds, "No match of that mode lasts so long.");
        var taken = TimeSpan.FromSeconds(report.Left ? report.Seconds : Math.Max(report.Seconds, ShortestMatchSeconds));
        Refuse.Unless(
            taken == TimeSpan.Zero || Seated(call, report.Mode, call.Progress.LastPaidMatch, call.Now) >= taken,
            "The relay saw no such match since the last.");
    }

    /// <summary>
    /// How long, between the two times, the account was in a match of the mode. Each second in a seat counts once, however
    /// many seats held it. A game that rose from a session and took a seat in it again, with no seat anywhere meanwhile, as
    /// after a dropped connection or when it was closed and started again, was in the match while it was away for as long
    /// as another account held a seat there and the match went on without it; a session left empty had no match going on.
    /// </summary>
    private static TimeSpan Seated(Call call, SessionProperty mode, DateTime from, DateTime to)
    {
        var total = TimeSpan.Zero;
        var counted = DateTime.MinValue;
        SeatStretch? latest = null;
        foreach (var stretch in call.Seats.Stretches(call.Player.Id, to))
        {
            // The stretches come in the order in which they began, so the latest end so far is where a time away begins.
            if (latest is { } before && before.Until < stretch.Since && before.Session == stretch.Session
                && before.Mode == mode && stretch.Mode == mode)
            {
                var (away, back) = (before.Until > from ? before.Until : from, stretch.Since < to ? stretch.Since : to);
                total += away < back ? call.Seats.Held(stretch.Session, mode, away, back) : TimeSpan.Zero;
            }

            if (stretch.Mode == mode)
            {
                total += RelaySeats.Overlap(stretch.Since > counted ? stretch.Since : counted, stretch.Until, from, to);
                counted = stretch.Until > counted ? stretch.Until : counted;
            }

            latest = latest is { } held && held.Until >= stretch.Until ? held : stretch;
        }

        return total;
    }

    private static CharacterListing? GetOpenMatch(Call call) =>
        call.Title.Catalog.Characters.FirstOrDefault(character => character.Id == call.Progress.OpenMatchCharacter);

    private static void Count(PlayerInfo info, CharacterListing character, int played = 0, int won = 0, int lost = 0)
    {
        CountForSide(info, !character.Monster, played, won, lost);
        var record = info.CharsInfo.Find(record => record.CharId == character.Id);
        if (record is null)
        {
            info.CharsInfo.Add(record = new PlayerInfo.PlayerCharacterInfo { CharId = character.Id });
        }

        record.MatchesPlayed += played;
        record.MatchesWon += won;
        record.MatchesLost += lost;
    }

    private static void CountForSide(PlayerInfo info, bool hunter, int played, int won, int lost)
    {
        if (hunter)
        {
            info.MatchesPlayedHunter += played;
            info.MatchesWonHunter += won;
            info.MatchesLostHunter += lost;
        }
        else
        {
            info.MatchesPlayedMonster += played;
            info.MatchesWonMonster += won;
            info.MatchesLostMonster += lost;
        }
    }
}

using System.Globalization;
using static Grovemark.Protocol.Economy.CurrencyType;

namespace Grovemark.Server.Tests.Economy;

/// <summary>
/// The hosting guide tells a host what a game that lies about every result and every video earns in an hour. A game that does
/// just that, against the real server, must earn by each path exactly what the guide says, neither more nor less.
/// </summary>
public sealed class TrustTests : ServerTest
{
    /// <summary>A lying result claims the least that a match takes, paid as soon as the relay saw it seated so long.</summary>
    private const int LyingMatchSeconds = 15;

    private const int MatchesAnHour = 3600 / LyingMatchSeconds;

    /// <summary>Claims of one video sent at once, more than a day allows.</summary>
    private const int ClaimsAtOnce = 20;

    /// <summary>What a win pays a character in skulls, as the guide says: more while the character is new.</summary>
    private const int WinSkulls = 10;
    private const int NewcomerWinSkulls = 20;
    private const int SeasonedSkulls = 100;

    private const string Guide = "docs/hosting.md";
    private const string FirstHour = "A lying game: its first";
    private const string AnyHour = "A lying game: at most, in any";
    private const string Doubled = "Skull-road steps doubled by videos";
    private const string Streaks = "Starfuel for win streaks";
    private const string Daily = "In a day";
    private const string MissionsClaimed = "Missions claimed";
    private const string MissionTokens = "Mission tokens for missions";
    private const string TrackRewards = "Rewards of the mission track";

    private static readonly string[] MissionRows = [MissionsClaimed, MissionTokens, TrackRewards];

    /// <summary>Each row of the guide's table that pays a currency, by the path that pays it.</summary>
    private static readonly (string Row, CurrencyType Currency)[] Paths =
    [
        (Streaks, STARTFUEL),
        ("Starfuel for videos", STARTFUEL),
        ("Starfuel on the skull road", STARTFUEL),
        ("Evolution points for matches", EVOLUTION_POINT),
        ("Evolution points for match-bonus videos", EVOLUTION_POINT),
        ("Evolution points for evolution videos", EVOLUTION_POINT),
        ("Evolution points on the skull road", EVOLUTION_POINT),
        ("Credits on the skull road", CREDIT),
        ("Mutagen on the skull road", MUTAGEN),
        ("Scans on the skull road", SCAN),
        ("Augments (`TIER_POINT`) on the skull road", TIER_POINT),
        (MissionTokens, MISSION_TOKEN),
    ];

    private static readonly CurrencyType[] Currencies =
        [CREDIT, MUTAGEN, SCAN, STARTFUEL, EVOLUTION_POINT, TIER_POINT, MISSION_TOKEN];

    private static IReadOnlyList<CharacterListing> Characters { get; } =
        Catalog.Load(Path.Combine(TableReader.ContentFolder, EconomyTables.Folder, "catalog.yaml")).Characters;

    private static SkullRoadTable Road { get; } = EconomyTables.Load(TableReader.ContentFolder).SkullRoad;

    /// <summary>
    /// The seats of an hour are taken within seconds of real time, by one account and from this machine's one address, and
    /// a test here plays up to one hour for each path that pays.
    /// </summary>
    public TrustTests() => RelayLimits = new()
    {
        ConnectionsPerAccountPerMinute = MatchesAnHour * Paths.Length,
        ConnectionsPerAddressPerMinute = MatchesAnHour * Paths.Length,
    };

    /// <summary>
    /// The first hour of an account that holds every character, from half past eleven UTC so that the videos of two days fall
    /// in it. Each video is claimed many times at once, on both days, and every step of the road is claimed doubled first.
    /// </summary>
    [Fact]
    public async Task A_lying_game_earns_in_its_first_hour_what_the_hosting_guide_says()
    {
        Clock.Now = new DateTimeOffset(2030, 6, 1, 23, 30, 0, TimeSpan.Zero);
        var player = await NewPlayer(new AccountSeed { AllCharacters = true });
        var before = await Amounts(player);
        int skullsBefore = (await player.Data()).Statistics["skulls"];
        var game = new LyingGame(player, collected: 0);
        var missions = new LyingMissions(player, Clock.Stamp);

        var day = Clock.Now.Date;
        await game.WatchEveryVideo();
        for (int match = 0; match < MatchesAnHour; match++)
        {
            if (Clock.Now.Date != day)
            {
                day = Clock.Now.Date;
                await game.WatchEveryVideo();
            }

            await game.PlayMatch();
            await game.CollectRoad(doubleFirst: true);
            await missions.Round(kept: 0);
        }

        var after = await Amounts(player);
        game.Paid["Skulls"] = (await player.Data()).Statistics["skulls"] - skullsBefore;
        foreach (var (row, paid) in MissionsPaid(missions))
        {
            game.Paid[row] = paid;
        }

        foreach (var currency in Currencies)
        {
            int byPaths = Paths.Where(path => path.Currency == currency).Sum(path => game.Paid[path.Row])
                + game.DoubledExtra.GetValueOrDefault(currency) + missions.TrackPaid.GetValueOrDefault(currency);
            Assert.True(
                after[currency] - before[currency] == byPaths,
                $"The server paid {after[currency] - before[currency]} {currency} in the hour, and the paths of the guide's "
                + $"table {byPaths}: a path pays what no row of the table counts.");
        }

        var table = GuideTable.Read();
        var mismatches = table.Check(FirstHour, game.Paid, checkEveryRow: true, "the server paid");

        // The first hour begins with the evolution points' store full and holds two days' videos, so no later hour pays more
        // by those paths, nor more matches. Skulls, the streak, the road and missions may grow later, and are worked out apart.
        var unchanged = game.Paid.Where(paid => !paid.Key.Contains("skull road", StringComparison.Ordinal)
            && paid.Key is not ("Skulls" or Doubled or Streaks) && !MissionRows.Contains(paid.Key));
        mismatches.AddRange(
            table.Check(AnyHour, unchanged.ToDictionary(), checkEveryRow: false, "the server paid in the first hour"));
        Assert.True(mismatches.Count == 0, string.Join("\n", mismatches));
    }

    /// <summary>
    /// The road pays by steps, so an hour's skulls reach more where they start just short of a rich step: every start is
    /// tried, with the most skulls that an hour can win from it, and the richest start of each currency is played out.
    /// </summary>
    [Fact]
    public async Task The_richest_hour_of_the_skull_road_pays_what_the_hosting_guide_says_from_any_start()
    {
        // Past the page in which the authored steps end and a page of repeating ones, the road and its hours repeat.
        int starts = 0;
        for (int step = 0; step < (Road.Items.Count / SkullRoadTable.PageSize + 2) * SkullRoadTable.PageSize; step++)
        {
            starts = Road.GetNextReward(starts).Skulls;
        }

        var bonuses = SpreadBonuses(starts);
        int MostSkulls(int start) => MatchesAnHour * WinSkulls + bonuses[start];
        var steps = RoadSteps(starts + MostSkulls(0));
        var richest = new Dictionary<string, int> { ["Skulls"] = MostSkulls(0) };
        var mismatches = new List<string>();
        foreach (var currency in Paths.Where(path => path.Row.Contains("skull road", StringComparison.Ordinal)))
        {
            var (start, most) = Enumerable.Range(0, starts)
                .Select(start => (start, pay: RoadPay(steps, start, MostSkulls(start), currency.Currency)))
                .MaxBy(start => start.pay);
            richest[currency.Row] = most;

            // Seeded as a game that won them all with the starting hunter, and that took the road's steps as they came.
            var player = await NewPlayer(new AccountSeed
            {
                AllCharacters = true,
                Skulls = start,
                SkullRoadCollected = Road.GetLastReward(start),
            });
            var game = new LyingGame(player, Road.GetLastReward(start));
            for (int match = 0; match < MatchesAnHour; match++)
            {
                await game.PlayMatch();
                await game.CollectRoad(doubleFirst: false);
            }

            int expected = RoadPay(steps, start, OneCharacterSkulls(start), currency.Currency);
            if (game.Paid[currency.Row] != expected)
            {
                mismatches.Add($"From {start} skulls on one character the server paid {game.Paid[currency.Row]} "
                    + $"{currency.Currency} on the skull road in an hour, where its steps hold {expected}.");
            }
        }

        mismatches.AddRange(
            GuideTable.Read().Check(AnyHour, richest, checkEveryRow: false, "the richest hour from any start pays"));
        Assert.True(mismatches.Count == 0, string.Join("\n", mismatches));
    }

    /// <summary>
    /// Missions pay by the server's schedule, whatever the game says of its clock. A new account's first day, and the most
    /// that any hour and day pay: from an account that has held three missions since its login ten days before, so that as
    /// many missions as ever stand due at once. The game plays minute by minute, and starts a mission as soon as the server
    /// takes it.
    /// </summary>
    [Fact]
    public async Task Missions_and_their_track_pay_in_an_hour_and_a_day_what_the_hosting_guide_says()
    {
        var seed = new AccountSeed { AllCharacters = true };
        var (_, firstDay) = await MostOfEitherWay(async () => (await NewPlayer(seed), Clock.Stamp));
        var (anyHour, anyDay) = await MostOfEitherWay(async () =>
        {
            var holder = await NewPlayer(seed);
            int loggedIn = Clock.Stamp;
            for (int slot = 0; slot < PlayerInfo.MissionSlots; slot++)
            {
                Clock.Now += TimeSpan.FromHours(slot == 1 ? 2 * EconomyRules.NewQuestHours : 0);
                int missionId = LyingMissions.Richest[slot].Id;
                await holder.Run(ServerFunctions.MissionStart, new { index = slot, missionId, nextMission = 0 });
            }

            Clock.Now += TimeSpan.FromDays(10);
            return (holder, loggedIn);
        });

        var mismatches = GuideTable.Read().Check(AnyHour, anyHour, checkEveryRow: false, "the richest hour of missions pays");
        var daily = GuideTable.Read(Daily);
        mismatches.AddRange(daily.Check(FirstHour, firstDay, checkEveryRow: true, "the server paid in the first day"));
        mismatches.AddRange(daily.Check(AnyHour, anyDay, checkEveryRow: false, "the richest day of missions pays"));
        Assert.True(mismatches.Count == 0, string.Join("\n", mismatches));
    }

    /// <summary>
    /// The most that a day of lying missions pays in its first hour and in the whole day, each way on an account of its own:
    /// claiming each mission as soon as it starts it, so that no claim is made with every slot full and none restarts the
    /// wait; or keeping two missions and claiming the third again and again, each claim dated at the login.
    /// </summary>
    private async Task<(Dictionary<string, int> Hour, Dictionary<string, int> Day)> MostOfEitherWay(
        Func<Task<(TestPlayer Player, int LoggedIn)>> account)
    {
        Dictionary<string, int> hour = [], day = [];
        foreach (var (kept, atLogin) in new[] { (0, false), (2, true) })
        {
            var (player, loggedIn) = await account();
            var missions = new LyingMissions(player, loggedIn) { DatesClaimsAtItsLogin = atLogin };
            for (int minute = 0; minute < 24 * 60; minute++)
            {
                await missions.Round(kept);
                Clock.Now += TimeSpan.FromMinutes(1);
                if (minute == 59)
                {
                    KeepTheMost(hour, MissionsPaid(missions));
                }
            }

            KeepTheMost(day, MissionsPaid(missions));
        }

        return (hour, day);

        static void KeepTheMost(Dictionary<string, int> most, Dictionary<string, int> paid)
        {
            foreach (var (row, amount) in paid)
            {
                most[row] = Math.Max(most.GetValueOrDefault(row), amount);
            }
        }
    }

    private static Dictionary<string, int> MissionsPaid(LyingMissions missions) => new()
    {
        [MissionsClaimed] = missions.Claimed,
        [MissionTokens] = missions.Tokens,
        [TrackRewards] = missions.TrackRewards,
    };

    private static string RoadRow(CurrencyType currency) =>
        Paths.Single(path => path.Currency == currency && path.Row.EndsWith("on the skull road", StringComparison.Ordinal)).Row;

    private static async Task<Dictionary<CurrencyType, int>> Amounts(TestPlayer player)
    {
        var amounts = new Dictionary<CurrencyType, int>();
        foreach (var currency in Currencies)
        {
            amounts[currency] = await player.Amount(currency);
        }

        return amounts;
    }

    /// <summary>The running total of every step of the road up to the skulls, with the step.</summary>
    private static List<(int Skulls, SkullRoadRow Step)> RoadSteps(int skulls)
    {
        List<(int Skulls, SkullRoadRow Step)> steps = [];
        for (int collected = 0; collected <= skulls; collected = steps[^1].Skulls)
        {
            steps.Add(Road.GetNextReward(collected));
        }

        return steps;
    }

    /// <summary>What the steps that lie beyond the start and within the hour's skulls pay in the currency.</summary>
    private static int RoadPay(List<(int Skulls, SkullRoadRow Step)> steps, int start, int skulls, CurrencyType currency) =>
        steps.Where(step => step.Skulls > start && step.Skulls <= start + skulls && step.Step.Currency == currency)
            .Sum(step => step.Step.Amount);

    /// <summary>The extra skulls that a character's wins pay while it is new, from the skulls that it holds.</summary>
    private static int NewcomerBonus(int skulls) => skulls >= SeasonedSkulls
        ? 0
        : (SeasonedSkulls - skulls + NewcomerWinSkulls - 1) / NewcomerWinSkulls * (NewcomerWinSkulls - WinSkulls);

    /// <summary>The skulls of an hour of wins from a start that one character holds, the others new.</summary>
    private static int OneCharacterSkulls(int start) =>
        MatchesAnHour * WinSkulls + (Characters.Count - 1) * NewcomerBonus(0) + NewcomerBonus(start);

    /// <summary>
    /// By the skulls that an account starts with, the most extra skulls that an hour of wins pays while characters are new,
    /// with the skulls spread over its characters as best suits it. Under the seasoned mark a character holds what its wins
    /// give, or, once a loss costs a skull, any count from one short of that rank up.
    /// </summary>
    private static int[] SpreadBonuses(int totals)
    {
        int lossFrom = SkullRanks.GetSkullsForRank(2) - 1;
        int[] held =
            [.. Enumerable.Range(0, SeasonedSkulls).Where(skulls => skulls % NewcomerWinSkulls == 0 || skulls >= lossFrom)];
        int[] best = new int[totals];
        Array.Fill(best, int.MinValue);
        best[0] = 0;
        foreach (var _ in Characters)
        {
            int[] next = new int[totals];
            int seasoned = int.MinValue;
            for (int total = 0; total < totals; total++)
            {
                // A seasoned character takes any count from the mark up, and adds nothing.
                seasoned = total >= SeasonedSkulls ? Math.Max(seasoned, best[total - SeasonedSkulls]) : seasoned;
                next[total] = seasoned;
                foreach (int skulls in held.TakeWhile(skulls => skulls <= total))
                {
                    if (best[total - skulls] != int.MinValue)
                    {
                        next[total] = Math.Max(next[total], best[total - skulls] + NewcomerBonus(skulls));
                    }
                }
            }

            best = next;
        }

        return best;
    }

    /// <summary>A game that claims a won match whenever its seat allows, and every reward that it can reach.</summary>
    private sealed class LyingGame(TestPlayer player, int collected)
    {
        private int _matches;

        /// <summary>What each path paid, by the guide's row.</summary>
        public Dictionary<string, int> Paid { get; } = new[] { "Matches paid", "Skulls", Doubled, MissionsClaimed, TrackRewards }
            .Concat(Paths.Select(path => path.Row)).ToDictionary(row => row, _ => 0);

        /// <summary>What doubling the road's steps added.</summary>
        public Dictionary<CurrencyType, int> DoubledExtra { get; } = [];

        public async Task PlayMatch()
        {
            var character = Characters[_matches++ % Characters.Count];
            await player.Sit(LyingMatchSeconds);
            var answer = await player.Run(ServerFunctions.MatchCompleted, new
            {
                hunter = $"{!character.Monster}",
                win = "True",
                left = "False",
                seconds = LyingMatchSeconds,
                mode = TestPlayer.Mode,
                character = character.Id,
                winStreak = "True",
            });

            var rewards = Assert.IsType<MatchRewards>(answer.Rewards);
            int points = rewards.Evolve.Sum(reward => int.Parse(reward.Amount, CultureInfo.InvariantCulture));
            Add("Matches paid", 1);
            Add(Streaks, rewards.WsReward?.GetValueOrDefault(CurrencyIds.Starfuel) ?? 0);
            Add("Evolution points for matches", points);
            if (points > 0)
            {
                await Watch(AdPlacement.MatchRewardBonusPlacement, EVOLUTION_POINT, "Evolution points for match-bonus videos");
            }
        }

        /// <summary>Claims each video that pays by itself as often as it will, all at once.</summary>
        public async Task WatchEveryVideo()
        {
            await Watch(AdPlacement.EvolutionPlacement, EVOLUTION_POINT, "Evolution points for evolution videos");
            await Watch(AdPlacement.StarfuelPlacement, STARTFUEL, "Starfuel for videos");
            await Watch(AdPlacement.SkullroadPlacement, null, null);
        }

        public async Task CollectRoad(bool doubleFirst)
        {
            int skulls = (await player.Data()).Statistics["skulls"];
            for (var (next, step) = Road.GetNextReward(collected); next <= skulls; (next, step) = Road.GetNextReward(collected))
            {
                if (!doubleFirst || !await TestPlayer.Succeeds(Collect(next, step, 2 * step.Amount)))
                {
                    await Collect(next, step, step.Amount);
                }
                else
                {
                    Add(Doubled, 1);
                    DoubledExtra[step.Currency] = DoubledExtra.GetValueOrDefault(step.Currency) + step.Amount;
                }

                Add(RoadRow(step.Currency), step.Amount);
                collected = next;
            }
        }

        private Task Collect(int skulls, SkullRoadRow step, int amount) =>
            player.Run(ServerFunctions.SkullRoadCollect, new { skulls, ctype = step.Currency, amount });

        private async Task Watch(string placement, CurrencyType? currency, string? row)
        {
            int before = currency is { } paid ? await player.Amount(paid) : 0;
            await Task.WhenAll(Enumerable.Range(0, ClaimsAtOnce).Select(_ => TestPlayer.Succeeds(player.Watch(placement))));
            if (currency is { } measured && row is not null)
            {
                Add(row, await player.Amount(measured) - before);
            }
        }

        private void Add(string row, int amount) => Paid[row] = Paid.GetValueOrDefault(row) + amount;
    }

    /// <summary>A table of the guide's of what a lying game earns in an hour or a day, with the line of each row.</summary>
    private sealed class GuideTable(List<string> header, Dictionary<string, (int Line, List<string> Cells)> rows)
    {
        private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

        public static GuideTable Read(string heading = "In an hour")
        {
            string[] lines = File.ReadAllLines(Path.Combine(ServerProcess.Checkout(), Guide));
            List<string>? header = null;
            var rows = new Dictionary<string, (int Line, List<string> Cells)>();
            for (int line = 0; line < lines.Length; line++)
            {
                var cells = Cells(lines[line]);
                if (header is null && cells is [var first, ..] && first == heading)
                {
                    header = cells;
                }
                else if (header is not null && cells is [var name, ..] && !name.StartsWith("---", StringComparison.Ordinal))
                {
                    rows[name] = (line + 1, cells);
                }
                else if (header is not null && cells is null)
                {
                    break;
                }
            }

            Assert.True(header is not null, $"{Guide} has no table of what a lying game earns, headed \"{heading}\".");
            return new GuideTable(header, rows);
        }

        /// <summary>Each figure of the column that differs from what was paid, with its line and the figure to write.</summary>
        /// <param name="source">Where the figures come from, as the messages say it.</param>
        public List<string> Check(string column, Dictionary<string, int> paid, bool checkEveryRow, string source)
        {
            int index = header.IndexOf(column);
            Assert.True(index > 0, $"{Guide}'s table of what a lying game earns has no column \"{column}\".");
            List<string> mismatches = [];
            foreach (var (row, amount) in paid)
            {
                if (!rows.TryGetValue(row, out var found))
                {
                    mismatches.Add($"{Guide}: the table of what a lying game earns has no row \"{row}\", paid {Figure(amount)}.");
                }
                else if (!int.TryParse(found.Cells[index], NumberStyles.AllowThousands, Invariant, out int said)
                    || said != amount)
                {
                    mismatches.Add($"{Guide}:{found.Line}: the row \"{row}\" says {found.Cells[index]} in the column "
                        + $"\"{column}\", where {source} {Figure(amount)} to an account that holds the {Characters.Count} "
                        + "characters of content/tables/economy/catalog.yaml, each new: write that.");
                }
            }

            foreach (var (row, (line, _)) in rows.Where(row => checkEveryRow && !paid.ContainsKey(row.Key)))
            {
                mismatches.Add($"{Guide}:{line}: the row \"{row}\" is no path by which the server pays.");
            }

            return mismatches;
        }

        private static string Figure(int amount) => amount.ToString("N0", Invariant);

        private static List<string>? Cells(string line) => line.StartsWith('|')
            ? [.. line.Trim().Trim('|').Split('|').Select(cell => cell.Trim())]
            : null;
    }
}

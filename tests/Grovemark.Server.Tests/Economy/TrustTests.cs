using System.Globalization;
using System.Text.RegularExpressions;
using static Grovemark.Protocol.Economy.CurrencyType;

namespace Grovemark.Server.Tests.Economy;

public sealed partial class TrustTests : ServerTest
{
    /// <summary>A lying result claims the least that a match takes, and is paid as soon as the relay saw it seated so long.</summary>
    private const int LyingMatchSeconds = 15;

    /// <summary>The hour's seats are taken within seconds of real time, all from this machine's one address.</summary>
    public TrustTests() => RelayLimits = new() { ConnectionsPerAddressPerMinute = 3600 / LyingMatchSeconds };

    /// <summary>
    /// The hosting guide tells a host what a game that lies about every result earns in its first hour. A game that does just
    /// that, against the real server, must not earn more of any currency than the guide says, nor less, or the guide misleads.
    /// </summary>
    [Fact]
    public async Task A_lying_game_earns_in_its_first_hour_what_the_hosting_guide_says()
    {
        var player = await NewPlayer(new AccountSeed { AllCharacters = true });
        var characters = Catalog.Load(Path.Combine(TableReader.ContentFolder, EconomyTables.Folder, "catalog.yaml")).Characters;
        var road = EconomyTables.Load(TableReader.ContentFolder).SkullRoad;
        CurrencyType[] currencies = [CREDIT, MUTAGEN, SCAN, STARTFUEL, EVOLUTION_POINT, TIER_POINT];
        var before = new Dictionary<CurrencyType, int>();
        foreach (var currency in currencies)
        {
            before[currency] = await player.Amount(currency);
        }

        // Each character first, while its skulls pay double, then the rest with one; every step of the road once reached.
        var paid = new Dictionary<CurrencyType, int>();
        int collected = 0;
        for (int match = 0; match < 3600 / LyingMatchSeconds; match++)
        {
            var character = characters[match % characters.Count];
            await player.Sit(LyingMatchSeconds);
            await player.Run(ServerFunctions.MatchCompleted, new
            {
                hunter = $"{!character.Monster}",
                win = "True",
                left = "False",
                seconds = LyingMatchSeconds,
                mode = TestPlayer.Mode,
                character = character.Id,
                winStreak = "True",
            });

            int skulls = (await player.Data()).Statistics["skulls"];
            for (var (next, step) = road.GetNextReward(collected); next <= skulls; (next, step) = road.GetNextReward(collected))
            {
                await player.Run(ServerFunctions.SkullRoadCollect, new { skulls = next, ctype = step.Currency, amount = step.Amount });
                paid[step.Currency] = paid.GetValueOrDefault(step.Currency) + step.Amount;
                collected = next;
            }
        }

        var guide = FirstHourOfALyingGame();
        var earned = new Dictionary<string, int> { ["Skulls"] = (await player.Data()).Statistics["skulls"] };
        foreach (var currency in currencies)
        {
            earned[$"{currency}"] = await player.Amount(currency) - before[currency];
        }

        static string Lines(Dictionary<string, int> amounts) =>
            string.Join("\n", amounts.Select(amount => $"{amount.Key}: {amount.Value}"));
        Assert.Equal(
            Lines(new Dictionary<string, int>
            {
                ["Skulls"] = guide["Skulls"],
                ["CREDIT"] = guide["Credits"],
                ["MUTAGEN"] = guide["Mutagen"],
                ["SCAN"] = guide["Scans"],
                ["STARTFUEL"] = guide["Starfuel for win streaks"] + guide["Starfuel on the skull road"],
                ["EVOLUTION_POINT"] = guide["Evolution points for matches"] + guide["Evolution points on the skull road"],
                ["TIER_POINT"] = guide["Augments (`TIER_POINT`)"],
            }),
            Lines(earned));
        Assert.Equal(guide["Starfuel on the skull road"], paid.GetValueOrDefault(STARTFUEL));
        Assert.Equal(guide["Evolution points on the skull road"], paid.GetValueOrDefault(EVOLUTION_POINT));
    }

    /// <summary>The first column of the guide's table of an hour's earnings, by its rows' names.</summary>
    private static Dictionary<string, int> FirstHourOfALyingGame()
    {
        string guide = File.ReadAllText(Path.Combine(ServerProcess.Checkout(), "docs", "hosting.md"));
        var rows = TableRow().Matches(guide)
            .ToDictionary(row => row.Groups["name"].Value.Trim(), row => row.Groups["first"].Value.Trim());
        Assert.True(rows.ContainsKey("Matches paid"), "docs/hosting.md has no table of what a lying game earns in an hour.");
        return rows.ToDictionary(
            row => row.Key,
            row => int.Parse(row.Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture));
    }

    [GeneratedRegex(@"^\| (?<name>[^|]+) \| (?<first>[\d,]+) \|", RegexOptions.Multiline)]
    private static partial Regex TableRow();
}

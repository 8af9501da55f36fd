/*
 * Pins the helper functions down with tables of inputs around their limits, where truncation,
 * fallbacks and floors change the answer. Most tests compare the result of a plain call. The
 * others first set up what the helper reads: the current language, walls in the scene or the
 * random generator. The name test draws a large sample and checks its shares within tolerances.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Grovemark.Game.Tests.Core;

public sealed class KorvalenHelperTests
{
    /// <summary>
    /// Fractions of a second are dropped, and the clock lets its minutes run past 60, so 3725
    /// seconds are 62:05. The countdown changes form at 21 days, 1814400 seconds: one second less
    /// is still given as 503 hours, and from there on days appear and the seconds lose their
    /// leading zero.
    /// </summary>
    [IsolatedTheory]
    [InlineData(59.99, "0:59", "0h 0min 59sec")]
    [InlineData(75.9, "1:15", "0h 1min 15sec")]
    [InlineData(3600, "60:00", "1h 0min 00sec")]
    [InlineData(3725, "62:05", "1h 2min 05sec")]
    [InlineData(1814399, "30239:59", "503h 59min 59sec")]
    [InlineData(1814400, "30240:00", "21d 0h 0min 0sec")]
    public void Clocks_and_countdowns_truncate(double seconds, string clock, string countdown) =>
        Assert.Equal((clock, countdown), (KorvalenHelper.FormatTime(seconds), KorvalenHelper.FormatTimeLong(seconds)));

    [IsolatedFact]
    public void Durations_name_their_largest_unit()
    {
        LocalizationManager.Instance.SetLanguage("de-DE");
        // Units are truncated, not rounded: 119 minutes are one hour and 1439 are 23. A year
        // counts 365 days, or 525600 minutes, which makes int.MaxValue minutes 4085 years.
        Assert.Equal(
            ["59 Min.", "1 Stunde", "1 Stunde", "23 Stunden", "1 Tg.", "4085 J."],
            new[] { 59, 60, 119, 1439, 1440, int.MaxValue }.Select(KorvalenHelper.MinutesToString));

        LocalizationManager.Instance.SetLanguage("en");
        // From a whole day on, the smaller units are left out, and the English words stay plural
        // even for one.
        Assert.Equal(
            ["59 min 59 sec", "1 hours 0 min 0 sec", "1 days", "1 years"],
            new[] { 3599, 3600, 86400, 31536000 }.Select(KorvalenHelper.SecondsToString));
    }

    /// <summary>
    /// A stamp is the number of whole 20-second steps since 1970, so 59 seconds past the minute
    /// comes back as 40. Division truncates towards zero: 19 seconds before 1970 gives 0, not -1.
    /// </summary>
    [Theory]
    [InlineData("1970-01-01T00:00:19Z", 0, "1970-01-01T00:00:00Z")]
    [InlineData("1970-01-01T00:00:20Z", 1, "1970-01-01T00:00:20Z")]
    [InlineData("2000-01-01T00:00:59Z", 47334242, "2000-01-01T00:00:40Z")]
    [InlineData("1969-12-31T23:59:41Z", 0, "1970-01-01T00:00:00Z")]
    public void Time_stamps_count_whole_twenty_seconds_toward_1970(string date, int stamp, string back)
    {
        // Without this style, parsing would convert the time to the machine's local zone.
        static DateTime Utc(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        Assert.Equal(stamp, KorvalenHelper.DateToInt(Utc(date)));
        // Equality of DateTime ignores the kind, so it is compared separately.
        Assert.Equal((Utc(back), DateTimeKind.Utc), (KorvalenHelper.IntToDate(stamp), KorvalenHelper.IntToDate(stamp).Kind));
    }

    /// <summary>
    /// The rows fit an integer division by four, plus one while the points are below 16. So 15
    /// gives 3 + 1 and 16 gives 4 + 0, the same price, and -4 gives -1 + 1 = 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(15, 4)]
    [InlineData(16, 4)]
    [InlineData(20, 5)]
    [InlineData(-3, 1)]
    [InlineData(-4, 0)]
    public void Missing_evolution_points_cost_a_quarter_in_starfuel_and_a_little_more_when_few(int points, int starfuel) =>
        Assert.Equal(starfuel, KorvalenHelper.GetStarfuelEvolutionPrice(points));

    /// <summary>
    /// The country decides first, whatever the continent says: "ir" gets the British board even
    /// with "AS". Case does not matter, and a continent without a board, or no data at all, ends at
    /// the "other" board.
    /// </summary>
    [Theory]
    [InlineData(null, "GB", "skulls-uk")]
    [InlineData("AS", "ir", "skulls-uk")]
    [InlineData("EU", "De", "skulls-de")]
    [InlineData("EU", "nl", "skulls-eu")]
    [InlineData("NA", "ca", "skull-na")]
    [InlineData("as", null, "skull-as")]
    [InlineData("SA", "ar", "skulls-sa")]
    [InlineData("AF", "ng", "skulls-other")]
    [InlineData(null, null, "skulls-other")]
    public void The_regional_board_is_the_countrys_else_the_continents(string? continent, string? country, string statistic) =>
        Assert.Equal(statistic, KorvalenHelper.GetLocalSkullStatistics(continent, country));

    /// <summary>
    /// Each point away from 100 moves the multiplier by 0.001. At -500 the formula still runs and
    /// leaves the float error 0.39999998; at -501 the floor of 0.4 takes over. The comparison is
    /// exact, so a reordered calculation can fail here.
    /// </summary>
    [Theory]
    [InlineData(100, 1f)]
    [InlineData(110, 1.01f)]
    [InlineData(1100, 2f)]
    [InlineData(-500, 0.39999998f)]
    [InlineData(-501, 0.4f)]
    public void Power_scales_stats_down_to_a_floor(int power, float multiplier) =>
        Assert.Equal(multiplier, KorvalenHelper.GetPowerStatMultiplier(power));

    [Fact]
    public void A_vector_turns_counter_clockwise() =>
        Assert.True(Vector2.Distance(new Vector2(-1, 2), KorvalenHelper.RotateVector(new Vector2(2, 1), 90)) < 1e-5f);

    [IsolatedFact]
    public void Sight_runs_level_at_projectile_height_and_ends_at_the_first_wall()
    {
        // The centre lies at half the height, so the wall stands on the ground, and its near face
        // is half a metre before x.
        static void Wall(float x, float height) => SceneLoader.Add(new SceneObject
        {
            Layer = GameLayers.Wall,
            LocalPosition = new Vector3(x, height / 2, 0),
            Components = [new BoxCollider { Size = new Vector3(1, height, 4) }],
        });

        Wall(x: 3, height: 1);
        Wall(x: 8, height: 2);
        var start = new Vector3(0, 30, 0);
        // The start height of 30 and the downward part of the direction are ignored. Sight passes
        // over the wall of height 1 and stops at the near face of the second, 8 - 0.5 = 7.5.
        Assert.Equal(7.5f, KorvalenHelper.GetVisionRange(start, 20, new Vector3(1, -5, 0), CollisionConfiguration.Walls), 0.001f);
        // In this direction neither wall is in the way, so the full range comes back.
        Assert.Equal(20, KorvalenHelper.GetVisionRange(start, 20, Vector3.Forward, CollisionConfiguration.Walls));
    }

    [IsolatedFact]
    public void Bot_names_come_in_their_forms_and_shares()
    {
        Rng.Reseed(1);
        var names = Enumerable.Range(0, 17500).Select(_ => KorvalenHelper.RandomFakeUsername()).ToList();
        var playerNames = names.Where(name => Regex.IsMatch(name, @"^[A-Z][A-Za-z]+\d+$")).ToList();

        // The expected counts are shares of the 17500 draws, and the margins leave room for
        // chance.
        Assert.InRange(playerNames.Count, 7490 - 400, 7490 + 400);
        Assert.InRange(names.Count(name => name.Contains(' ')), 2000 - 250, 2000 + 250);
        // 151 in 1750, and a few "first" and "last" names whose ending has two letters.
        var firstAndTwoLetters = names.Count(name =>
            name.Length > 2 && Regex.IsMatch(name[^2..], "^[a-z]{2}$") && UserNameWords.GetInstance().First.Contains(name[..^2]));
        Assert.InRange(firstAndTwoLetters, 1570 - 200, 1570 + 200);
        // The number runs from 0 to 99 without a leading zero, after a word of at most 12 letters.
        Assert.All(playerNames, name => Assert.Matches(@"^[A-Za-z]{1,12}[1-9]?\d$", name));
        Assert.True(playerNames.Distinct().Count() > playerNames.Count * 0.99, "reseeding must not repeat names");
    }
}

using System.Text.RegularExpressions;

namespace Grovemark.Game.Tests.Core;

public sealed class KorvalenHelperTests
{
    [IsolatedTheory]
    [InlineData(59.99, "0:59", "0h 0min 59sec")]
    [InlineData(3725, "62:05", "1h 2min 05sec")]
    [InlineData(1814399, "30239:59", "503h 59min 59sec")]
    [InlineData(1814400, "30240:00", "21d 0h 0min 0sec")]
    public void Clocks_and_countdowns_truncate(double seconds, string clock, string countdown) =>
        Assert.Equal((clock, countdown), (KorvalenHelper.FormatTime(seconds), KorvalenHelper.FormatTimeLong(seconds)));

    [IsolatedFact]
    public void Durations_name_their_largest_unit()
    {
        LocalizationManager.Instance.SetLanguage("de-DE");
        Assert.Equal(
            ["59 Min.", "1 Stunde", "1 Stunde", "23 Stunden", "1 Tg.", "4085 J."],
            new[] { 59, 60, 119, 1439, 1440, int.MaxValue }.Select(KorvalenHelper.MinutesToString));

        LocalizationManager.Instance.SetLanguage("en");
        Assert.Equal(
            ["59 min 59 sec", "1 hours 0 min 0 sec", "1 days", "1 years"],
            new[] { 3599, 3600, 86400, 31536000 }.Select(KorvalenHelper.SecondsToString));
    }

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
        static void Wall(float x, float height) => SceneLoader.Add(new SceneObject
        {
            Layer = GameLayers.Wall,
            LocalPosition = new Vector3(x, height / 2, 0),
            Components = [new BoxCollider { Size = new Vector3(1, height, 4) }],
        });

        Wall(x: 3, height: 1);
        Wall(x: 8, height: 2);
        var start = new Vector3(0, 30, 0);
        Assert.Equal(7.5f, KorvalenHelper.GetVisionRange(start, 20, new Vector3(1, -5, 0), CollisionConfiguration.Walls), 0.001f);
        Assert.Equal(20, KorvalenHelper.GetVisionRange(start, 20, Vector3.Forward, CollisionConfiguration.Walls));
    }

    [IsolatedFact]
    public void Bot_names_come_in_their_forms_and_shares()
    {
        Rng.Reseed(1);
        var names = Enumerable.Range(0, 17500).Select(_ => KorvalenHelper.RandomFakeUsername()).ToList();
        var playerNames = names.Where(name => Regex.IsMatch(name, @"^[A-Z][A-Za-z]+\d+$")).ToList();

        Assert.InRange(playerNames.Count, 7490 - 400, 7490 + 400);
        Assert.InRange(names.Count(name => name.Contains(' ')), 2000 - 250, 2000 + 250);
        Assert.All(playerNames, name => Assert.Matches(@"^[A-Za-z]{1,12}[1-9]?\d$", name));
        Assert.True(playerNames.Distinct().Count() > playerNames.Count * 0.99, "reseeding must not repeat names");
    }
}

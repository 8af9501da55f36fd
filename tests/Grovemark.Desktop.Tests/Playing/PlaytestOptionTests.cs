using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Grovemark.Playtest.Driving;

namespace Grovemark.Desktop.Tests.Playing;

public sealed class PlaytestOptionTests
{
    /// <summary>
    /// The lines name what the tables hold: {playable} stands for the hunters' and the monsters' ids, {maps} for the maps that
    /// the server hands out for Carnage and {modes} for the modes, each as its id and name.
    /// </summary>
    [Theory]
    [InlineData("--character", "7", "No character has the id 7: {playable}.")]
    [InlineData("--character", "21", "21 is no character that can be played: {playable}.")]
    [InlineData("--map", "42", "Carnage is not played on a map with the id 42, but on {maps}.")]
    [InlineData("--mode", "5", "No mode has the id 5: {modes}.")]
    public async Task A_match_of_what_the_game_does_not_have_is_refused_in_one_line_and_1(
        string option, string value, string line)
    {
        var run = await ProgramRun.Of([.. ProgramRun.Playtest, "match", option, value]);

        var characters = CharacterTable.GetInstance();
        var playable = $"the hunters are {Ids(characters.GetHunters())}, the monsters {Ids(characters.GetMonsters())}";
        var expected = Regex.Escape(line.Replace("{playable}", playable))
            .Replace(@"\{maps}", $@"{MapIds.LanternGrove} \(Lantern Grove\)(, \d+ \([^,()]+\))+")
            .Replace(@"\{modes}", $@"{MatchPlan.Carnage} \(Carnage\)(, \d+ \([^,()]+\))+");
        run.AssertExitCode(1);
        Assert.Matches(
            $"^{expected}$", Assert.Single((run.Output + run.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries)));

        static string Ids(IEnumerable<PlayerCharacter> side) => string.Join(", ", side.Select(one => one.CharacterId));
    }

    /// <summary>The modes are those that the refusal of an unknown one lists, so that each mode offered is one tried.</summary>
    [Fact]
    public async Task Every_mode_that_a_match_offers_plays_to_its_end_with_no_error()
    {
        var refusal = await ProgramRun.Of([.. ProgramRun.Playtest, "match", "--mode", "5"]);
        var offered = Regex.Matches(refusal.Errors, @"(\d+) \([^()]+\)").Select(mode => mode.Groups[1].Value).ToList();
        Assert.Contains($"{MatchPlan.Training}", offered);

        var runs = await Task.WhenAll(offered.Select(mode => ProgramRun.Of([.. ProgramRun.Playtest, "match", "--mode", mode])));

        foreach (var (mode, run) in offered.Zip(runs))
        {
            var report = run.Output.Trim().Split('\n')[^1];
            Assert.True(run.ExitCode == 0, $"The match of mode {mode} gave {run.ExitCode} and {report}:\n{run.Errors}");
            Assert.Matches(@"""map"":""[^""]+ \(\d+\)"".*""errors"":0}$", report);
        }
    }

    [Fact]
    public async Task A_match_reports_which_character_and_map_it_played()
    {
        var run = await ProgramRun.Of([.. ProgramRun.Playtest, "match", "--character", "3", "--map", "2", "--seed", "3"]);

        run.AssertExitCode(0);
        var report = JsonNode.Parse(run.Output.Trim().Split('\n')[^1])!;
        Assert.Equal(("Wren (3)", "Station Nine (2)"), ((string?)report["character"], (string?)report["map"]));
    }
}

namespace Grovemark.Desktop.Tests.Playing;

public sealed class PlaytestOptionTests
{
    [Theory]
    [InlineData("--character", "7", "No character has the id 7.")]
    [InlineData("--map", "9", "Carnage is not played on a map with the id 9.")]
    [InlineData("--mode", "5", "No mode has the id 5.")]
    public async Task A_match_of_what_the_game_does_not_have_is_refused_in_one_line_and_1(
        string option, string value, string line)
    {
        var run = await ProgramRun.Of([.. ProgramRun.Playtest, "match", option, value]);

        run.AssertExitCode(1);
        Assert.Equal(line, Assert.Single((run.Output + run.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}

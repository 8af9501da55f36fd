/*
 * Has the playtest program play nine bot matches over two processes and checks the totals in the
 * JSON report that makes up its output.
 */
using System.Text.Json.Nodes;

namespace Grovemark.Desktop.Tests.Playing;

public sealed class SoakTests
{
    [Fact]
    public async Task Bots_play_every_mode_and_map_to_the_end_with_no_error_and_nobody_stuck()
    {
        var run = await ProgramRun.Of([.. ProgramRun.Playtest, "soak", "--matches", "9", "--power", "180", "--processes", "2"]);

        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        var report = JsonNode.Parse(run.Output)!;
        Assert.Equal([9, 0, 0, 0], new[] { "matches", "unfinished", "errors", "stuck" }.Select(name => (int)report[name]!));
        Assert.Equal(3, report["hunterWinRate"]!.AsObject().Count);
        // One count above zero is enough for a character; one whose counts are all zero fails.
        Assert.All(report["casts"]!.AsObject(), character =>
            Assert.Contains(character.Value!.AsArray(), count => (int)count! > 0));
    }
}

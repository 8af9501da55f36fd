/*
 * Runs the playtest program's journey in a process of its own and judges it by its exit code and
 * the JSON report, which must be all of its output.
 */
using System.Text.Json.Nodes;

namespace Grovemark.Desktop.Tests.Playing;

public sealed class JourneyTests
{
    [Fact]
    public async Task A_new_player_plays_from_the_login_to_every_screen_and_a_restart_keeps_it_all()
    {
        var run = await ProgramRun.Of([.. ProgramRun.Playtest, "journey"]);

        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        var report = JsonNode.Parse(run.Output)!;
        Assert.Equal((true, 0), ((bool)report["finished"]!, (int)report["errors"]!));
        Assert.InRange((int)report["matches"]!, 3, 40);
    }
}

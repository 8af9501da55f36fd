/*
 * Runs the playtest program's kit on a virtual screen, with a temporary folder for its shots, and
 * checks the JSON on the last line of its output.
 */
using System.Text.Json.Nodes;

namespace Grovemark.Desktop.Tests.Ui;

public sealed class KitPictureTests
{
    [Fact]
    public async Task The_window_draws_a_whole_page_in_a_few_calls_and_alike_after_the_atlas_has_filled()
    {
        var shots = Directory.CreateTempSubdirectory();
        try
        {
            var run = await ProgramRun.OnVirtualScreen([.. ProgramRun.Playtest, "kit", "--shots", shots.FullName]);

            run.AssertExitCode(0);
            var report = JsonNode.Parse(run.Output.TrimEnd().Split('\n')[^1]);
            // A missing count reads as 0, which the lower bound of 1 refuses.
            Assert.InRange(report?["drawCalls"]?.GetValue<int>() ?? 0, 1, 12);
            Assert.True(report?["redrawnAlike"]?.GetValue<bool>());
        }
        finally
        {
            shots.Delete(recursive: true);
        }
    }
}

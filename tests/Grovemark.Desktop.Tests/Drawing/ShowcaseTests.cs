/*
 * Runs the playtest program's showcase on a virtual screen and checks the measurements that it
 * prints as JSON, along with the picture it saves in a temporary folder.
 */
using System.Text.Json;

namespace Grovemark.Desktop.Tests.Drawing;

public sealed class ShowcaseTests : IDisposable
{
    private readonly DirectoryInfo _shots = Directory.CreateTempSubdirectory();

    [Fact]
    public async Task The_real_window_shows_a_torch_cut_by_a_wall_and_a_button_that_reacts()
    {
        var run = await ProgramRun.OnVirtualScreen([.. ProgramRun.Playtest, "showcase", "--shots", _shots.FullName]);
        run.AssertExitCode(0);
        // The report is the last line only; without the trim, a final newline would leave an empty
        // string there.
        var report = JsonElement.Parse(run.Output.Trim().Split('\n')[^1]);
        float Measured(string name) => report.GetProperty(name).GetSingle();

        // With 0.5 in the beam, the shade must lie between 0.04 and 0.25.
        Assert.InRange(Measured("behindTheWall"), 0.04f, Measured("inTheBeam") / 2);
        Assert.InRange(Measured("behindTheWallLater"), Measured("behindTheWall") * 2, 1);
        Assert.InRange(Measured("strideChange"), 0.1f, 1);
        Assert.InRange(Measured("buttonChange"), 0.02f, 2);
        Assert.Equal(1, Measured("clicks"));
        Assert.InRange(Measured("drawCalls"), 1, 60);
        Assert.Equal(0, Measured("meshesLeaked"));
        Assert.True(File.Exists(Path.Combine(_shots.FullName, "torch.png")));
    }

    public void Dispose() => _shots.Delete(recursive: true);
}

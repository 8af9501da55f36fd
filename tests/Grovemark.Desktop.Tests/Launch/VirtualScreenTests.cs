using System.Runtime.Versioning;
using Xunit.Sdk;

namespace Grovemark.Desktop.Tests.Launch;

[UnsupportedOSPlatform("windows")]
public sealed class VirtualScreenTests
{
    /// <summary>
    /// Under load a temporary folder can be gone before the program ends, as the one that held a screen's key once was: a
    /// screen whose cleanup needed it gave its own code in place of the program's, and stayed running.
    /// </summary>
    private const string Program = """
        xdotool getdisplaygeometry
        awk -v path="/tmp/.X11-unix/X${DISPLAY#:}" '$8 == path && $4 == "00010000" { print $7; exit }' /proc/net/unix
        case "$XAUTHORITY" in "${TMPDIR:-/tmp}"/*/Xauthority) rm -r "${XAUTHORITY%/Xauthority}" ;; esac
        for line in $(seq 1 400); do echo "line $line of what went wrong" >&2; done
        exit 3
        """;

    [Fact]
    public async Task A_program_on_a_virtual_screen_gives_its_own_code_and_whole_errors_and_leaves_no_screen_running()
    {
        var run = await ProgramRun.OnVirtualScreen(["sh", "-c", Program]);

        var output = run.Output.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal("1920 1080", output[0]);
        var surprise = Assert.ThrowsAny<XunitException>(() => run.AssertExitCode(1));
        Assert.Contains($"exited with {run.ExitCode} in place of 1", surprise.Message);
        Assert.Contains(run.Errors, surprise.Message);
        Assert.Equal(400, run.Errors.Split('\n').Count(line => line.EndsWith("of what went wrong")));
        Assert.Equal(3, run.ExitCode);

        // The socket on which the screen's server listened is gone with it.
        Assert.DoesNotContain(File.ReadLines("/proc/net/unix"), line => line.Contains($" {output[1]} /tmp/.X11-unix/X"));
    }
}

namespace Grovemark.Desktop.Tests.Online;

public sealed class OnlineMatchTests
{
    /// <summary>The match runs in real time, and a slow machine may need its whole clock.</summary>
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(12);

    [Fact]
    public async Task Two_processes_on_poor_lines_agree_and_are_paid_once_after_the_holder_has_hung()
    {
        var run = await ProgramRun.Of(
            Limit, [.. ProgramRun.Playtest, "online", "--players=2", "--latency=150", "--loss=5", "--fault=freeze"]);

        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        Assert.Contains("\"finished\":true,\"agree\":true,\"paidOnce\":true", run.Output);
    }
}

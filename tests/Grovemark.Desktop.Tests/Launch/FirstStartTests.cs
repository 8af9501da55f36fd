using System.Diagnostics;

namespace Grovemark.Desktop.Tests.Launch;

public sealed class FirstStartTests : IDisposable
{
    private const string AtTheLogin = "Try anonymous silent login";
    private const string InTheTutorial = "Game Scene Started final.";
    private const int GuestButtonY = 620;

    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.5);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory();
    private readonly VirtualScreen _screen = new();

    private string GameLog => Path.Combine(_data.FullName, "grovemark.log") is var path && File.Exists(path)
        ? File.ReadAllText(path)
        : "";

    [Fact]
    public async Task A_quick_click_on_the_real_window_logs_a_guest_in_and_starts_the_first_tutorial()
    {
        var game = _screen.Start([.. ProgramRun.Game, "--data-dir", _data.FullName]);
        await Until(AtTheLogin, meanwhile: () => Task.CompletedTask);
        await Until(InTheTutorial, meanwhile: () => _screen.Click(VirtualScreen.Width / 2, GuestButtonY));
        VirtualScreen.End(game);

        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("[ERR]", GameLog);

        async Task Until(string line, Func<Task> meanwhile)
        {
            for (var watch = Stopwatch.StartNew(); !GameLog.Contains(line); await Task.Delay(Pause))
            {
                Assert.True(watch.Elapsed < Limit && !game.HasExited, $"The game never logged \"{line}\":\n{GameLog}");
                await meanwhile();
            }
        }
    }

    public void Dispose()
    {
        _screen.Dispose();
        _data.Delete(recursive: true);
    }
}

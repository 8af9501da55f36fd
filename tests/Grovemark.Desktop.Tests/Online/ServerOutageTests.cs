/*
 * Plays through a server outage with the real game on a virtual screen and a server process that
 * can be killed or frozen. The test seeds an account, writes the matching account file and only
 * then starts the game. It clicks at fixed places on the screen and learns what came of it from
 * the game's log, which `Until` polls before the next step. Each of the two cases gets a new
 * instance, and so its own folders, server and screen.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Grovemark.Desktop.Launch;
using Grovemark.Desktop.Tests.Launch;
using Grovemark.Playtest.Scenarios.Online;

namespace Grovemark.Desktop.Tests.Online;

/// <summary>A host's server that goes away while the player is on the home screen of the real window.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class ServerOutageTests : IDisposable
{
    private const string GuestId = "0b5e55ed-0000-4000-8000-0000000000ab";
    /// <summary>
    /// The log is searched for these texts as they stand, so a reworded log line in the game shows
    /// up here as a step that is never reached.
    /// </summary>
    private const string MenuStarted = "Menu Started";
    private const string Lifted = "The curtain has lifted";
    private const string Connected = "JoinOrStartMultiplayerGame 6";

    /// <summary>Where the buttons are in a window of the virtual screen's size.</summary>
    private static readonly (int X, int Y) Play = (1080, 640), TryAgain = (640, 505);

    /// <summary>A call that hangs would keep the lobby waiting for 15 s.</summary>
    private static readonly TimeSpan FewSeconds = TimeSpan.FromSeconds(8);

    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.25);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory();
    private readonly DirectoryInfo _serverFolder = Directory.CreateTempSubdirectory();
    private readonly SeparateServer _server;
    private readonly VirtualScreen _screen = new();

    public ServerOutageTests() => _server = new SeparateServer(_serverFolder.FullName);

    /// <summary>
    /// Reads the file afresh at each use and is empty until the game has made it. Two uses may
    /// differ, as the game is still writing.
    /// </summary>
    private string[] GameLog => Path.Combine(_data.FullName, "grovemark.log") is var path && File.Exists(path)
        ? File.ReadAllLines(path)
        : [];

    [Theory]
    [InlineData("killed")]
    [InlineData("frozen")]
    public async Task A_play_that_cannot_reach_the_server_says_so_within_seconds_and_plays_once_it_is_back(string outage)
    {
        _server.Seed(GuestId, "tester");
        var account = GameHost.SettingsFolder(_data.FullName, _server.Address);
        Directory.CreateDirectory(account);
        await File.WriteAllTextAsync(Path.Combine(account, "account.json"), $$"""{ "jkno8378i1z": "{{GuestId}}" }""");
        var game = _screen.Start([.. ProgramRun.Game, "--data-dir", _data.FullName, "--server", $"{_server.Address}"]);
        await Until(game, "the home screen", () => IsAtHome(1));

        // The outage takes a plain action, so this blocks until the dialog is in the log.
        // `Task.Run` keeps the awaits off any synchronization context of the test, on which a
        // blocking wait could deadlock.
        void PlayWithoutServer() => Task.Run(async () =>
        {
            await _screen.Click(Play.X, Play.Y);
            await Until(game, "the dialog", () => Told().Any(), FewSeconds);
        }).GetAwaiter().GetResult();

        if (outage == "killed")
        {
            _server.StopDuring(PlayWithoutServer);
        }
        else
        {
            _server.FreezeDuring(PlayWithoutServer);
        }

        var server = _server.Address.GetLeftPart(UriPartial.Authority);
        Assert.Contains($"Cannot connect - The server at {server} did not answer", Assert.Single(Told()));

        await _screen.Click(TryAgain.X, TryAgain.Y);
        // The first start stays in the log, so only a second one proves that the game came back to
        // the home screen.
        await Until(game, "the home screen again", () => IsAtHome(2));
        await _screen.Click(Play.X, Play.Y);
        await Until(game, "a session on the relay", () => GameLog.Any(line => line.Contains(Connected)));
        Assert.DoesNotContain(GameLog, line => line.Contains("[ERR]"));
    }

    public void Dispose()
    {
        // The game ends with the screen, before its server stops and before the folder with its
        // log is deleted.
        _screen.Dispose();
        _server.Dispose();
        _data.Delete(recursive: true);
        _serverFolder.Delete(recursive: true);
    }

    private IEnumerable<string> Told() => GameLog.Where(line => line.Contains("Network error dialog"));

    /// <summary>The menu has started so many times, and the curtain has lifted from it since the last.</summary>
    private bool IsAtHome(int times)
    {
        var log = GameLog;
        var starts = log.Index().Where(line => line.Item.Contains(MenuStarted)).Select(line => line.Index).ToList();
        return starts.Count >= times && log.Skip(starts[times - 1]).Any(line => line.Contains(Lifted));
    }

    private async Task Until(Process game, string what, Func<bool> condition, TimeSpan? limit = null)
    {
        // The condition is tried before the limit. A game that has exited fails the wait at the
        // next check rather than using up the time.
        for (var watch = Stopwatch.StartNew(); !condition(); await Task.Delay(Pause))
        {
            Assert.True(
                watch.Elapsed < (limit ?? Limit) && !game.HasExited,
                $"The game did not reach {what} within {(limit ?? Limit).TotalSeconds} s:\n{string.Join('\n', GameLog)}\n"
                    + _screen.ErrorsOf(game));
        }
    }
}

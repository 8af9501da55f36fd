using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json;
using Grovemark.Server.Accounts;
using Grovemark.Server.Hosting;

namespace Grovemark.Desktop.Tests.Launch;

/// <summary>
/// A returning player whose data folder is on a disk that the game's own server fills as it logs in. The disk is a small one
/// of the test's own, in a mount namespace that ends with the game, so nothing outside it sees the disk or has to tidy it up.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class FullDiskTests : IDisposable
{
    private const string GuestId = "0b5e55ed-0000-4000-8000-0000000000ac";
    private const string MenuStarted = "Menu Started";
    private const string Lifted = "The curtain has lifted";
    private const string GuestIdKey = "jkno8378i1z";

    /// <summary>The music's volume, which the player turned down.</summary>
    private const string VolumeKey = "mscVmu";
    private const string Volume = "0.3";

    /// <summary>
    /// What is left on the disk: the index beside the database's write-ahead log takes 32 KB of it once the save is used,
    /// and a login cannot store itself in the rest.
    /// </summary>
    private const int RoomLeft = 40 << 10;

    /// <summary>Where the button is in a window of the virtual screen's size, under a text of three lines.</summary>
    private static readonly (int X, int Y) TryAgain = (640, 505);

    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.25);

    private readonly DirectoryInfo _save = Directory.CreateTempSubdirectory();
    private readonly DirectoryInfo _disk = Directory.CreateTempSubdirectory();
    private readonly VirtualScreen _screen = new();

    [Fact]
    public async Task A_login_on_a_full_disk_says_to_make_room_there_and_once_there_is_the_player_is_home_with_all_kept()
    {
        SaveOfAReturningPlayer();
        var game = _screen.Start([.. OnSmallDisk(), .. ProgramRun.Game, "--data-dir", _disk.FullName]);
        var data = $"/proc/{game.Id}/root{_disk.FullName}";
        var log = Path.Combine(data, "grovemark.log");
        string[] Log() => File.Exists(log) ? File.ReadAllLines(log) : [];
        IEnumerable<string> Told() => Log().Where(line => line.Contains("Network error dialog"));

        await Until(game, "the dialog", () => Told().Any(), Log);
        Assert.Contains($"Disk full - The disk that holds your progress, in {_disk.FullName}, is full", Assert.Single(Told()));

        File.Delete(Path.Combine(data, "filler"));
        await _screen.Click(TryAgain.X, TryAgain.Y);
        await Until(game, "the home screen", () => IsAtHome(Log()), Log);
        Assert.Single(Told());
        Assert.Equal(
            (GuestId, Volume),
            (Stored(Path.Combine(data, "account.json"), GuestIdKey), Stored(Path.Combine(data, "preferences.json"), VolumeKey)));

        VirtualScreen.End(game);
        _screen.AssertExitCode(game, 0);
    }

    public void Dispose()
    {
        _screen.Dispose();
        _save.Delete(recursive: true);
        _disk.Delete(recursive: true);
    }

    /// <summary>
    /// Mounts a disk of 2 MB on the data folder, puts the save on it and fills it to leave <see cref="RoomLeft"/>. The log
    /// is given room of its own first, so that what the game says can still be read. Outside the root a user namespace
    /// lends the right to mount.
    /// </summary>
    private string[] OnSmallDisk() =>
    [
        "unshare", .. Environment.IsPrivilegedProcess ? (string[])[] : ["--user", "--map-root-user"], "--mount", "--propagation",
        "private", "--", "sh", "-c",
        """
        mount -t tmpfs -o size=2m tmpfs "$1" && cp -a "$2/." "$1" || exit 1
        : >> "$1/grovemark.log" && fallocate -n -l 1M "$1/grovemark.log" || exit 1
        head -c "$3" /dev/zero > "$1/room"
        cat /dev/zero > "$1/filler" 2> /dev/null
        rm "$1/room"
        shift 3
        exec "$@"
        """,
        "sh", _disk.FullName, _save.FullName, $"{RoomLeft}",
    ];

    /// <summary>A save that holds an account past the tutorials, with the account and settings files that log in to it.</summary>
    private void SaveOfAReturningPlayer()
    {
        using (var server = EmbeddedServer.Start(_save.FullName))
        {
            server.Seed(GuestId, new AccountSeed { Name = "tester" });
        }

        File.WriteAllText(Path.Combine(_save.FullName, "account.json"), $$"""{ "{{GuestIdKey}}": "{{GuestId}}" }""");
        File.WriteAllText(
            Path.Combine(_save.FullName, "preferences.json"), $$"""{ "{{VolumeKey}}": "{{Volume}}", "lanag": "en" }""");
    }

    private static string? Stored(string file, string key) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))?.GetValueOrDefault(key);

    /// <summary>The menu, which only an account past the tutorials starts in, has started and its curtain has lifted.</summary>
    private static bool IsAtHome(string[] log) =>
        log.Index().LastOrDefault(line => line.Item.Contains(MenuStarted)) is var (start, found) && found is not null
        && log.Skip(start).Any(line => line.Contains(Lifted));

    private async Task Until(Process game, string what, Func<bool> condition, Func<string[]> log)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); await Task.Delay(Pause))
        {
            Assert.True(
                watch.Elapsed < Limit && !game.HasExited,
                $"The game did not reach {what} within {Limit.TotalSeconds} s:\n{string.Join('\n', log())}\n"
                    + _screen.ErrorsOf(game));
        }
    }
}

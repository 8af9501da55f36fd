using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Grovemark.Desktop.Tests.Launch;

public sealed class FirstStartTests : IDisposable
{
    private const string AtTheLogin = "Try anonymous silent login";
    private const string InTheTutorial = "Game Scene Started final.";

    /// <summary>By then a first start has written its settings, and writes nothing more until the player acts.</summary>
    private const string Shown = "The curtain has lifted";
    private const string Damage = "{ \"lanag\": \"de-DE\", \"framera";
    private const int GuestButtonY = 620;

    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan RefusalLimit = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.5);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory();
    private readonly VirtualScreen _screen = new();

    private string GameLog => Path.Combine(_data.FullName, "grovemark.log") is var path && File.Exists(path)
        ? File.ReadAllText(path)
        : "";

    [Fact]
    public async Task A_quick_click_on_the_real_window_logs_a_guest_in_and_starts_the_first_tutorial()
    {
        var game = await PlayOnceAsAGuest();

        _screen.AssertExitCode(game, 0);
        Assert.DoesNotContain("[ERR]", GameLog);
    }

    [Theory]
    [InlineData("preferences.json", "The preferences could not be read")]
    [InlineData("account.json", "The account's saved state could not be read", "garbage")]
    [InlineData("account.json", "The account's saved state could not be read", "cut")]
    public async Task A_damaged_settings_or_account_file_is_kept_aside_and_the_next_start_logs_in_to_the_same_account(
        string file, string logged, string damage = "")
    {
        var first = await PlayOnceAsAGuest();
        var path = Path.Combine(_data.FullName, file);
        byte[] damaged = damage switch
        {
            // The guest id is still there to be read in the first 70 bytes.
            "cut" => (await File.ReadAllBytesAsync(path))[..70],
            "garbage" => [.. "garbage{{\"\0\xff"u8, .. RandomNumberGenerator.GetBytes(256)],
            _ => Encoding.UTF8.GetBytes(Damage),
        };
        await File.WriteAllBytesAsync(path, damaged);

        await StartAgainAndLogInSilently(first);
        var aside = Assert.Single(_data.GetFiles($"{file}.corrupt-*"));
        Assert.Equal(damaged, await File.ReadAllBytesAsync(aside.FullName));
        Assert.Contains(GameLog.Split('\n'), line => line.Contains(logged) && line.Contains($"moved to {aside.FullName}"));
    }

    [Fact]
    public async Task A_removed_account_file_gives_way_to_its_copy_and_the_next_start_logs_in_to_the_same_account()
    {
        var first = await PlayOnceAsAGuest();
        var account = Path.Combine(_data.FullName, "account.json");
        var guestId = GuestId(account);
        File.Delete(account);

        await StartAgainAndLogInSilently(first);
        Assert.Equal(guestId, GuestId(account));
        Assert.Contains(GameLog.Split('\n'), line => line.Contains("The account's saved state") && line.Contains("was missing")
            && line.Contains("taken from its last good copy"));
    }

    [Fact]
    public async Task A_second_game_on_the_same_data_folder_says_so_in_one_line_and_gives_1_having_written_nothing()
    {
        var first = _screen.Start([.. ProgramRun.Game, "--data-dir", _data.FullName]);
        await Until(first, Shown, 1, meanwhile: () => Task.CompletedTask);
        var before = SaveFiles();

        var second = await ProgramRun.OnVirtualScreen(
            RefusalLimit, [.. ProgramRun.Game, "--data-dir", _data.FullName], ProgramRun.CloseStopNotice);

        second.AssertExitCode(1);
        var line = Assert.Single((second.Output + second.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"the game is already running with the data folder {_data.FullName}.", line);
        Assert.Equal(before, SaveFiles());
        Assert.Single(GameLog.Split('\n'), entry => entry.Contains("has opened its window"));

        // The first plays on, and once it is killed, it keeps no other game out.
        await Until(first, InTheTutorial, 1, meanwhile: () => _screen.Click(VirtualScreen.Width / 2, GuestButtonY));
        first.Kill();
        await first.WaitForExitAsync();
        var next = _screen.Start([.. ProgramRun.Game, "--data-dir", _data.FullName]);
        await Until(next, InTheTutorial, 2, meanwhile: () => Task.CompletedTask);
        VirtualScreen.End(next);
        _screen.AssertExitCode(next, 0);
    }

    public void Dispose()
    {
        _screen.Dispose();
        _data.Delete(recursive: true);
    }

    /// <summary>Starts the game as a new player does, clicks PLAY AS GUEST and closes it once the tutorial has started.</summary>
    private async Task<Process> PlayOnceAsAGuest()
    {
        var game = _screen.Start([.. ProgramRun.Game, "--data-dir", _data.FullName]);
        await Until(game, AtTheLogin, 1, meanwhile: () => Task.CompletedTask);
        await Until(game, InTheTutorial, 1, meanwhile: () => _screen.Click(VirtualScreen.Width / 2, GuestButtonY));
        VirtualScreen.End(game);
        return game;
    }

    /// <summary>
    /// Starts the game again and clicks nothing: only a silent login with the account of the first start reaches the
    /// tutorial. Both starts end well, with no error logged and still one account.
    /// </summary>
    private async Task StartAgainAndLogInSilently(Process first)
    {
        var second = _screen.Start([.. ProgramRun.Game, "--data-dir", _data.FullName]);
        await Until(second, InTheTutorial, 2, meanwhile: () => Task.CompletedTask);
        VirtualScreen.End(second);

        _screen.AssertExitCode(first, 0);
        _screen.AssertExitCode(second, 0);
        Assert.DoesNotContain("[ERR]", GameLog);
        Assert.Equal(1, CountAccounts());
    }

    /// <summary>
    /// Every file of the data folder but the log, which the running game goes on writing. The lock that it holds cannot
    /// be read, so its size stands for it.
    /// </summary>
    private Dictionary<string, string> SaveFiles() => _data.GetFiles()
        .Where(file => file.Name != "grovemark.log")
        .ToDictionary(file => file.Name, file => file.Name == "grovemark.lock"
            ? $"{file.Length} bytes"
            : Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file.FullName))));

    private long CountAccounts()
    {
        var path = Path.Combine(_data.FullName, "grovemark.db");
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT COUNT(*) FROM accounts";
        return (long)(command.ExecuteScalar() ?? 0L);
    }

    /// <summary>The key is the stored format.</summary>
    private static string GuestId(string account) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(account))?["jkno8378i1z"] ?? "";

    /// <summary>Waits until the game has logged the line so many times, doing <paramref name="meanwhile"/> at each look.</summary>
    private async Task Until(Process game, string line, int times, Func<Task> meanwhile)
    {
        for (var watch = Stopwatch.StartNew(); GameLog.Split('\n').Count(entry => entry.Contains(line)) < times;
            await Task.Delay(Pause))
        {
            Assert.True(watch.Elapsed < Limit && !game.HasExited, $"The game never logged \"{line}\" {times} times:\n{GameLog}");
            await meanwhile();
        }
    }
}

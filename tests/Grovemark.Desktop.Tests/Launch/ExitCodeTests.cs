/*
 * Runs the game with wrong options, without a usable display or with a data folder that it cannot
 * use, and checks the exit code: 2 for a wrong option, 0 for the help, 1 for a refusal to start. A
 * test works in a temporary folder of its own, which the command line in Game names and Dispose
 * removes. Tests of a save prepare it first, by hand or through LeaveSave, and take its hashes
 * with Files. After the run, AssertRefused checks the one line that was printed and
 * AssertLeftAsTheyWere compares the hashes.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using Grovemark.Content.Screens.Notices;
using Grovemark.Server.Hosting;
using Microsoft.Data.Sqlite;

namespace Grovemark.Desktop.Tests.Launch;

// The game runs on a virtual screen of the X window system.
[UnsupportedOSPlatform("windows")]
public sealed class ExitCodeTests : IDisposable
{
    private const string Damaged = "a damaged save";
    private const string ClosedCleanly = "a read-only folder whose save was closed cleanly";
    private const string Killed = "a read-only folder whose game was killed";
    private const string Newer = "a save of a newer version";
    /// <summary>
    /// Mode 555: the folder can be listed and entered, but no file in it can be created, renamed or
    /// deleted.
    /// </summary>
    private const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead
        | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    private static readonly TimeSpan RefusalLimit = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Wrappers such as env or setpriv go before these words, further options of the game after
    /// them.
    /// </summary>
    private string[] Game => [.. ProgramRun.Game, "--data-dir", _data.FullName];

    [Theory]
    [InlineData("--fly")]
    [InlineData("--server", "not-an-address")]
    public async Task A_wrong_option_prints_the_usage_and_gives_2(params string[] options)
    {
        var run = await ProgramRun.Of([.. Game, .. options]);

        run.AssertExitCode(2);
        Assert.Contains("--data-dir", run.Output);
    }

    [Fact]
    public async Task The_help_says_that_the_data_folder_keeps_the_account()
    {
        var run = await ProgramRun.Of([.. Game, "--help"]);

        run.AssertExitCode(0);
        // Exactly one line of the help may list the option, and that same line has to mention the
        // account.
        Assert.Contains("account", Assert.Single(run.Output.Split('\n'), line => line.Contains("--data-dir <DIR>")));
    }

    [Fact]
    public async Task No_display_gives_one_line_and_1() => AssertRefused(await ProgramRun.Of(Game), "no display");

    /// <summary>
    /// The variable makes Mesa report OpenGL 2.1, which is below the 3.3 that the message must
    /// name.
    /// </summary>
    [Fact]
    public async Task Too_old_an_OpenGL_gives_one_line_and_1() =>
        AssertRefused(
            await ProgramRun.OnVirtualScreen(["env", "MESA_GL_VERSION_OVERRIDE=2.1", .. Game]), "OpenGL 3.3");

    [Theory]
    [InlineData("a file")]
    [InlineData("a read-only parent")]
    public async Task A_data_folder_that_cannot_be_made_gives_one_line_that_says_what_to_do_and_1(string cause)
    {
        var taken = Path.Combine(_data.FullName, "taken");
        string folder, reason;
        if (cause == "a file")
        {
            await File.WriteAllTextAsync(taken, "");
            (folder, reason) = (taken, $"{taken} is a file, not a folder. Choose a folder with --data-dir.");
        }
        else
        {
            Directory.CreateDirectory(taken);
            File.SetUnixFileMode(taken, ReadOnly);
            // Two levels are missing below the read-only folder, so the message must name the
            // nearest parent that exists, not "sub".
            folder = Path.Combine(taken, "sub", "dir");
            reason = $"the data folder {folder} cannot be made, as {taken} cannot be written. Make it writable, or "
                + "choose another with --data-dir.";
        }

        // No virtual screen is started here, so the folder must be refused before the lack of a
        // display is.
        AssertRefused(await ProgramRun.Of([.. AsPlayer(), .. ProgramRun.Game, "--data-dir", folder]), reason);
    }

    [Theory]
    [InlineData(Damaged)]
    [InlineData(ClosedCleanly)]
    [InlineData(Killed)]
    [InlineData(Newer)]
    public async Task A_save_that_cannot_be_kept_gives_one_line_and_1_and_leaves_the_files_as_they_were(string folder)
    {
        var save = Path.Combine(_data.FullName, "grovemark.db");
        if (folder == Damaged)
        {
            // 200 lines of 31 bytes give 6,200 bytes of text, without the header that a SQLite
            // file starts with.
            await File.WriteAllTextAsync(save, string.Concat(Enumerable.Repeat("These bytes were never a save.\n", 200)));
        }
        else if (folder == Newer)
        {
            LeaveSave(killed: false);
            // Without pooling, disposing of the connection closes the file, so this process no
            // longer holds it when the game starts.
            var options = new SqliteConnectionStringBuilder { DataSource = save, Pooling = false };
            using var connection = new SqliteConnection(options.ToString());
            connection.Open();
            using var command = connection.CreateCommand();

            // Without its log the file shows whether the game turned it to its own journal before it read the version.
            command.CommandText = "PRAGMA journal_mode = DELETE; PRAGMA user_version = 99";
            command.ExecuteNonQuery();
        }
        else
        {
            LeaveSave(killed: folder == Killed);
            // This comes after LeaveSave, which has to write into the folder.
            File.SetUnixFileMode(_data.FullName, ReadOnly);
        }

        var before = Files();
        var run = await ProgramRun.OnVirtualScreen(RefusalLimit, [.. AsPlayer(), .. Game], ProgramRun.CloseStopNotice);

        AssertRefused(run, folder switch
        {
            Damaged => save,
            Newer => $"{save} was written by a newer version of Grovemark",
            _ => _data.FullName,
        });
        AssertLeftAsTheyWere(before);
        if (folder == Damaged)
        {
            // The folder is still writable in this case, so the line shown to the player must be
            // in the log too.
            Assert.Contains(run.Errors.Trim(), await File.ReadAllTextAsync(Path.Combine(_data.FullName, "grovemark.log")));
        }
    }

    [Theory]
    [InlineData("grovemark.db")]
    [InlineData("grovemark.db-wal")]
    [InlineData("grovemark.db-shm")]
    [InlineData("account.json")]
    [InlineData("account.json.bak")]
    [InlineData("preferences.json")]
    public async Task A_file_of_the_save_that_cannot_be_written_is_named_in_one_line_with_1_and_the_files_left_as_they_were(
        string name)
    {
        // A killed game leaves the files beside the database that two of the cases name.
        LeaveSave(killed: true);
        foreach (var settings in (string[])["account.json", "account.json.bak", "preferences.json"])
        {
            await File.WriteAllTextAsync(Path.Combine(_data.FullName, settings), "{}");
        }

        var file = Path.Combine(_data.FullName, name);
        // Only this file loses its write permission. The folder stays writable, so the message has
        // to name the file.
        File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        var before = Files();
        var run = await ProgramRun.OnVirtualScreen(RefusalLimit, [.. AsPlayer(), .. Game], ProgramRun.CloseStopNotice);

        AssertRefused(run, $"{file} of the save cannot be written");
        AssertLeftAsTheyWere(before);
    }

    [Fact]
    public async Task A_full_disk_at_start_gives_one_line_that_says_so_and_1()
    {
        // Every write to this device fails for want of space, as on a full disk.
        foreach (var file in (string[])["grovemark.db", "grovemark.log"])
        {
            // The log is linked as well, so the refusal must be printed even though it cannot be
            // logged.
            File.CreateSymbolicLink(Path.Combine(_data.FullName, file), "/dev/full");
        }

        var run = await ProgramRun.OnVirtualScreen(RefusalLimit, Game, ProgramRun.CloseStopNotice);

        var save = Path.Combine(_data.FullName, "grovemark.db");
        AssertRefused(run, $"the database {save} cannot be opened or made, as its disk is full.");
    }

    public void Dispose()
    {
        // Entries of a read-only folder cannot be deleted by an ordinary user, so the owner's
        // rights come back first. The folder "taken" needs no such step: it is empty, and removing
        // it takes write permission on its parent only.
        File.SetUnixFileMode(_data.FullName, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        _data.Delete(recursive: true);
    }

    /// <summary>
    /// Root writes wherever it likes, whatever the modes say. Without the capabilities that let it, it meets a folder's
    /// modes as a player does.
    /// </summary>
    private static string[] AsPlayer() =>
        Environment.IsPrivilegedProcess ? ["setpriv", "--bounding-set=-dac_override,-dac_read_search", "--"] : [];

    /// <summary>What the game's own server leaves in the data folder when it is closed or killed.</summary>
    private void LeaveSave(bool killed)
    {
        if (!killed)
        {
            EmbeddedServer.Start(_data.FullName).Dispose();
            return;
        }

        // SQLite folds the write-ahead log into the database and deletes it when the last
        // connection closes. The files are therefore copied while the server still runs, and from
        // a folder of its own, so that its closing does not touch the copies.
        var running = Directory.CreateTempSubdirectory();
        using (var server = EmbeddedServer.Start(running.FullName))
        {
            // The file is turned to a write-ahead log once something has been written, as it is for a game that was played.
            server.Seed("guest", new());
            server.Seed("guest", new());
            foreach (var file in running.GetFiles("grovemark.db*"))
            {
                file.CopyTo(Path.Combine(_data.FullName, file.Name));
            }
        }

        running.Delete(recursive: true);
        // Without this file the save would look like one that was closed cleanly, and the tests of
        // a killed game would prove nothing about one.
        Assert.True(File.Exists(Path.Combine(_data.FullName, "grovemark.db-wal")));
    }

    /// <summary>Nothing of the save changed, and no journal of the database was left behind.</summary>
    private void AssertLeftAsTheyWere(Dictionary<string, string> before)
    {
        var after = Files();
        // A file that has gone yields null here, which equals no hash, so a deletion fails as a
        // change does.
        Assert.All(before, file => Assert.Equal(file.Value, after.GetValueOrDefault(file.Key)));
        // Other new files, such as the log, are allowed; a new "grovemark.db-journal" is not.
        Assert.DoesNotContain(after.Keys, file => file.StartsWith("grovemark.db") && !before.ContainsKey(file));
    }

    /// <summary>
    /// Hashes cover the contents alone, so a changed time or mode goes unnoticed, as does anything
    /// in a subfolder.
    /// </summary>
    private Dictionary<string, string> Files() => _data.GetFiles().ToDictionary(
        file => file.Name, file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file.FullName))));

    private static void AssertRefused(ProgramRun run, string reason)
    {
        run.AssertExitCode(1);
        // Both streams count together, so a stack trace or a second message on either fails the
        // test. Empty lines are dropped: "no display\n" splits into the message and an empty
        // string, and counts as one line.
        Assert.Contains(reason, Assert.Single((run.Output + run.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}

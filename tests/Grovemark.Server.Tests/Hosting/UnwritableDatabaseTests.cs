/*
 * Starts a server on a database that it may read but not write, and checks how the refusal is told
 * and that nothing on disk changes. LeaveKilledServersFiles first fills the data folder with a
 * database and its two side files; then a test takes away the right to write, either by file mode
 * or through ReadOnlyFile, and gives it back at the end. Two tests refuse at the start, one
 * through a separate process and one through the embedded server. The third takes the right away
 * while a server is running, and checks that it stores again afterwards.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;

namespace Grovemark.Server.Tests.Hosting;

/// <summary>
/// A database that the server may read but not write, as after a copy or a restore under another user, or on a read-only
/// disk: SQLite would open it read-only without a word, and every call that stores something would fail.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class UnwritableDatabaseTests : ServerTest
{
    private const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    /// <summary>
    /// A folder needs its execute bits to be entered. With ReadOnly alone the files in it could not
    /// even be opened, and the test would meet another fault than a folder that refuses writes.
    /// </summary>
    private const UnixFileMode Searchable = ReadOnly | UnixFileMode.UserExecute | UnixFileMode.GroupExecute
        | UnixFileMode.OtherExecute;

    private string Data => Path.Combine(Folder, "data");

    private string Database => Path.Combine(Data, ServerSettings.DatabaseFileName);

    /// <param name="name">The file made read-only, or "" for the database's folder.</param>
    [Theory]
    [InlineData("grovemark.db", "")]
    [InlineData("grovemark.db-wal", "")]
    [InlineData("grovemark.db-shm", "")]
    [InlineData("", "")]
    [InlineData("grovemark.db", "seed")]
    [InlineData("grovemark.db-wal", "seed")]
    [InlineData("", "seed")]
    public async Task A_database_that_cannot_be_written_stops_the_start_in_one_line_that_names_the_file(
        string name, string command)
    {
        LeaveKilledServersFiles();
        string target = name.Length > 0 ? Path.Combine(Data, name) : Data;
        // The contents are taken before the mode changes, and compared after it is put back, so a
        // start that fails must leave the same files with the same bytes.
        var before = Files();
        var mode = File.GetUnixFileMode(target);
        File.SetUnixFileMode(target, name.Length > 0 ? ReadOnly : Searchable);
        try
        {
            using var start = ServerProcess.AsHost(
                command == "seed" ? ["seed", $"--Database={Database}", "--GuestId=guest"] : [$"--Database={Database}"]);
            Assert.Equal(ServerStart.Failed, await start.Exit().WaitAsync(TimeSpan.FromSeconds(60)));

            string line = Assert.Single(start.Errors.Split('\n'));
            Assert.StartsWith($"The database {Database} ", line);
            Assert.Contains($"{target} cannot be written (Permission denied)", line);
            Assert.Matches("writable for the user that runs the server, and start again\\.$", line);
            Assert.DoesNotContain("listening on", start.Log);
            Assert.DoesNotMatch(@"(?m)^\s+at ", start.Log + start.Errors);
        }
        finally
        {
            // The mode comes back even when an assertion fails, as a folder that cannot be written
            // would also keep its files from being deleted.
            File.SetUnixFileMode(target, mode);
        }

        Assert.Equal(before, Files());
    }

    [Fact]
    public void The_games_own_server_on_a_database_that_cannot_be_written_does_not_start()
    {
        LeaveKilledServersFiles();
        using var locked = ReadOnlyFile(Database);
        // Dispose stands inside the lambda so that a server which starts against expectation is
        // stopped before the assertion fails.
        var refused = Assert.Throws<IOException>(() => EmbeddedServer.Start(Data).Dispose());
        Assert.Matches($"^the database {Regex.Escape(Database)} cannot be written \\(", refused.Message);
    }

    [Fact]
    public async Task A_write_that_the_file_system_refuses_while_serving_is_answered_503_in_one_line_of_log()
    {
        using var process = new ServerProcess($"--Database={Database}");
        var address = await process.Address;
        var ada = await TestPlayer.Login(address, "ada");

        // The -wal file must exist by now, as its mode or flag is changed; ada's login before this
        // has made the server store something.
        using (ReadOnlyFile(Database + "-wal"))
        {
            await LostDatabaseTests.WritesAreRefusedAndReadsAnswered(address, ada);
        }

        var cora = await TestPlayer.Login(address, "cora");
        // The same process creates a new account once the file can be written again, so the
        // refusal did not outlast its cause.
        Assert.True(cora.Session.NewlyCreated);
        // Matches a log entry of level warn, fail or crit together with its indented second line.
        // Group 2 is that second line, and Single demands one such entry however many writes were
        // refused.
        var said = Assert.Single(Regex.Matches(process.Log, @"(?m)^(warn|fail|crit): .*\n\s+(.*)"));
        Assert.Matches(
            $"^Cannot store calls in the database {Regex.Escape(Database)}, as it cannot be written \\(.+\\): .*503",
            said.Groups[2].Value);
        Assert.DoesNotMatch(@"(?m)^\s+at ", process.Log + process.Errors);
    }

    /// <summary>
    /// A file that not even root may write while this lives: made immutable where the test runs as root, whom the modes do
    /// not hold, and read-only otherwise.
    /// </summary>
    private static IDisposable ReadOnlyFile(string file)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            var mode = File.GetUnixFileMode(file);
            File.SetUnixFileMode(file, ReadOnly);
            return new Undo(() => File.SetUnixFileMode(file, mode));
        }

        Attributes("+i", file);
        return new Undo(() => Attributes("-i", file));
    }

    private static void Attributes(string change, string file)
    {
        using var chattr = Process.Start(new ProcessStartInfo("chattr", [change, file]) { RedirectStandardError = true })!;
        // The error text is read to its end before the wait, since a child process that fills the
        // pipe would otherwise never exit.
        string errors = chattr.StandardError.ReadToEnd();
        chattr.WaitForExit();
        Assert.True(chattr.ExitCode == 0, $"chattr {change} needs a file system that keeps the immutable flag: {errors}");
    }

    /// <summary>The database, its -wal and its -shm, as a server that was killed leaves them.</summary>
    private void LeaveKilledServersFiles()
    {
        var running = Directory.CreateTempSubdirectory();
        try
        {
            using var server = EmbeddedServer.Start(running.FullName);
            server.Seed("guest", new());
            Directory.CreateDirectory(Data);
            // The copy is made while the server still runs: SQLite removes the -wal and -shm when
            // the last connection closes cleanly. The server is disposed at the end of the try
            // block, before the finally deletes its folder.
            foreach (var file in running.GetFiles("grovemark.db*"))
            {
                file.CopyTo(Path.Combine(Data, file.Name));
            }
        }
        finally
        {
            running.Delete(recursive: true);
        }

        Assert.Equal(3, Directory.GetFiles(Data).Length);
    }

    private Dictionary<string, string> Files() => Directory.GetFiles(Data)
        .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(File.ReadAllBytes(file)));

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}

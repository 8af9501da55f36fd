/*
 * Takes the database from a server that runs as its own process and checks what callers and the
 * host are then told. One test deletes or replaces the file and expects refused logins, answered
 * reads and two log messages. The other lets logins race the loss, stops the server, follows the
 * hosting guide's restore lines with the copy named in the log, and logs each answered account in
 * on a new server. The database's path and the copy's path come from the first server's log, so
 * both are read before that process is disposed.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Grovemark.Server.Tests.Hosting;

/// <summary>The database taken from under a running server, as by a host's rm, or a copy put in its place.</summary>
public sealed class LostDatabaseTests : ServerTest
{
    [Theory]
    [InlineData("file")]
    [InlineData("folder")]
    [InlineData("replaced")]
    public async Task A_database_gone_from_its_path_answers_writes_503_in_one_line_of_log_and_goes_on_reading(string lost)
    {
        string folder = Path.Combine(Folder, "data");
        string database = Path.Combine(folder, ServerSettings.DatabaseFileName);
        using var process = new ServerProcess($"--Database={database}");
        var address = await process.Address;
        var ada = await TestPlayer.Login(address, "ada");

        switch (lost)
        {
            case "file":
                File.Delete(database);
                break;
            case "folder":
                Directory.Delete(folder, recursive: true);
                break;
            default:
                // The path still names a file with the same content, but not the file that the
                // server holds open, so a check that the path exists would not notice the loss.
                File.Copy(database, database + ".copy");
                File.Move(database + ".copy", database, overwrite: true);
                break;
        }

        await WritesAreRefusedAndReadsAnswered(address, ada);

        // A log entry is a header such as "warn: ..." with its message indented on the next line,
        // and group 2 takes that message. Assert.Collection wants exactly two in this order, so
        // the five refused logins must share one entry.
        var said = Regex.Matches(process.Log, @"(?m)^(warn|fail|crit): .*\n\s+(.*)").Select(line => line.Groups[2].Value);
        Assert.Collection(
            said,
            copied => Assert.Matches($"^The database {Regex.Escape(database)} .* wrote all that it held", copied),
            refused => Assert.Matches(
                $"^The database {Regex.Escape(database)} that the server opened is gone or another file is in its place: .*503",
                refused));
        Assert.DoesNotMatch(@"(?m)^\s+at ", process.Log + process.Errors);
    }

    /// <summary>New guests are answered 503, as their accounts cannot be stored, and the reader's calls are answered.</summary>
    internal static async Task WritesAreRefusedAndReadsAnswered(Uri address, TestPlayer reader)
    {
        // Each round uses a guest id that has no account yet, since a login that must create an
        // account is what needs a write.
        for (int call = 0; call < 5; call++)
        {
            var refused = await Assert.ThrowsAsync<ServiceException>(() => TestPlayer.Login(address, $"bea-{call}"));
            Assert.Equal(
                (ServiceErrorCode.Unavailable, "The server cannot store the call now. Try again later."),
                (refused.Code, refused.Message));
            Assert.NotEmpty((await reader.Data()).PlayerData);
        }
    }

    /// <param name="callsAfter">Whether calls come after the file went, or the server is stopped first.</param>
    [Theory]
    [InlineData("moved", true)]
    [InlineData("moved", false)]
    [InlineData("removed", true)]
    [InlineData("replaced", true)]
    public async Task A_database_taken_from_under_the_server_is_brought_back_with_every_answered_account_by_the_guides_lines(
        string how, bool callsAfter)
    {
        string work = Directory.CreateDirectory(Path.Combine(Folder, "work")).FullName;
        var answered = new ConcurrentQueue<TestPlayer>();
        string database, copy;
        using (var process = ServerProcess.At(typeof(EmbeddedServer).Assembly.Location, work))
        {
            var address = await process.Address;
            // No database was named on the command line, so the path is learned from the log. \S+
            // ends at the first space.
            database = Regex.Match(process.Log, @"Database: (\S+)").Groups[1].Value;
            for (int guest = 0; guest < 6; guest++)
            {
                answered.Enqueue(await TestPlayer.Login(address, $"guest-{guest}"));
            }

            // Logins go on as the file goes, so that one may be answered just before the server finds it gone.
            using var going = new CancellationTokenSource();
            var logins = Task.Run(async () =>
            {
                for (int guest = 6; guest < 400 && !going.IsCancellationRequested; guest++)
                {
                    // Only a refusal as Unavailable is expected once the file is gone. Another
                    // exception ends the task and is thrown again where logins is awaited.
                    try
                    {
                        answered.Enqueue(await TestPlayer.Login(address, $"guest-{guest}"));
                    }
                    catch (ServiceException refused) when (refused.Code == ServiceErrorCode.Unavailable)
                    {
                    }
                }
            });
            // Twelve answers are the first six and six from the loop, so logins are under way when
            // the file goes. IsCompleted ends the wait if the loop fails early.
            while (callsAfter && answered.Count < 12 && !logins.IsCompleted)
            {
                await Task.Yield();
            }

            // With the logins finished first, no call meets the missing file, and the copy has to
            // be written as the server stops.
            if (!callsAfter)
            {
                await going.CancelAsync();
                await logins;
            }

            switch (how)
            {
                case "moved":
                    File.Move(database, Path.Combine(work, "aside.db"));
                    break;
                case "removed":
                    File.Delete(database);
                    break;
                default:
                    File.Copy(database, database + ".copy");
                    File.Move(database + ".copy", database, overwrite: true);
                    break;
            }

            // Logins get up to a second to meet the loss. The token is checked between logins, so
            // awaiting the task lets the last one finish and be queued.
            await Task.WhenAny(logins, Task.Delay(TimeSpan.FromSeconds(1)));
            await going.CancelAsync();
            await logins;
            Assert.Equal(0, await process.Stop());
            copy = Regex.Match(process.Log, @"wrote all that it held, every call that it answered, to (.+)\. Once")
                .Groups[1].Value;
            Assert.True(File.Exists(copy), process.Log);
        }

        string[] restore = [.. HostingGuide.Lines("Backup", 0).Where(line => !HostingGuide.NamesTheDatabase(line)),
            .. HostingGuide.Lines("Backup", 1)];
        await HostingGuide.Follow(work, restore, new Dictionary<string, string> { ["DATABASE"] = database, ["COPY"] = copy });
        using var restarted = ServerProcess.At(typeof(EmbeddedServer).Assembly.Location, work);
        var address2 = await restarted.Address;
        foreach (var player in answered)
        {
            var again = await TestPlayer.Login(address2, player.Credential);
            // A lost account would be created anew by this login, with NewlyCreated true, so the
            // flag is compared as well as the id.
            Assert.Equal((player.Id, false), (again.Id, again.Session.NewlyCreated));
        }
    }
}

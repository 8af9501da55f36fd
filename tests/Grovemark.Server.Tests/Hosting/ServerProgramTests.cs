/*
 * Runs the server, its seed command or a build as separate processes, and judges them by exit
 * code, output, files left behind and what a logged-in player is answered. Two tests instead run
 * the start inside the test's own process through RunInProcess, with a hosted service that throws.
 * Tests that wait for an announcement of remote values connect their listener before they write
 * the file, so that the announcement is not missed. ServerTest's Folder holds a test's files, and
 * a later process given the same database path finds what an earlier one wrote there.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Grovemark.Server.Tests.Hosting;

public sealed class ServerProgramTests : ServerTest
{
    /// <summary>
    /// Processes of one test that take this argument share one database file, which is how a
    /// restarted server or a seed sees the accounts of the first server.
    /// </summary>
    private string DatabaseArgument => $"--Database={Path.Combine(Folder, ServerSettings.DatabaseFileName)}";

    [Fact]
    public async Task A_server_killed_under_load_keeps_every_acknowledged_change_and_no_secret()
    {
        const int Clients = 20;
        const int CallsBeforeKill = 600;
        using var process = new ServerProcess(DatabaseArgument);
        var address = await process.Address;
        var players = await Task.WhenAll(Enumerable.Range(0, Clients).Select(i => TestPlayer.Login(address, $"guest-{i}")));

        // Counts the answered calls of all 20 loops together. The loops run at once, so it is
        // raised with Interlocked.
        int total = 0;
        int[] acknowledged = await Task.WhenAll(players.Select(async player =>
        {
            // beats rises only after a call has been answered, so the value returned leaves out
            // the call that failed.
            for (int beats = 0; ; beats++)
            {
                // A failed request ends the loop only once 600 calls have been answered. Before
                // that the filter lets the exception through and the test fails, as the server was
                // not yet to be killed.
                try
                {
                    await player.Run(ServerFunctions.PlayerHeartbeat, new { mins = 5, ltv = beats + 1, onlineFriends = "[]" });
                }
                catch (HttpRequestException) when (total >= CallsBeforeKill)
                {
                    return beats;
                }

                // Interlocked.Increment gives each caller a different number, so exactly one loop
                // sees 600 and the process is killed once, while the other loops still have calls
                // in flight.
                if (Interlocked.Increment(ref total) == CallsBeforeKill)
                {
                    process.Kill();
                }
            }
        }));

        // Gathered after the kill and before the restart, so it holds what the killed server
        // itself left in its log and in the files of the folder, read as text.
        string written = process.Log + string.Concat(Directory.GetFiles(Folder).Select(File.ReadAllText));
        using var restarted = new ServerProcess(DatabaseArgument);
        var restartedAddress = await restarted.Address;
        foreach (var (player, beats) in players.Zip(acknowledged))
        {
            // The call in flight may have been written without being answered.
            var statistics = (await (player with { Address = restartedAddress }).Data()).Statistics;
            // The call numbered n sends ltv n, and the statistic is a thousand times that. A
            // player with 30 answered calls must therefore have 30000, or 31000 if the call in
            // flight was written. One without the statistic counts as 0.
            Assert.InRange(statistics.GetValueOrDefault(DataKeys.LtvStatistic) / 1000, beats, beats + 1);
            Assert.Contains(player.Id, written, StringComparison.Ordinal);
            Assert.DoesNotContain(player.Credential.Secret, written, StringComparison.Ordinal);
            Assert.DoesNotContain(player.Session.Ticket, written, StringComparison.Ordinal);
        }
    }

    [Fact]
    public async Task A_community_channel_pays_only_while_the_host_gives_it_a_link()
    {
        using var process = ServerProcess.At(typeof(EmbeddedServer).Assembly.Location, Folder, DatabaseArgument);
        var player = await TestPlayer.Login(await process.Address, "guest");
        await using var listener = await RealtimeListener.Connect(player);
        // A channel keeps each announcement until it is read, so several edits can be awaited in
        // turn, where a TaskCompletionSource would hold only the first.
        var updates = System.Threading.Channels.Channel.CreateUnbounded<string[]>();
        listener.Hub.On<string[]>(RealtimeMethods.RemoteValuesUpdated, keys => updates.Writer.TryWrite(keys));
        // Returns only after the server has announced the change, so the joins that follow are
        // judged by the new file and not by the old one.
        async Task Publish(string yaml)
        {
            File.WriteAllText(Path.Combine(Folder, "remote-values.yaml"), yaml);
            await updates.Reader.ReadAsync().AsTask().WaitAsync(RealtimeListener.Patience);
        }

        Task Join(int social) => player.Run(ServerFunctions.JoinSocial, new { social, ctype = 0, amount = 20 });
        async Task Refused(int social) =>
            Assert.Equal(ServiceErrorCode.Refused, (await Assert.ThrowsAsync<ServiceException>(() => Join(social))).Code);

        await Refused(1);
        await Publish("discordLink: https://chat.example.org/grovemark\n");
        await Join(1);
        await Refused(3);
        // WriteAllText replaces the whole file, so discordLink goes as fbLink comes. The next
        // refusal therefore happens with fbLink as the one link set.
        await Publish("fbLink: https://news.example.org/grovemark\n");
        await Refused(2);
        await Join(3);
        Assert.Equal((20, 100), (await player.Amount(CurrencyType.STARTFUEL), await player.Amount(CurrencyType.SCAN)));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public async Task Help_tells_how_to_start_and_seed_a_server_and_starts_none(string option)
    {
        using var process = new ServerProcess(option, DatabaseArgument);
        // A server that started despite the option would run on, so the wait is limited and a hang
        // becomes a failure.
        Assert.Equal(0, await process.Exit().WaitAsync(TimeSpan.FromSeconds(30)));
        Assert.Contains("seed --GuestId", process.Log);
        // Ties the help to the guide: a setting in the guide's table that the help leaves out
        // fails here. The space after the name keeps a longer setting with the same beginning from
        // passing for it.
        Assert.All(HostingGuideSettings(), setting => Assert.Contains($"--{setting} ", process.Log));
        Assert.DoesNotContain("Embedded", process.Log);
        Assert.DoesNotContain("listening on", process.Log);
        Assert.False(File.Exists(Path.Combine(Folder, ServerSettings.DatabaseFileName)));
    }

    /// <summary>The names in the first column of the hosting guide's table of settings.</summary>
    private static string[] HostingGuideSettings()
    {
        string guide = File.ReadAllText(Path.Combine(ServerProcess.Checkout(), "docs", "hosting.md"));
        // The outer pattern takes the first cell of a row that starts with a backtick, the inner
        // one each name in backticks within it. A cell with `A`, `B` yields A and B, and header
        // rows without backticks are passed over.
        string[] names = [.. Regex.Matches(guide, @"(?m)^\| (`[^|]+)\|")
            .SelectMany(row => Regex.Matches(row.Groups[1].Value, "`([^`]+)`"))
            .Select(name => name.Groups[1].Value)];
        // Assert.All passes on an empty list, so a known name is demanded here in case the guide's
        // layout changes and the patterns no longer match.
        Assert.Contains("RelayLimits:LeastBytesPerDatagram", names);
        return names;
    }

    [Fact]
    public async Task An_operator_seeds_an_account_and_marks_a_tester_while_the_server_runs()
    {
        var player = await TestPlayer.Login(Server.Address, "guest");
        Assert.DoesNotContain("TESTER", player.Session.Data.PlayerData.Keys);

        // The seed is a second process that writes to the file which the running server has open.
        // The guest has logged in already, so the account is changed and not made.
        using var seed = new ServerProcess("seed", DatabaseArgument, "--GuestId=guest", "--Skulls=300", "--Currencies:SCAN=7");
        Assert.Equal(0, await seed.Exit());
        Assert.Contains($"Changed the account {player.Id} of this guest id.", seed.Log);
        // Plain SQL stands for the operator's own edit. The list of missions starts with 999 so
        // that the login below also shows how a number out of place is read.
        using (var sql = new SqlConnection(Path.Combine(Folder, ServerSettings.DatabaseFileName)))
        {
            sql.Execute("UPDATE accounts SET tester = 1, progress = json_set(progress, '$.info.missions', json('[999,1,0]'))");
        }

        // The session's data came with the first login, so a new login is needed to see what the
        // seed and the SQL wrote.
        player = await TestPlayer.Login(Server.Address, "guest");
        Assert.Equal((300, 7), (player.Session.Data.Statistics["skulls"], await player.Amount(CurrencyType.SCAN)));
        Assert.Contains("TESTER", player.Session.Data.PlayerData.Keys);
        var info = await player.Info();
        // The 999 comes back as 0 while the 1 beside it is kept, so one bad entry does not cost
        // the player the others.
        Assert.Equal([0, 1, 0], info.Missions);
    }

    [Fact]
    public async Task Seed_says_whether_it_made_an_account_and_changes_none_that_the_host_cannot_have_meant()
    {
        // Waits for the seed to end before handing it back, so its log and errors are complete.
        // The caller owns the process and disposes of it.
        async Task<ServerProcess> Seed(params string[] arguments)
        {
            var seed = new ServerProcess(["seed", DatabaseArgument, .. arguments]);
            await seed.Exit().WaitAsync(TimeSpan.FromSeconds(30));
            return seed;
        }

        new Database(Path.Combine(Folder, ServerSettings.DatabaseFileName)).Dispose();
        using var made = await Seed("--GuestId", "wren-guest", "--Name", "wren");
        // Without a match the group's value is empty, which the next line catches before the id is
        // used in later expectations.
        string id = Regex.Match(made.Log, "^Made the account ([0-9A-F]{16}) for a guest id that no account had").Groups[1].Value;
        Assert.NotEmpty(id);
        using var changed = await Seed("--GuestId", "wren-guest", "--Skulls", "300", "--Currencies:CREDIT", "500");
        Assert.Contains($"Changed the account {id} of this guest id.", changed.Log);
        string database = Path.Combine(Folder, ServerSettings.DatabaseFileName);
        // Taken after the two seeds that write and before the one that changes nothing, so the
        // comparison at the end covers that seed and each refused one.
        byte[] written = File.ReadAllBytes(database);
        using var same = await Seed("--GuestId", "wren-guest", "--Skulls", "300");
        Assert.Equal(0, await same.Exit());
        Assert.Equal(
            $"The account {id} of this guest id already held what was given, so nothing changed.", same.Log.Split('\n')[0]);

        // The account's id where its guest id belongs is the mistake of a host who read the id in the database.
        (string[] Arguments, string Expected)[] refused =
        [
            (["--GuestId", id], $"{id}*the id of an account*not its guest id*the player's game"),
            (["--GuestId", id.ToLowerInvariant()], $"{id.ToLowerInvariant()}*the id of an account"),
            (["--GuestId", "other", "--AccountId", id], $"AccountId*\"{id}\"*another account"),
            (["--GuestId", "wren-guest", "--AccountId", "B0B0B0B0B0B0B0B0"], $"AccountId*has the account {id}"),
            (["--GuestId", "other", "--Name", "Wren"], "Name*\"Wren\"*taken"),
            (["--GuestId", "other", "--Friends:0", "nobody"], "Friends*nobody"),
            (["--GuestId", "wren-guest", "--Currencies:CREDIT:x", "5"], "--Currencies:CREDIT holds settings of its own"),
        ];
        // No refused case may write, as the file's bytes are compared after the loop. The accounts
        // in play are thus the same for each case, whatever the order.
        foreach (var (arguments, expected) in refused)
        {
            using var seed = await Seed(arguments);
            Assert.Equal(ServerStart.BadSetting, await seed.Exit());
            string line = Assert.Single(seed.Errors.Split('\n'));
            // The asterisks in an expectation stand for any text: Name*"Wren"*taken becomes
            // Name.*"Wren".*taken, with the parts between them escaped and their order kept.
            Assert.Matches(string.Join(".*", expected.Split('*').Select(Regex.Escape)), line);
            Assert.DoesNotMatch(@"(?m)^\s+at ", seed.Log + seed.Errors);
        }

        Assert.Equal(written, File.ReadAllBytes(database));
        // SQLite keeps its -wal, -shm and -journal files beside the database. With none left, the
        // bytes compared above are the whole database and no change waits elsewhere.
        Assert.Empty(Directory.GetFiles(Folder, "*.db-*"));
    }

    [Fact]
    public async Task The_guides_lines_back_up_restore_and_mark_a_tester_in_the_database_of_a_server_started_with_another()
    {
        string work = Directory.CreateDirectory(Path.Combine(Folder, "work")).FullName;
        // The path is relative and differs from the default name, so the guide's lines work here
        // only if DATABASE is really taken from the log.
        string[] database = ["--Database", "data/accounts.db"];
        using var process = ServerProcess.At(typeof(EmbeddedServer).Assembly.Location, work, database);
        var address = await process.Address;
        using (var seed = ServerProcess.At(
            typeof(EmbeddedServer).Assembly.Location, work, ["seed", .. database, "--GuestId", "guest", "--Name", "somebody"]))
        {
            Assert.Equal(0, await seed.Exit());
        }

        // The guide's lines, with the database set as they say, from what the server logged, each in the shell of the lines
        // that set DATABASE and define its check.
        string[] backup = HostingGuide.Lines("Backup", 0);
        // The lines that do not name the database prepare the shell. They are put before the lines
        // of other blocks, which would otherwise lack the check they call.
        string[] checks = [.. backup.Where(line => !HostingGuide.NamesTheDatabase(line))];
        string[] restore = [.. checks, .. HostingGuide.Lines("Backup", 1)];
        string[] tester = [.. checks, .. HostingGuide.Lines("Looking after accounts", 0)
            .Where(line => Regex.IsMatch(line, "^(DATABASE=|accounts )"))];
        // Exactly two lines must come through the filter. If the guide's wording changed and the
        // filter dropped one, the test would otherwise follow too little.
        Assert.Equal(checks.Length + 2, tester.Length);
        var logged = new Dictionary<string, string>
        {
            ["DATABASE"] = Regex.Match(process.Log, @"Database: (\S+)").Groups[1].Value,
        };
        // The backup comes before the tester is marked, so the copy holds the account without the
        // mark. The restore below is proved by the mark being gone.
        await HostingGuide.Follow(work, backup, logged);
        await HostingGuide.Follow(work, tester, logged);
        Assert.Contains("TESTER", (await TestPlayer.Login(address, "guest")).Session.Data.PlayerData.Keys);

        // Killed, the server leaves its -wal and -shm behind, as after a crash.
        process.Kill();
        await HostingGuide.Follow(work, restore, logged);
        using (var restarted = ServerProcess.At(typeof(EmbeddedServer).Assembly.Location, work, database))
        {
            var restored = await TestPlayer.Login(await restarted.Address, "guest");
            // The name was seeded before the backup, so it must return with the copy. A new, empty
            // database would give the guest an account without it.
            Assert.Equal("somebody", restored.Session.Data.Profile.DisplayName);
            Assert.DoesNotContain("TESTER", restored.Session.Data.PlayerData.Keys);
        }

        // Where the database is not, as in a folder other than the server's, where a folder or a file of 0 bytes is in its
        // place, or where DATABASE is not set, each line of the guide that names it says so and makes and changes nothing;
        // and so does the restore of a copy of 0 bytes.
        string[] named = HostingGuide.LinesNamingTheDatabase();
        // Each of these lines is tried in the cases below, so the count is fixed: a line that
        // LinesNamingTheDatabase failed to find would go untested.
        Assert.Equal(4, named.Length);
        // A copy to restore, where one is wanted, is a good one of the server's folder, unless it is the copy of 0 bytes.
        string good = Path.Combine(work, "grovemark-2030-06-01.db");
        (string Case, Action<string> Make, string? Copy, string[] Lines, string Said)[] cases =
        [
            ("a folder", at => Directory.CreateDirectory(Path.Combine(at, "grovemark.db")), good, named,
                "grovemark\\.db.* folder"),
            ("no database", _ => { }, null, named, @"grovemark(-2030-06-01)?\.db(: no such file| does not exist)"),
            ("a file of 0 bytes", at => Empty(at, "grovemark.db"), good, named, "grovemark\\.db.* (0 bytes|Grovemark)"),
            ("DATABASE not set", _ => { }, good, named, "DATABASE: is not set"),
            ("a copy of 0 bytes", at =>
            {
                // A good database stands in the usual place, so the empty copy is the one thing
                // wrong, and the comparison of entries shows that the good one was not
                // overwritten.
                File.Copy(good, Path.Combine(at, "grovemark.db"));
                Empty(at, "empty.db");
            }, "empty.db", [.. named.Where(line => line.Contains("cp --"))], "empty\\.db is not a Grovemark database"),
        ];
        foreach (var (kind, make, copy, lines, said) in cases)
        {
            string at = Directory.CreateDirectory(Path.Combine(Folder, kind)).FullName;
            make(at);
            // Taken after the case is set up and compared after each line, so a line that makes,
            // changes or removes a file is caught at that line and not at a later one.
            var before = Entries(at);
            // The shell's preparation without the lines that use the database. Where DATABASE is
            // to be unset, lines that assign it are dropped too, or the case would test nothing.
            string[] set = [.. checks.Concat(HostingGuide.Lines("Backup", 1)).Where(line => !HostingGuide.NamesTheDatabase(line))
                .Where(line => kind != "DATABASE not set" || !line.StartsWith("DATABASE="))];
            var values = copy is null ? null : new Dictionary<string, string> { ["COPY"] = copy };
            foreach (string line in lines)
            {
                // Each line runs on its own behind the preparation, so the exit code belongs to
                // that line and an earlier failure cannot hide it.
                var (exit, errors) = await HostingGuide.Run(at, [.. set, line], values);
                Assert.True(exit != 0, $"{kind}: {line}");
                Assert.Equal(before, Entries(at));
                Assert.Matches(said, errors);
                Assert.DoesNotMatch(@"(?m)^\s+at ", errors);
            }
        }
    }

    private static void Empty(string folder, string name) => File.WriteAllBytes(Path.Combine(folder, name), []);

    /// <summary>Every file and folder under the folder, with what each file holds.</summary>
    private static Dictionary<string, string> Entries(string folder) => Directory
        .GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(entry => entry, entry => File.Exists(entry) ? Convert.ToHexString(File.ReadAllBytes(entry)) : "folder");

    [Fact]
    public async Task An_edit_of_the_remote_values_reaches_connected_games()
    {
        // The test edits its own copy of the tables, so the content used by other tests stays as
        // it is.
        string tables = CopyEconomyTables(Folder);

        using var process = new ServerProcess(DatabaseArgument, $"--ContentFolder={Folder}");
        var player = await TestPlayer.Login(await process.Address, "guest");
        await using var listener = await RealtimeListener.Connect(player);
        var updated = new TaskCompletionSource<string[]>();
        listener.Hub.On<string[]>(RealtimeMethods.RemoteValuesUpdated, keys => updated.TrySetResult(keys));

        string values = Path.Combine(tables, "remote-values.yaml");
        // Replace leaves the text alone if the old value is not found. No change would then be
        // announced, and the wait below would run out.
        File.WriteAllText(values, File.ReadAllText(values).Replace("modeSkull6: 100", "modeSkull6: 40"));
        // Assert.Single shows that the announcement names just the changed key, although the whole
        // file was written again.
        Assert.Equal("modeSkull6", Assert.Single(await updated.Task.WaitAsync(RealtimeListener.Patience)));
        var fetched = await player.Call(Routes.RemoteValues, Nothing.Value);
        Assert.Equal("40", fetched["modeSkull6"]);
        // This server runs as its own process and leaves the key out, while the server in the next
        // test serves it with the value 2.
        Assert.DoesNotContain("aiBackfBase", fetched.Keys);
    }

    /// <summary>Only the game sets its server apart, where no host can: bots fill its lobbies within seconds.</summary>
    [Fact]
    public async Task The_games_own_server_gives_the_values_of_a_game_that_nobody_else_joins()
    {
        var player = await TestPlayer.Login(Server.Address, "guest");
        Assert.Equal("2", (await player.Call(Routes.RemoteValues, Nothing.Value))["aiBackfBase"]);
    }

    [Fact]
    public async Task A_remote_values_file_that_cannot_be_read_leaves_the_values_as_they_were_and_the_server_serving()
    {
        using var process = ServerProcess.At(typeof(EmbeddedServer).Assembly.Location, Folder, DatabaseArgument);
        var player = await TestPlayer.Login(await process.Address, "guest");
        await using var listener = await RealtimeListener.Connect(player);
        var updated = new TaskCompletionSource<string[]>();
        listener.Hub.On<string[]>(RealtimeMethods.RemoteValuesUpdated, keys => updated.TrySetResult(keys));

        string values = Path.Combine(Folder, "remote-values.yaml");
        // Both kinds of bracket are tried by putting the other one into the same text. Waiting for
        // the logged problem makes sure that the server has read the bad file before its values
        // are fetched.
        foreach (char open in "[{")
        {
            File.WriteAllText(values, BadStartTests.OpenBracket.Replace('[', open));
            await process.Logged($"{values}:1: the {open} on this line is never closed");
            Assert.Equal("", (await player.Call(Routes.RemoteValues, Nothing.Value))["discordLink"]);
        }

        // A name or a value that the game would not read is never served.
        foreach (var (yaml, problem) in ((string, string)[])[
            ("modeSkull6: 40\ndiscordLnk: https://chat.example.org/gm\n", "2: discordLnk is no remote value that the game reads"),
            ("modeSkull6: 40\naiBackfBase: lots\n", "2: aiBackfBase is \"lots\", which is not a whole number")])
        {
            File.WriteAllText(values, yaml);
            await process.Logged($"{values}:{problem}");
            var served = await player.Call(Routes.RemoteValues, Nothing.Value);
            // The first line of either file is valid, yet modeSkull6 stays at 100 and not 40: one
            // bad line refuses the whole file.
            Assert.Equal(("", "100"), (served["discordLink"], served["modeSkull6"]));
            Assert.DoesNotContain("discordLnk", served.Keys);
            Assert.DoesNotContain("aiBackfBase", served.Keys);
        }

        File.WriteAllText(values, "discordLink: https://chat.example.org/grovemark\n");
        // TrySetResult keeps the first announcement, so this also shows that none of the four
        // refused files was announced with other keys.
        Assert.Equal(["discordLink"], await updated.Task.WaitAsync(RealtimeListener.Patience));
        Assert.Equal(HubConnectionState.Connected, listener.Hub.State);

        // Every value commented out is a file that holds none.
        updated = new TaskCompletionSource<string[]>();
        // The handler looks up the variable at each call, so the new source receives this
        // announcement. It must be in place before the file is written.
        File.WriteAllText(values, "# discordLink: https://chat.example.org/grovemark\n");
        Assert.Equal(["discordLink"], await updated.Task.WaitAsync(RealtimeListener.Patience));
        Assert.Equal("", (await player.Call(Routes.RemoteValues, Nothing.Value))["discordLink"]);
        // Two unclosed brackets and two bad lines make four warnings. A fifth would mean that a
        // good file was refused or a bad one was reported twice.
        Assert.Equal(4, Regex.Count(process.Log, "warn: .*RemoteValuesWatcher"));
        Assert.DoesNotMatch(@"(?m)^\s+at |fail:|crit:", process.Log + process.Errors);
    }

    [IsolatedFact]
    public async Task A_fault_in_work_in_the_background_stops_the_server_with_one_line_and_a_failed_exit_code()
    {
        // Console's outputs belong to the whole process, and RunInProcess replaces them, hence the
        // isolated test.
        var (exitCode, errors, log) = await RunInProcess<FailsWhileServing>();
        Assert.Equal(ServerStart.Failed, exitCode);
        Assert.Equal("The server stopped, as work that it does in the background failed: the disk went away", errors);
        Assert.Contains("listening on", log);
        Assert.DoesNotMatch(@"(?m)^\s+at ", log);
    }

    /// <summary>No check foresees every value: whatever fails before the server serves is one line, never a trace.</summary>
    [IsolatedFact]
    public async Task A_failure_that_no_check_foresaw_stops_the_start_with_one_line_and_a_failed_exit_code()
    {
        var (exitCode, errors, log) = await RunInProcess<FailsAtStart>();
        Assert.Equal(ServerStart.Failed, exitCode);
        // The exception's message has a second line, and the exact comparison shows that it is cut
        // off after the first.
        Assert.Equal("The server cannot start: the clock is missing", errors);
        Assert.DoesNotContain("listening on", log);
        Assert.DoesNotMatch(@"(?m)^\s+at ", log);
    }

    /// <summary>The server's start in the test's process, with a service of the test's own, and what it wrote.</summary>
    private async Task<(int ExitCode, string Errors, string Log)> RunInProcess<TService>()
        where TService : class, IHostedService
    {
        // The test's process is the server's, so the server's two outputs are taken here and given back for the result.
        var (standardError, standardOutput) = (Console.Error, Console.Out);
        var (errors, log) = (new StringWriter(), new StringWriter());
        Console.SetError(errors);
        Console.SetOut(log);
        try
        {
            // Port 0 lets the system choose a free port, so the run does not collide with other
            // servers. The last argument goes through the program's real start and differs only in
            // the added service.
            int exitCode = await ServerStart.RunAsync(
                ["--Urls=http://127.0.0.1:0", "--RelayPort=0", DatabaseArgument],
                _ => { },
                (builder, settings) => ServerApplication.Build(
                    builder, settings, TimeProvider.System, services => services.AddHostedService<TService>()));
            return (exitCode, $"{errors}".Trim(), $"{log}");
        }
        finally
        {
            // Runs after the result's strings are made, and also when the start throws, so that
            // later output of the process does not end up in the discarded writers.
            Console.SetError(standardError);
            Console.SetOut(standardOutput);
        }
    }

    [Fact]
    public async Task A_server_started_as_the_readme_says_takes_every_relative_path_from_the_folder_it_is_run_from()
    {
        string content = Path.Combine(Folder, "my-content");
        // The content is copied under a name that differs from the default, so the folder in the
        // log can only come from the relative setting.
        foreach (string file in Directory.EnumerateFiles(TableReader.ContentFolder, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(content, Path.GetRelativePath(TableReader.ContentFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // The certificate is valid from a day before to a day after now, which leaves room for
        // clocks that differ a little.
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        File.WriteAllText(Path.Combine(Folder, "fullchain.pem"), certificate.ExportCertificatePem());
        File.WriteAllText(Path.Combine(Folder, "privkey.pem"), key.ExportPkcs8PrivateKeyPem());

        using var process = ServerProcess.Run(
            Folder,
            "--Urls", "https://127.0.0.1:0",
            "--ContentFolder", "my-content",
            "--Kestrel:Certificates:Default:Path", "fullchain.pem",
            "--Kestrel:Certificates:Default:KeyPath", "privkey.pem");
        var address = await process.Address;
        var tls = new SocketsHttpHandler { UseProxy = false };
        // Accepts just the certificate made above, compared by its hash. A successful login
        // therefore also proves that the server found both PEM files by their relative paths.
        tls.SslOptions.RemoteCertificateValidationCallback = (_, presented, _, _) =>
            presented?.GetCertHashString() == certificate.GetCertHashString();
        using var https = new HttpClient(tls);
        string credential = WireJson.Write(new Credential(LoginProvider.CustomId, "host"));
        using var login = await https.PostAsync(new Uri(address, Routes.Login.Path), new StringContent(credential));

        Assert.True(login.IsSuccessStatusCode, $"{login.StatusCode}\n{process.Log}");
        string database = Path.Combine(Folder, ServerSettings.DatabaseFileName);
        Assert.True(File.Exists(database), process.Log);
        // The settings were relative, and the log must show them as full paths under the folder in
        // which the process was run.
        Assert.Contains($"Database: {database}", process.Log);
        Assert.Contains($"Content folder: {content}", process.Log);
    }

    [Fact]
    public async Task Seed_writes_to_the_database_that_the_server_with_the_same_settings_uses()
    {
        // The test writes the appsettings.json beside the program, so it takes its own copy of the
        // program and leaves the shared build alone.
        string program = ServerProcess.CopyProgram(Path.Combine(Folder, "program"));
        string settings = Path.Combine(Path.GetDirectoryName(program)!, "appsettings.json");
        File.WriteAllText(settings, """{ "Database": "data/accounts.db" }""");
        string work = Directory.CreateDirectory(Path.Combine(Folder, "work")).FullName;
        // The relative path counts from the working folder, not from the program's folder where
        // the settings file lies. The two are kept apart so that a mix-up shows.
        string database = Path.Combine(work, "data", "accounts.db");

        using var process = ServerProcess.At(program, work);
        var address = await process.Address;
        Assert.Contains($"Database: {database}", process.Log);
        // Neither process is given --Database, so both must find the path in the settings file for
        // the player to see the skulls.
        using (var seed = ServerProcess.At(program, work, "seed", "--GuestId", "guest", "--Skulls", "300"))
        {
            Assert.Equal(0, await seed.Exit());
            Assert.Contains($"Database: {database}", seed.Log);
        }

        var player = await TestPlayer.Login(address, "guest");
        Assert.Equal(300, player.Session.Data.Statistics["skulls"]);
    }

    /// <summary>Every setting is checked at start, so an edit of the settings file waits for the next start.</summary>
    [Fact]
    public async Task The_settings_file_is_read_at_start_only()
    {
        string program = ServerProcess.CopyProgram(Path.Combine(Folder, "program"));
        string settings = Path.Combine(Path.GetDirectoryName(program)!, "appsettings.json");
        File.WriteAllText(settings, """{ "Logging": { "LogLevel": { "Default": "Information" } } }""");
        using var process = ServerProcess.At(program, Folder, DatabaseArgument);
        await process.Address;

        // Were the file read again, the level None would silence the warning awaited below. The
        // pause gives such a reload time to happen, and the bad value then provokes the warning.
        File.WriteAllText(settings, """{ "Logging": { "LogLevel": { "Default": "None" } } }""");
        await Task.Delay(TimeSpan.FromSeconds(3));
        File.WriteAllText(Path.Combine(Folder, "remote-values.yaml"), "aiBackfBase: lots\n");
        await process.Logged("The remote values stay as they were");
    }

    [Fact]
    public async Task A_build_puts_the_repositorys_content_back_over_an_edited_copy()
    {
        // MSBuild expects OutDir to end with a separator, as it joins file names straight onto it.
        string output = Path.Combine(Folder, "build") + Path.DirectorySeparatorChar;
        string copy = Path.Combine(output, "content", "tables", "economy", "remote-values.yaml");
        string original = Path.Combine(ServerProcess.Checkout(), "content", "tables", "economy", "remote-values.yaml");
        Assert.Equal(0, await Build(output));
        // The edit makes the copy newer than its source, so a build that copied only newer files
        // would skip it and leave the edit in place.
        File.AppendAllText(copy, "discordLink: https://chat.example.org/grovemark\n");

        Assert.Equal(0, await Build(output));
        Assert.Equal(File.ReadAllText(original), File.ReadAllText(copy));
    }

    /// <summary>Builds the project that carries the content, into a folder of the test's own.</summary>
    private static async Task<int> Build(string output)
    {
        string project = Path.Combine(ServerProcess.Checkout(), "src", "Grovemark.Protocol");
        // Restoring is skipped, so the project must have been restored before. With node reuse
        // off, no MSBuild worker stays behind after the build.
        using var build = Process.Start(new ProcessStartInfo(
            "dotnet",
            ["build", project, "-c", ServerProcess.Configuration, "--no-restore", $"-p:OutDir={output}", "-nodeReuse:false"])
        {
            RedirectStandardOutput = true,
        })!;
        // The output is read to its end before the wait, as a full pipe would block the build and
        // the wait would then not return.
        await build.StandardOutput.ReadToEndAsync();
        await build.WaitForExitAsync();
        return build.ExitCode;
    }

    [Fact]
    public async Task The_hosts_own_remote_values_outside_the_build_reach_connected_games_once_written()
    {
        using var process = ServerProcess.At(typeof(EmbeddedServer).Assembly.Location, Folder, DatabaseArgument);
        var player = await TestPlayer.Login(await process.Address, "guest");
        await using var listener = await RealtimeListener.Connect(player);
        var updated = new TaskCompletionSource<string[]>();
        listener.Hub.On<string[]>(RealtimeMethods.RemoteValuesUpdated, keys => updated.TrySetResult(keys));
        Assert.Equal("", (await player.Call(Routes.RemoteValues, Nothing.Value))["discordLink"]);

        string values = Path.Combine(Folder, "remote-values.yaml");
        // The file did not exist when the server started, so this shows that its creation is
        // noticed and not just a change to it.
        File.WriteAllText(values, "discordLink: https://chat.example.org/grovemark\nmodeSkull6: 40\n");
        // The keys are sorted before the comparison, so the test does not depend on the order in
        // which they are announced.
        Assert.Equal(["discordLink", "modeSkull6"], (await updated.Task.WaitAsync(RealtimeListener.Patience)).Order());
        var fetched = await player.Call(Routes.RemoteValues, Nothing.Value);
        // modeSkull7 is not in the host's file and still has its value of 250, so the file
        // overrides single values and does not replace the whole table.
        Assert.Equal(
            ("https://chat.example.org/grovemark", "40", "250"),
            (fetched["discordLink"], fetched["modeSkull6"], fetched["modeSkull7"]));
        Assert.Contains($"Remote values of this host: {values}", process.Log);
    }

    /// <summary>Work that fails as the server starts, for a reason that no check of a setting could know.</summary>
    private sealed class FailsAtStart : IHostedService
    {
        /// <summary>
        /// Throws straight from the call, before the server listens. The second line of the message
        /// is there to show that just the first is printed.
        /// </summary>
        public Task StartAsync(CancellationToken cancellationToken) =>
            throw new InvalidOperationException("the clock is missing\nwith more that nobody reads");

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }

    /// <summary>Work in the background that fails once the server serves, as a lost disk would fail it.</summary>
    private sealed class FailsWhileServing(IHostApplicationLifetime lifetime) : BackgroundService
    {
        protected override async Task ExecuteAsync(CancellationToken stoppingToken)
        {
            // Continuations run elsewhere, so the exception is not thrown inside the callback that
            // tells of the start.
            var started = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            using var registration = lifetime.ApplicationStarted.Register(started.SetResult);
            // Awaiting here hands control back to the host, which can finish its start. Register
            // calls back at once if the start is already over, so the wait cannot miss it.
            await started.Task;
            throw new IOException("the disk went away");
        }
    }
}

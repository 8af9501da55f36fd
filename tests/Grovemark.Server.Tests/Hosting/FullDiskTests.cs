using System.Reflection;
using System.Text.RegularExpressions;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Grovemark.Server.Tests.Hosting;

public sealed class FullDiskTests : ServerTest
{
    private readonly LogCapture _log = new();

    [Fact]
    public async Task A_full_disk_answers_writes_503_in_one_line_of_log_goes_on_reading_and_writes_again_once_there_is_space()
    {
        StartServerLogging();
        var ada = await NewPlayer();
        var answered = new List<TestPlayer> { ada };
        await LimitPages(1);

        // New accounts fill what is left, until one cannot be stored.
        ServiceException? full = null;
        for (int guest = 0; full is null && guest < 500; guest++)
        {
            try
            {
                answered.Add(await TestPlayer.Login(Server.Address, $"filler-{guest}"));
            }
            catch (ServiceException refused)
            {
                full = refused;
            }
        }

        Assert.NotNull(full);
        Assert.Equal(
            (ServiceErrorCode.Unavailable, "The server cannot store the call now. Try again later."),
            (full.Code, full.Message));

        // The answer names its cause, which a lost database, answered in the same words, does not.
        string stuck = $"filler-{answered.Count - 1}";
        Assert.Equal(ServiceErrorReason.DiskFull, (await Refusal(stuck)).Reason);

        // What needs no write is still answered, also among writes that cannot be stored.
        var calls = Enumerable.Range(0, 40).Select(call => Outcome(call % 2 == 0
            ? TestPlayer.Login(Server.Address, stuck)
            : ada.Data()));
        Assert.Equal(
            Enumerable.Range(0, 40).Select(call => call % 2 == 0 ? "Unavailable" : "answered"),
            await Task.WhenAll(calls));
        Assert.NotEmpty((await ada.Call(Routes.Catalog, new PageRequest())).Items);

        var said = Assert.Single(_log.Lines, line => line.Level >= LogLevel.Warning);
        Assert.Null(said.Trace);
        string database = Path.Combine(Folder, ServerSettings.DatabaseFileName);
        Assert.Matches($"^Cannot store calls in the database {Regex.Escape(database)}, as its disk is full: .*503", said.Message);

        await LimitPages(int.MaxValue);
        answered.Add(await TestPlayer.Login(Server.Address, stuck));
        var named = await ada.Run(ServerFunctions.UsernameChange, new { username = "adah", price = 0 });
        Assert.Equal(FunctionAnswer.Ok, named.Text);

        StopServer();
        foreach (var player in answered)
        {
            var again = await TestPlayer.Login(Server.Address, player.Credential);
            Assert.Equal((player.Id, false), (again.Id, again.Session.NewlyCreated));
        }

        Assert.Equal("adah", (await TestPlayer.Login(Server.Address, ada.Credential)).Session.Data.Profile.DisplayName);
    }

    /// <summary>
    /// The switch to a write-ahead log rewrites the file, which a full disk refuses: made before the first call, it never
    /// stands between a call that only reads and its answer.
    /// </summary>
    [Fact]
    public void A_database_made_new_keeps_a_write_ahead_log_before_its_first_call()
    {
        _ = Server.Address;
        using var sql = new SqlConnection(Path.Combine(Folder, ServerSettings.DatabaseFileName));
        Assert.Equal("wal", sql.Text("PRAGMA journal_mode"));
    }

    private static async Task<string> Outcome(Task call)
    {
        try
        {
            await call;
            return "answered";
        }
        catch (ServiceException failure)
        {
            return $"{failure.Code}";
        }
    }

    private async Task<ServiceError> Refusal(string guestId)
    {
        using var answer = await TestPlayer.Send(
            Server.Address, Routes.Login.Path, WireJson.Write(new Credential(LoginProvider.CustomId, guestId)), ticket: null);
        return WireJson.Read<ServiceError>(await answer.Content.ReadAsStringAsync());
    }

    private void StartServerLogging() => Configure = services => services.AddSingleton<ILoggerProvider>(_log);

    /// <summary>
    /// Lets the database's file hold no more pages than this, as a full disk would; a page count below its size holds it
    /// at its size. The limit is one of the connection's own, so it is set on the server's connection.
    /// </summary>
    private Task LimitPages(int pages)
    {
        var database = Server.Services.GetRequiredService<Database>();
        var sql = (SqlConnection)typeof(Database)
            .GetField("_sql", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(database)!;
        return database.RunAsync(_ =>
        {
            sql.Execute($"PRAGMA max_page_count = {pages}");
            return Nothing.Value;
        });
    }
}

using Grovemark.Server.Hosting;
using Microsoft.Data.Sqlite;

namespace Grovemark.Playtest.Scenarios.Online;

/// <summary>The server program on loopback, run and seeded as an operator would.</summary>
public sealed class SeparateServer : IDisposable
{
    private const string Listening = "listening on: ";

    /// <summary>Lobbies wait for people however slow the machine is, and a beginner may play the duel.</summary>
    private static readonly string[] RemoteValues = ["aiBackfBase=300", "maxAiBckf=300", "modeSkull7=0"];

    private readonly string _database;
    private TaskCompletionSource<Uri> _address = new();
    private ChildProgram? _program;
    private int _errors;

    public SeparateServer(string folder)
    {
        _database = Path.Combine(folder, ServerSettings.DatabaseFileName);
        Start(port: 0);
    }

    /// <summary>Waits until the server listens.</summary>
    public Uri Address => _address.Task.WaitAsync(TimeSpan.FromMinutes(2)).GetAwaiter().GetResult();

    public int Errors => _errors;

    /// <summary>Makes a returning player's account. All of them are in one matchmaking bracket.</summary>
    /// <param name="skulls">More than a returning player has, such as the skulls that open friendly matches.</param>
    /// <param name="friends">The names of accounts made before, which have become this one's friends.</param>
    /// <param name="requests">The names of accounts made before, which have asked to become this one's friends.</param>
    /// <param name="currencies">Amounts held from the start.</param>
    /// <param name="allCharacters">Unless false, every character of the roster is unlocked, not only the starters.</param>
    public void Seed(
        string guestId,
        string name,
        int? skulls = null,
        IReadOnlyList<string>? friends = null,
        IReadOnlyList<string>? requests = null,
        IReadOnlyDictionary<CurrencyType, int>? currencies = null,
        bool allCharacters = true)
    {
        // Seed changes only a database that is there, which the server makes before it listens.
        _ = Address;
        var seed = GameDriver.ReturningPlayer with { Skulls = skulls ?? GameDriver.ReturningPlayer.Skulls };
        string[] arguments =
        [
            "seed", $"--Database={_database}", $"--GuestId={guestId}", $"--Name={name}", $"--AllCharacters={allCharacters}",
            $"--Skulls={seed.Skulls}", $"--SkullRoadCollected={seed.SkullRoadCollected}", "--ModesSeen=true",
            .. (friends ?? []).Select((friend, index) => $"--Friends:{index}={friend}"),
            .. (requests ?? []).Select((asker, index) => $"--FriendRequests:{index}={asker}"),
            .. (currencies ?? new Dictionary<CurrencyType, int>()).Select(held => $"--Currencies:{held.Key}={held.Value}"),
        ];
        using var command = new ChildProgram(typeof(ServerSettings), arguments, _ => { });
        if (command.WaitForExit() != 0)
        {
            throw new InvalidOperationException($"The account of {name} was not seeded.");
        }
    }

    internal StoredAccount ReadAccount(string name)
    {
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = _database, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var query = new SqliteCommand("SELECT progress FROM accounts WHERE name = $name", connection);
        query.Parameters.AddWithValue("$name", name);
        return WireJson.Read<StoredAccount>($"{query.ExecuteScalar()}");
    }

    /// <summary>Kills the server, and after something has been done without it, starts it again at the same address.</summary>
    public void StopDuring(Action outage)
    {
        var port = Address.Port;
        Dispose();
        outage();
        _address = new();
        Start(port);
        _ = Address;
    }

    /// <summary>
    /// Stops the server where it is while something is done: it takes every connection and answers none, as a host's
    /// server that hangs does.
    /// </summary>
    public void FreezeDuring(Action outage)
    {
        _ = Address;
        (_program ?? throw new InvalidOperationException("The server has ended.")).SuspendDuring(outage);
    }

    public void Dispose()
    {
        _program?.Dispose();
        _program = null;
    }

    private void Start(int port)
    {
        string[] arguments =
        [
            $"--Database={_database}", $"--Urls=http://127.0.0.1:{port}", "--RelayPort=0",
            .. RemoteValues.Select(value => $"--RemoteValues:{value}"),
        ];
        _program = new ChildProgram(typeof(ServerSettings), arguments, Read);
    }

    private void Read(string line)
    {
        if (line.Split(Listening) is [_, var address] && address.StartsWith("http", StringComparison.Ordinal))
        {
            _address.TrySetResult(new Uri(address));
        }

        _errors += line.Split(':')[0] is "fail" or "crit" ? 1 : 0;
        if (_errors > 0)
        {
            Console.Error.WriteLine($"server: {line}");
        }
    }
}

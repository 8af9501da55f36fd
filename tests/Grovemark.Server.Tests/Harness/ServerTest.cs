using System.Text.RegularExpressions;
using Microsoft.Extensions.DependencyInjection;

namespace Grovemark.Server.Tests.Harness;

/// <summary>A test with a real server, database and clock of its own.</summary>
public abstract class ServerTest : IDisposable
{
    protected const string Vesper = "character.vesper";
    protected const string Rook = "character.rook";
    protected const string Brakk = "character.brakk";
    protected const string Gnash = "character.gnash";

    private EmbeddedServer? _server;

    internal TestClock Clock { get; } = new();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("grovemark-server-").FullName;

    protected IIdentityVerifier? Verifier { get; set; }

    /// <summary>Adds services, such as a log, each time that the server starts.</summary>
    protected Action<IServiceCollection>? Configure { get; set; }

    /// <summary>The host's remote values, as the server starts with them.</summary>
    protected Dictionary<string, string>? RemoteValues { get; set; }

    /// <summary>What the server's relay lets its peers use, as a host sets it.</summary>
    protected RelayLimits? RelayLimits { get; set; }

    protected EmbeddedServer Server => _server ??= EmbeddedServer.Start(
        Folder,
        Clock,
        RemoteValues,
        services =>
        {
            if (Verifier is not null)
            {
                services.AddSingleton(Verifier);
            }

            Configure?.Invoke(services);
        },
        RelayLimits);

    public void Dispose()
    {
        StopServer();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>The next use of <see cref="Server"/> starts it again on the same database.</summary>
    protected void StopServer()
    {
        _server?.Dispose();
        _server = null;
    }

    /// <summary>Copies the content's economy tables into a content folder of its own, and answers their folder there.</summary>
    protected static string CopyEconomyTables(string contentFolder)
    {
        string tables = Directory.CreateDirectory(Path.Combine(contentFolder, EconomyTables.Folder)).FullName;
        foreach (string file in Directory.GetFiles(Path.Combine(TableReader.ContentFolder, EconomyTables.Folder)))
        {
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
        }

        return tables;
    }

    /// <summary>
    /// Replaces the first match of <paramref name="pattern"/> in a copied table, which takes the figure it changes by a
    /// group, so that no balance change of the content moves it.
    /// </summary>
    internal static void Rewrite(string table, string pattern, string replacement)
    {
        string text = File.ReadAllText(table);
        Assert.True(
            Regex.IsMatch(text, pattern),
            $"{Path.GetFileName(table)} holds nothing that matches {pattern}: mend the test that names it.");
        File.WriteAllText(table, new Regex(pattern).Replace(text, replacement, 1));
    }

    /// <summary>Logs in a new guest: untouched, or seeded.</summary>
    internal async Task<TestPlayer> NewPlayer(AccountSeed? seed = null)
    {
        string guestId = Guid.NewGuid().ToString();
        if (seed is not null)
        {
            Server.Seed(guestId, seed);
        }

        return await TestPlayer.Login(Server.Address, guestId) with { Clock = Clock };
    }

    /// <summary>A player past the tutorials who holds these amounts.</summary>
    internal Task<TestPlayer> NewPlayerWith(params (CurrencyType, int)[] currencies) =>
        NewPlayer(new AccountSeed { Currencies = currencies.ToDictionary() });
}

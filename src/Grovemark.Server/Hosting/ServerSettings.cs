namespace Grovemark.Server.Hosting;

/// <summary>What an operator may set, on the command line, in the environment or in appsettings.json.</summary>
/// <remarks>Every path is held in full: a relative one starts at the <see cref="WorkingFolder"/>.</remarks>
public sealed class ServerSettings
{
    public const string DatabaseFileName = "grovemark.db";
    public const string RemoteValuesFileName = "remote-values.yaml";

    /// <summary>The SQLite file. It is created, with its folder, when missing.</summary>
    [Setting("FILE", "the SQLite file", Default = "grovemark.db in the working folder", Takes = "the path of a file")]
    public string Database { get; init => field = WorkingFolder.Resolve(value); } = WorkingFolder.Resolve(DatabaseFileName);

    [Setting("DIR", "prices, rewards and remote values", Default = "content next to the program", Takes = "the path of a folder")]
    public string ContentFolder { get; init => field = WorkingFolder.Resolve(value); } = TableReader.ContentFolder;

    /// <summary>
    /// The host's own remote values, which take the place of the content's and which no build writes. Read while the
    /// server runs, whenever the file is there; none when empty, and none inside the game.
    /// </summary>
    [Setting(
        "FILE",
        "the host's remote values, read as they change",
        Default = "remote-values.yaml in the working folder",
        Takes = "the path of a file, or \"\" for none")]
    public string? RemoteValuesFile { get; init => field = string.IsNullOrEmpty(value) ? null : WorkingFolder.Resolve(value); }

    /// <summary>Given to new accounts; they choose the regional leaderboard.</summary>
    [Setting("CODE", "such as de: new accounts' regional leaderboard", Default = "none", Takes = "a code such as de")]
    public string Country { get; init; } = "";
    [Setting("CODE", "such as eu, with the country", Default = "none", Takes = "a code such as eu")]
    public string Continent { get; init; } = "";

    /// <summary>Remote values that take the place of the content's.</summary>
    [Setting("VALUE", "takes the place of one remote value")]
    public Dictionary<string, string> RemoteValues { get; init; } = [];

    /// <summary>Where the relay listens for UDP. By default, the address and the port number of the first web address.</summary>
    [Setting(
        "ADDRESS", "where the relay listens", Default = "the address of the first URL", Takes = "an IP address such as 0.0.0.0")]
    public string? RelayAddress { get; init; }
    [Setting("PORT", "matches, over UDP", Default = "the port of the first URL", Takes = "a port number from 0 to 65535")]
    public int? RelayPort { get; init; }
    [Setting("N", "what the relay lets its peers use")]
    public RelayLimits RelayLimits { get; init; } = new();
    [Setting("N", "what callers may hold open on the web host")]
    public WebLimits WebLimits { get; init; } = new();

    /// <summary>True inside the game, where nobody else can join a lobby.</summary>
    /// <remarks>Not a host's setting: the configuration binds no setter that is not public.</remarks>
    public bool Embedded { get; internal init; }

    /// <summary>The settings of a server on its own, or of the seed command, which reads the same.</summary>
    public static ServerSettings From(IConfiguration configuration)
    {
        var settings = new ServerSettings { RemoteValuesFile = RemoteValuesFileName };
        configuration.Bind(settings);
        return settings;
    }
}

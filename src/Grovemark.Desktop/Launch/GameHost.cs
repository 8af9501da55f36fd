using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Grovemark.Server.Hosting;

namespace Grovemark.Desktop.Launch;

/// <summary>
/// Everything around the game but its window: the server, the stored settings and the outside services. The desktop
/// program and the playtest both run the game inside one.
/// </summary>
public sealed class GameHost : IDisposable
{
    private const string SettingsFile = "preferences.json";
    private const string AccountFile = "account.json";

    private static readonly TimeSpan ClosingTimeLimit = TimeSpan.FromSeconds(3);

    private readonly HttpBackendService _backend;
    private readonly HubRealtimeService _realtime;

    /// <summary>
    /// Opens the preferences and reaches or starts the server. The game itself starts with <see cref="Services"/>.
    /// </summary>
    public GameHost(GameHostOptions options)
    {
        var settings = SettingsFolder(options.DataFolder, options.Server);
        OpenPreferences(options.DataFolder, options.Server);

        var address = options.Server;
        if (address is null)
        {
            EmbeddedServer = EmbeddedServer.Start(options.DataFolder, Time.Clock, options.RemoteValues, options.ConfigureServer);
            address = EmbeddedServer.Address;
        }

        _backend = new HttpBackendService(address);
        _realtime = new HubRealtimeService(_backend);
        NetworkRunner.Connector = new BackendRelayConnector(_backend)
        {
            OpenLink = options.OpenRelayLink,
            WrapLink = options.WrapRelayLink,
        };

        var reports = new ReportFile(Path.Combine(options.DataFolder, "reports.jsonl"));
        Services = new PlatformServices
        {
            Backend = _backend,
            Realtime = _realtime,
            RemoteValues = new ServerRemoteValues(_backend, _realtime),
            Credentials = new FileCredentialStore(Path.Combine(settings, "credentials")),
            EventAnalytics = new FileEventAnalytics(reports),
            GameAnalytics = new FileGameAnalytics(reports),
            Attribution = new FileAttribution(reports),
            Ads = options.Ads ?? new HouseAdService(AdvertCard.Show),
            Notifications = new InGameNotifications(
                notification => NotificationToast.Show(notification.Title, notification.Text)),
            Links = options.Links,
            ShareSheet = options.ShareSheet,
            GoogleSignIn = options.GoogleSignIn,
            AppleSignIn = options.AppleSignIn,
            NewId = options.NewId,
            SystemLanguage = options.SystemLanguage,
            SaveFile = EmbeddedServer is null
                ? null
                : Path.GetFullPath(Path.Combine(options.DataFolder, ServerSettings.DatabaseFileName)),
            SaveHoldsAccounts = EmbeddedServer?.HoldsAccounts() ?? false,
            ChosenServer = options.Server,
        };
    }

    /// <summary>Null when the game plays on somebody else's server.</summary>
    public EmbeddedServer? EmbeddedServer { get; }

    public PlatformServices Services { get; }

    /// <summary>
    /// Each server has a folder of its own for what names the account there, so that none learns the guest id used on
    /// another. The game's own server is the same one whatever its port.
    /// </summary>
    public static string SettingsFolder(string dataFolder, Uri? server)
    {
        if (server is null)
        {
            return dataFolder;
        }

        var name = server.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped).TrimEnd('/');
        return Path.Combine(
            dataFolder, "servers", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)), 0, 12));
    }

    /// <summary>
    /// The settings of the machine serve every server. What names an account, or its progress, is kept for each server in
    /// a file of its own. A server's settings file of an older game, which held both, is read once.
    /// </summary>
    public static void OpenPreferences(string dataFolder, Uri? server)
    {
        var settings = SettingsFolder(dataFolder, server);
        Preferences.Open(
            Path.Combine(dataFolder, SettingsFile),
            Path.Combine(settings, AccountFile),
            LocalStorageManager.AccountKeys,
            formerPath: Path.Combine(settings, SettingsFile),
            accountIdKey: LocalStorageManager.AccountIdKey);
    }

    /// <summary>The files that the preferences rewrite as the game is played on that server.</summary>
    public static string[] PreferenceFiles(string dataFolder, Uri? server)
    {
        var account = Path.Combine(SettingsFolder(dataFolder, server), AccountFile);
        return [Path.Combine(dataFolder, SettingsFile), account, Preferences.CopyOf(account)];
    }

    /// <summary>Sends what still waits for the server, and then ends the game.</summary>
    public void Dispose()
    {
        if (PlatformServices.IsInstalled)
        {
            SendQueuedCalls();
        }

        GameLoop.Stop();
        _realtime.Dispose();
        _backend.Dispose();
        EmbeddedServer?.Dispose();
    }

    /// <summary>A purchase made a second ago is still waiting for more presses to merge with.</summary>
    private static void SendQueuedCalls()
    {
        var backend = BackendManager.Instance;
        backend.FlushFunctionQueue();
        var watch = Stopwatch.StartNew();
        while (backend.IsLoggedIn() && MainThread.IsExpectingAnswers && watch.Elapsed < ClosingTimeLimit)
        {
            MainThread.DeliverAnswers(TimeSpan.FromMilliseconds(20));
        }
    }
}

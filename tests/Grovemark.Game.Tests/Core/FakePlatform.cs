/*
 * Installs a set of platform services for a test, with itself as the source of remote values and
 * as the haptics device. A test calls Install before the managers under test reach for a service,
 * sets Published to decide what a fetch answers, and reads Felt and Reports to see what came out.
 * Files live in a temporary folder that belongs to the instance and goes with Dispose.
 */
namespace Grovemark.Game.Tests.Core;

/// <summary>Outside services that a test can answer for and look into. Reports go to a real file.</summary>
internal sealed class FakePlatform : IRemoteValuesSource, IHaptics, IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("grovemark-");

    public event Action<RemoteValuesUpdate>? Updated;

    /// <summary>Null makes the fetch fail.</summary>
    public Dictionary<string, string>? Published { get; set; }

    /// <summary>Each effect by name, and each vibration as its milliseconds and amplitude.</summary>
    public List<string> Felt { get; } = [];

    /// <summary>
    /// Reads the file anew on each access, so it shows the reports written so far, and throws if
    /// there is no file yet.
    /// </summary>
    public string[] Reports => File.ReadAllLines(PathOf("reports.jsonl"));

    public string PathOf(string file) => Path.Combine(_folder.FullName, file);

    public void Install(string systemLanguage = "en")
    {
        var reports = new ReportFile(PathOf("reports.jsonl"));
        // The address is the machine's own, so backend requests do not leave it.
        var nowhere = new HttpBackendService(new Uri("http://127.0.0.1:1"));
        new PlatformServices
        {
            Backend = nowhere,
            Realtime = new HubRealtimeService(nowhere),
            Ads = new HouseAdService(AdvertCard.Show),
            Notifications = new InGameNotifications(_ => { }),
            Links = new OutsideWorld(),
            ShareSheet = new OutsideWorld(),
            EventAnalytics = new FileEventAnalytics(reports),
            GameAnalytics = new FileGameAnalytics(reports),
            Attribution = new FileAttribution(reports),
            Credentials = new FileCredentialStore(PathOf("credentials")),
            RemoteValues = this,
            Haptics = this,
            SystemLanguage = systemLanguage,
        }.Install();
    }

    /// <summary>
    /// Passes on the update alone; the values come from Published, which must be set first because
    /// a listener may fetch in response.
    /// </summary>
    public void Announce(RemoteValuesUpdate update) => Updated?.Invoke(update);

    /// <summary>
    /// The answer is posted to the main thread rather than given at once, so a test has to step
    /// frames to receive it. Published is read when the post runs, not when the fetch is made.
    /// </summary>
    public void Fetch(Action<IReadOnlyDictionary<string, string>?> answered) => MainThread.Post(() => answered(Published));

    public void PerformHapticFeedback(HapticFeedback feedback) => Felt.Add(feedback.ToString());

    public void Vibrate(long milliseconds, int amplitude) => Felt.Add($"{milliseconds}ms@{amplitude}");

    public void Dispose() => _folder.Delete(recursive: true);
}

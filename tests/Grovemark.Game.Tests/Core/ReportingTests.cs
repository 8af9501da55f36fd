/*
 * Follows events, errors, revenue and adverts from the managers to the report file of a fake
 * platform, and checks the file's own size limit. The managers' tests install the platform first,
 * because the reporting services are handed over there. What is reported depends on how far
 * analytics have been started, so the order of the initialising calls is part of each test.
 */
namespace Grovemark.Game.Tests.Core;

public sealed class ReportingTests : IDisposable
{
    private readonly FakePlatform _platform = new();

    public void Dispose() => _platform.Dispose();

    [IsolatedFact]
    public void Bus_events_are_forwarded_once_with_typed_parameters()
    {
        _platform.Install();
        var feedback = new Dictionary<string, string> { ["a"] = "true", ["b"] = "12", ["c"] = "1.5", ["d"] = "truest" };
        AnalyticsManager.InitialiseStatic();
        // Raised before Initialise, so it is not forwarded. The second Initialise must not
        // subscribe again, which leaves one report from the two triggers.
        EventManager.Instance.TriggerEvent(KorvalenEvent.MATCH_FEEDBACK, feedback);
        AnalyticsManager.Instance.Initialise();
        AnalyticsManager.Instance.Initialise();
        EventManager.Instance.TriggerEvent(KorvalenEvent.MATCH_FEEDBACK, feedback);

        var report = Assert.Single(_platform.Reports, line => line.Contains("MATCH_FEEDBACK"));
        // Values are typed only when the whole text fits: "truest" stays a string.
        Assert.EndsWith("""{"a":true,"b":12,"c":1.5,"d":"truest"}}""", report);
    }

    [IsolatedFact]
    public void Errors_reach_the_crash_reports_only_once_analytics_are_ready()
    {
        _platform.Install();
        TestLog.ExpectError("early");
        TestLog.ExpectError("late");
        // Comes before analytics are ready, so it is logged but leaves no crash report.
        AnalyticsManager.TrackError("early");
        AnalyticsManager.InitialiseStatic();
        AnalyticsManager.TrackError("late");
        Assert.Contains("late", Assert.Single(_platform.Reports, line => line.Contains("non_fatal")));
    }

    [IsolatedFact]
    public void Analytics_are_ready_even_when_their_file_cannot_be_written()
    {
        // A directory in the place of the file makes each attempt to write fail. Analytics must
        // still become ready, with a single warning in the log.
        Directory.CreateDirectory(_platform.PathOf("reports.jsonl"));
        _platform.Install();
        AnalyticsManager.InitialiseStatic();
        AnalyticsManager.Instance.LogRevenue(1);
        Assert.True(AnalyticsManager.Instance.IsAnalyticsReady());
        Assert.Single(TestLog.Entries, entry => entry.Severity == LogSeverity.Warning);
    }

    [IsolatedFact]
    public void Adverts_are_attributed_in_thousandths_of_a_dollar()
    {
        _platform.Install();
        AttributionManager.Instance.TrackRewardedAd("shop", "id", "network", revenue: null);
        AttributionManager.Instance.TrackInterstitialAd("menu", "id", "network", revenue: 0.0125);
        // An advert without a known revenue counts as 1. In the line below, 0.0125 dollars are
        // 12.5 thousandths and are reported as 12.
        Assert.EndsWith("""AD_REWARD","values":{"value":"1"}}""", _platform.Reports[^2]);
        Assert.EndsWith("""AD_INTERSTITIAL","values":{"value":"12"}}""", _platform.Reports[^1]);
    }

    [Fact]
    public void The_report_file_keeps_to_its_cap_and_to_the_newest_lines()
    {
        var path = _platform.PathOf("reports.jsonl");
        var file = new ReportFile(path, maxBytes: 1000);
        for (var i = 0; i < 100; i++)
        {
            file.Append("test", $"report{i}");
        }

        // The lines are spread over the current file and one older file. Each keeps to the cap by
        // itself, and the newest line is in the current one.
        Assert.All([path, path + ".old"], name => Assert.InRange(new FileInfo(name).Length, 1, 1000));
        Assert.Contains("report99", _platform.Reports[^1]);
    }
}

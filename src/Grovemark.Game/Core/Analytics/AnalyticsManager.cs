using System.Globalization;

namespace Grovemark.Game.Core.Analytics;

/// <summary>
/// The only place where the game talks to its two analytics services. It forwards the event bus, and takes errors, advert
/// impressions, revenue and currency spends directly.
/// </summary>
public sealed partial class AnalyticsManager : Singleton<AnalyticsManager>
{
    private const string AdMediationName = "grovemark";

    // Static, so that errors can be tracked from any thread and while the application quits.
    private static volatile bool _analyticsReady;

    /// <summary>Null until the service has passed its dependency check; reports made before that are dropped.</summary>
    private static IEventAnalytics? EventAnalytics => _analyticsReady ? PlatformServices.Current.EventAnalytics : null;

    private static IGameAnalytics GameAnalytics => PlatformServices.Current.GameAnalytics;

    public static void InitialiseStatic() => Instance.Spawn();

    /// <summary>Logs a failure worth reporting, and records it in the crash reports.</summary>
    public static void TrackError(string text)
    {
        Log.Error(text);
        try
        {
            EventAnalytics?.RecordNonFatalException(text);
        }
        catch (Exception error)
        {
            Log.Error($"{nameof(IEventAnalytics.RecordNonFatalException)} failed: {error.Message}");
        }
    }

    public void Spawn()
    {
        GameAnalytics.Initialise(KorvalenConfiguration.GetInstance().Services.GameAnalyticsKey);
        Log.Info("Starting analytics");
        PlatformServices.Current.EventAnalytics.CheckDependencies(OnAnalyticsDependenciesChecked);
    }

    public void Initialise() => BindEvents();

    /// <summary>Always true: binding the listeners leaves nothing to wait for.</summary>
    public bool IsInitialised() => true;

    public bool IsAnalyticsReady() => _analyticsReady;

    public void TrackAdImpression(float revenue, string placement, string adNetwork, string adUnit)
    {
        EventAnalytics?.LogEvent(
            "ad_impression",
            new("ad_platform", AdMediationName),
            new("ad_source", adNetwork),
            new("ad_unit_name", placement),
            new("ad_format", adUnit),
            new("value", (double)revenue),
            new("currency", "USD"));
        GameAnalytics.AdImpression(adNetwork, revenue, placement, adUnit);
    }

    public void LogRevenue(double amount)
    {
        var lifetimeValue = LocalStorageManager.Instance.GetLTV();
        EventAnalytics?.LogEvent("KORVALEN_REVENUE", new AnalyticsParameter("value", amount));
        EventAnalytics?.SetUserProperty("playerLtv", lifetimeValue.ToString(CultureInfo.InvariantCulture));
    }

    public void SpendCurrency(CurrencyType type, int amount, string item, string category)
    {
        var currency = type.ToString();
        EventAnalytics?.LogEvent(
            "spend_virtual_currency", new("item_name", item), new("value", amount), new("virtual_currency_name", currency));
        GameAnalytics.VirtualCurrencyPayment(item, category, amount: 1, price: amount, currency);
    }

    /// <summary>Reports nothing: rewarded videos go to attribution only.</summary>
    public void TrackRewardedAd()
    {
    }

    /// <summary>Reports nothing: interstitials go to attribution only.</summary>
    public void TrackInterstitial()
    {
    }

    private static void OnAnalyticsDependenciesChecked(bool available)
    {
        Log.Info($"Analytics dependencies checked, available: {available}");
        if (!available)
        {
            Log.Error("Analytics are unavailable and stay off for this run");
            return;
        }

        _analyticsReady = true;
        EventAnalytics?.RecordUncaughtExceptionsAsFatal();
    }
}

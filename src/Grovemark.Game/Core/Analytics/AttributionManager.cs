/*
 * Forwards a chosen set of events from the event bus to the attribution client, and adds win
 * milestones and advert values of its own. Initialise sets the customer id and subscribes; after
 * that the bus drives the event reports, while the advert methods are called directly. Reports go
 * through Client, which connects on first use, and each return from a pause connects again and
 * replaces the stored client.
 */
using System.Globalization;

namespace Grovemark.Game.Core.Analytics;

/// <summary>Reports the player's journey to the install-attribution service: tutorials, matches, unlocks and adverts.</summary>
public sealed class AttributionManager : Singleton<AttributionManager>
{
    private const string StoreType = "desktop";
    private const double AssumedAdRevenue = 0.001;
    private const int AdValuePerDollar = 1000;

    private static readonly int[] WinMilestones =
        [1, 5, 10, 20, 50, 100, 200, 300, 500, 750, 1000, 2000, 3000, 5000, 7500, 10000];

    /// <summary>
    /// SendAdEvent reports the advert events itself, with a value. Listing them here would send
    /// them a second time, without one, whenever the bus raised them.
    /// </summary>
    private static readonly KorvalenEvent[] ForwardedEvents =
    [
        KorvalenEvent.TUTORIAL_HUNTER_STARTED,
        KorvalenEvent.TUTORIAL_HUNTER_COMPLETED,
        KorvalenEvent.TUTORIAL_MONSTER_STARTED,
        KorvalenEvent.TUTORIAL_MONSTER_COMPLETED,
        KorvalenEvent.TUTORIAL_FACTION_PICKED,
        KorvalenEvent.MATCH_STARTED,
        KorvalenEvent.MATCH_COMPLETED,
        KorvalenEvent.CHARACTER_UNLOCKED,
    ];

    private IAttribution? _client;
    private bool _eventsBinded;

    private IAttribution Client => _client ?? ConnectAttribution();

    public void Initialise()
    {
        var accountId = BackendManager.Instance.GetAccountId();
        Client.SetCustomerUserId(string.IsNullOrEmpty(accountId) ? null : accountId);
        BindEvents();
    }

    public void TrackRewardedAd(string placement, string adId, string adNetwork, double? revenue) =>
        SendAdEvent(KorvalenEvent.AD_REWARD, revenue);

    public void TrackInterstitialAd(string placement, string adId, string adNetwork, double? revenue) =>
        SendAdEvent(KorvalenEvent.AD_INTERSTITIAL, revenue);

    public void TrackAdImpression(string impressionJson) => Client.AdImpression(impressionJson);

    /// <summary>Reports nothing: the service takes no lifetime value.</summary>
    public void UpdateLtv()
    {
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            ConnectAttribution();
        }
    }

    private IAttribution ConnectAttribution()
    {
        _client = PlatformServices.Current.Attribution;
        _client.Connect(KorvalenConfiguration.GetInstance().Services.AttributionKey, StoreType);
        return _client;
    }

    private void BindEvents()
    {
        if (_eventsBinded)
        {
            return;
        }

        // StartListening adds a listener on each call, so without this flag a second Initialise
        // would make every forwarded event go out twice. The customer id is still set again each
        // time.
        _eventsBinded = true;
        foreach (var ev in ForwardedEvents)
        {
            // The listener reads Client when the event arrives, so it uses the new client after a
            // reconnect.
            EventManager.Instance.StartListening(ev, _ => Client.SendEvent(ev.ToString()));
        }

        // Listeners run in order of registration, so the plain MATCH_COMPLETED report goes out
        // before any milestone.
        EventManager.Instance.StartListening(KorvalenEvent.MATCH_COMPLETED, _ => SendWinMilestone());
    }

    private void SendWinMilestone()
    {
        var player = PlayerInfoManager.Instance;
        var won = player.GetMatchesWon();
        // Only an exact count matches: 10 wins send MATCHES_WON_10, while 11 send nothing.
        if (WinMilestones.Contains(won))
        {
            Client.SendEvent($"MATCHES_WON_{won}", player.GetPlayerInfo().MinutesPlayed.ToString(CultureInfo.InvariantCulture));
        }
    }

    private void SendAdEvent(KorvalenEvent ev, double? revenue)
    {
        // The cast drops the fraction: 0.0129 gives 12, and a revenue below 0.001 gives 0. A null
        // revenue counts as 0.001 and so gives 1.
        var value = (int)((revenue ?? AssumedAdRevenue) * AdValuePerDollar);
        Client.SendEvent(ev.ToString(), value.ToString(CultureInfo.InvariantCulture));
    }
}

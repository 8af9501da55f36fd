/*
 * Carries what the advert service reports about videos and interstitials into the frame loop,
 * where the game acts on it. Each listener method only queues an action. Update runs the queue
 * first, then settles the rewarded video from the flags that those actions set, and last tells the
 * availability listeners. A video is settled by a claim through ClaimReward or by an answer of
 * false, and the claim wins if both are due in one frame.
 */
using System.Collections.Concurrent;

namespace Grovemark.Game.Backend.Adverts;

public sealed partial class AdManager : IAdListener
{
    /// <summary>Some networks report the reward only after the video has closed.</summary>
    private const float LateRewardSeconds = 10f;
    private const double DefaultRevenue = 0.001;
    /// <summary>
    /// Negative, because Update takes only a value above zero for a deadline.
    /// </summary>
    private const float Disarmed = -1f;

    /// <summary>The service may call from any thread, so all that it reports waits here for the frame.</summary>
    private readonly ConcurrentQueue<Action> _serviceReports = new();

    private bool _rewardGranted;
    private bool _rewardFailed;
    private bool _refresh;
    /// <summary>
    /// Unlike _rewardGranted, which Update clears as it claims, this stays set until the next
    /// ShowVideo, so a close reported after the reward starts no wait.
    /// </summary>
    private bool _videoRewarded;
    private float _videoFailTimeout = Disarmed;
    private string _lastRewardedPlacement = "";
    private AdInfo? _lastRewardedAdInfo;

    void IAdListener.Initialised() => _serviceReports.Enqueue(() => Log.Info("Ad stuff initialized"));

    void IAdListener.VideoAvailable(AdInfo info) => _serviceReports.Enqueue(() => LoadEnded($"Ad load success {info.Network}"));

    void IAdListener.VideoLoadFailed(string description) =>
        _serviceReports.Enqueue(() => LoadEnded($"Ad load failed {description}"));

    void IAdListener.VideoShowFailed() => _serviceReports.Enqueue(() => _rewardFailed = true);

    void IAdListener.VideoOpened() => _serviceReports.Enqueue(() =>
    {
        ReportActivity(AdActivity.Opened);
        _refresh = true;
    });

    void IAdListener.VideoRewarded(string placement, AdInfo info) => _serviceReports.Enqueue(() =>
    {
        _lastRewardedPlacement = placement;
        _lastRewardedAdInfo = info;
        _rewardGranted = true;
        _videoRewarded = true;
    });

    void IAdListener.VideoClosed() => _serviceReports.Enqueue(() =>
    {
        _refresh = true;
        if (!_videoRewarded)
        {
            // A close at 200 s gives a deadline of 210 s, and the first frame past it answers
            // false unless a reward has come.
            _videoFailTimeout = Time.Real + LateRewardSeconds;
        }
    });

    void IAdListener.InterstitialShown(AdInfo info) => _serviceReports.Enqueue(() =>
        AttributionManager.Instance.TrackInterstitialAd(info.Unit, info.AdId, info.Network, info.Revenue));

    void IAdListener.ImpressionReady(AdImpression impression) => _serviceReports.Enqueue(() =>
    {
        // An impression without a revenue counts as 0.001 for the player and the analytics.
        var revenue = (float)(impression.Ad.Revenue ?? DefaultRevenue);
        PlayerInfoManager.Instance.AddLtv(revenue);
        AnalyticsManager.Instance.TrackAdImpression(revenue, impression.Placement, impression.Ad.Network, impression.Ad.Unit);
        AttributionManager.Instance.TrackAdImpression(impression.AllData);
    });

    protected override void Update()
    {
        while (_serviceReports.TryDequeue(out var report))
        {
            report();
        }

        if (_rewardGranted)
        {
            _rewardGranted = false;
            _rewardFailed = false;
            _videoFailTimeout = Disarmed;
            _refresh = true;
            ClaimReward();
        }
        else if (_rewardFailed || (_videoFailTimeout > 0f && Time.Real > _videoFailTimeout))
        {
            _rewardFailed = false;
            _videoFailTimeout = Disarmed;
            _refresh = true;
            _rewardedCallback?.Invoke(false);
        }

        if (_refresh)
        {
            // Cleared before the call, so a change that a listener causes is announced in the next
            // frame.
            _refresh = false;
            _onAdAvailabilityChange?.Invoke();
        }
    }

    private void LoadEnded(string message)
    {
        Log.Info(message);
        _refresh = true;
    }
}

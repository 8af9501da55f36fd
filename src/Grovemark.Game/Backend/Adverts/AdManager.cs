/*
 * Runs a rewarded video from the request to its reward, and keeps the placement data that limits
 * it. InitialiseInstance comes first: it hooks the menu, whose opening fetches the placements
 * while none are held, and starts the service with this object as its listener. ShowVideo then
 * records the placement, the reward override and the caller. The service's later reports lead
 * Update to ClaimReward, which asks the back end for the grant, answers the caller and fetches the
 * placements anew.
 */
namespace Grovemark.Game.Backend.Adverts;

/// <summary>
/// Joins the advert service, which shows videos, and the back end, which grants their rewards and limits how many a player
/// may watch. It also decides when an interstitial may show.
/// </summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    public const string EvolutionPlacement = AdPlacement.EvolutionPlacement;
    public const string StarfuelPlacement = AdPlacement.StarfuelPlacement;
    public const string SoftCurrencyPlacement = AdPlacement.SoftCurrencyPlacement;
    public const string GeneratorPlacement = AdPlacement.GeneratorPlacement;
    public const string MatchRewardBonusPlacement = AdPlacement.MatchRewardBonusPlacement;
    public const string ScansRewardPlacement = AdPlacement.ScansRewardPlacement;
    public const string SkullroadPlacement = AdPlacement.SkullroadPlacement;
    public const string MissionsPlacement = AdPlacement.MissionsPlacement;

    public const string GeneratorPlacementRewardCredits = AdPlacement.GeneratorPlacementRewardCredits;
    public const string GeneratorPlacementRewardMutagen = AdPlacement.GeneratorPlacementRewardMutagen;
    public const string GeneratorPlacementRewardTier = AdPlacement.GeneratorPlacementRewardTier;
    public const string GeneratorPlacementRewardScans = AdPlacement.GeneratorPlacementRewardScans;
    public const string CurrencyRewardCredits = AdPlacement.CurrencyRewardCredits;
    public const string CurrencyRewardMutagen = AdPlacement.CurrencyRewardMutagen;

    private AdConfig? _adConfig;
    private IReadOnlyList<AdPlacementDetails>? _adPlacementDetailsList;
    private float _placementFetchTime;
    /// <summary>
    /// Stays set after the video ends, because the opening, the end and the claim are all reported
    /// against it.
    /// </summary>
    private AdPlacementDetails? _lastPlacementStart;
    private string? _lastPlacementRewardOverride;
    private Action<bool>? _rewardedCallback;
    private Action? _onAdAvailabilityChange;

    private static IAdService Service => PlatformServices.Current.Ads;

    private static float Ratio => CurrencyManager.Instance.GetSoftToHardCurrencyRatio();

    /// <summary>Start-up hook.</summary>
    public static void Initialise() => Instance.InitialiseInstance();

    public void AddOnAdAvailabilityChangeAction(Action action) => _onAdAvailabilityChange += action;

    public void RemoveOnAdAvailabilityChangeAction(Action action) => _onAdAvailabilityChange -= action;

    /// <summary>
    /// Read from the title data on first use and then kept, so later calls cost nothing.
    /// </summary>
    public AdConfig GetAdConfig() => _adConfig ??= BackendManager.Instance.ReadTitleData<AdConfig>(DataKeys.Ads);

    public int GetSoftCurrencyVideoReward() => EconomyRules.Scale(GetAdConfig().SoftCurrReward, Ratio);

    public int GetScansVideoReward() => EconomyRules.Scale(GetAdConfig().ScansReward, Ratio);

    public int GetMissionsVideoReward() => GetAdConfig().MissionReward;

    /// <summary>The placement queries and <see cref="ShowVideo"/> fail until this is true.</summary>
    public bool HasAdData() => _adPlacementDetailsList is not null;

    public void FetchAdData() => BackendManager.Instance.GetRewardedAds(placements =>
    {
        // A failed read keeps the old list, or the screens that are already showing its placements would fail.
        if (placements is not null)
        {
            _adPlacementDetailsList = placements;
            // GetPlacementResetTime counts down from this moment. With 30 reset minutes, 600 s
            // after the fetch, it gives 1800 - 600 = 1200 s, and it falls below zero once the time
            // has passed.
            _placementFetchTime = Time.Real;
            _refresh = true;
        }
    });

    /// <summary>
    /// Asking also starts a load when no video is ready. The end of that load reaches the
    /// availability listeners, which can then ask again. Without a list, or for an unknown
    /// placement, the comparison with null gives false.
    /// </summary>
    public bool HasRewardedVideo(string placement)
    {
        if (!Service.IsRewardedVideoAvailable)
        {
            Service.LoadRewardedVideo();
            return false;
        }

        return FindPlacement(placement)?.ViewsRemaining > 0;
    }

    /// <summary>
    /// Throws for an unknown placement or a missing list, where HasRewardedVideo would answer
    /// false.
    /// </summary>
    public bool ReachedPlacementLimit(string placement) => GetPlacement(placement).ViewsRemaining <= 0;

    /// <summary>Seconds until the placement's views are topped up again.</summary>
    public int GetPlacementResetTime(string placement) =>
        (int)(((GetPlacement(placement).ViewsResetMinutes ?? 0) * 60) - (Time.Real - _placementFetchTime));

    /// <summary>Answers true once the back end has granted the reward, which the caller then credits locally.</summary>
    public void ShowVideo(string placement, Action<bool> callback, string? rewardOverride = null)
    {
        Log.Info("Show video");
        // Throws before any field is written, so a failed call leaves the previous video's
        // placement and caller as they were.
        _lastPlacementStart = FindPlacement(placement) ?? throw new KeyNotFoundException($"Placement not found - {placement}");
        _lastPlacementRewardOverride = rewardOverride;
        _rewardedCallback = callback;
        // Must be reset before the video is shown: an old reward flag would keep a close from
        // starting the wait, and an old deadline could answer the new caller with false.
        _videoRewarded = false;
        _videoFailTimeout = Disarmed;
        Service.ShowRewardedVideo();
        ReportActivity(AdActivity.Start);
    }

    protected override void OnApplicationPause(bool paused) => Service.SetPaused(paused);

    private void InitialiseInstance()
    {
        MenuSceneController.MenuOpenedAction += MenuEntered;
        Service.Start(this);
    }

    private AdPlacementDetails? FindPlacement(string id) =>
        _adPlacementDetailsList?.FirstOrDefault(details => details.PlacementId == id);

    private AdPlacementDetails GetPlacement(string id) =>
        FindPlacement(id) ?? throw new KeyNotFoundException($"Unknown placement {id}");

    private void ReportActivity(AdActivity kind)
    {
        if (_lastPlacementStart is { } placement)
        {
            BackendManager.Instance.ReportAdActivity(kind, placement);
        }
    }

    private void ClaimReward()
    {
        if (_lastPlacementStart is not { } placement)
        {
            return;
        }

        // Taken now, so that the answer goes to this video's caller even if another video has started by then.
        var callback = _rewardedCallback;
        // Cleared, so that a failure reported while the claim is under way does not answer this
        // caller with false.
        _rewardedCallback = null;
        // Looked up again by its id, because a fetch during the video may have replaced the list
        // that the started placement came from. Lowering the count here lets HasRewardedVideo
        // respect the limit before the back end answers.
        FindPlacement(placement.PlacementId)?.ViewsRemaining -= 1;
        ReportActivity(AdActivity.End);
        // The override lets one placement pay different rewards, as the caller of ShowVideo chose.
        var rewardId = _lastPlacementRewardOverride ?? placement.RewardId;
        BackendManager.Instance.RewardAdActivity(placement.PlacementId, rewardId, granted =>
        {
            if (!granted)
            {
                Log.Error("Video reward call failed");
            }

            // The caller is answered on either outcome. The fetch that follows replaces the count
            // lowered above once it succeeds.
            callback?.Invoke(granted);
            FetchAdData();
        });
        // Tracked without waiting for the grant, under the placement name that the service
        // reported and not the one that was started.
        var ad = _lastRewardedAdInfo;
        AttributionManager.Instance.TrackRewardedAd(_lastRewardedPlacement, ad?.AdId ?? "", ad?.Network ?? "", ad?.Revenue);
    }
}

/*
 * Offers a rewarded video and shows whether it is ready, still loading or used up for now.
 * RefreshState picks among the three from what AdManager reports, and runs on enabling, on a
 * change of ad availability, after Initialise and after a video. When the limit is reached it
 * starts a countdown, which ends by fetching the ad data again.
 */
namespace Grovemark.Game.Menu.Shop;

/// <summary>Pays a currency for watching a video, a few times a day.</summary>
public sealed class CurrencyVideoShopCardController : WidgetComponent<Widget>
{
    private const float UsedUpAlpha = 0.85f;
    private const float LoadingAlpha = 0.75f;

    /// <summary>Starfuel, credits or mutagen.</summary>
    public required CurrencyType CurrencyType { get; init; }

    public required Label Amount { get; init; }

    public required CurrencyDropOrigin CurrencyDrop { get; init; }

    public required SceneObject WatchIndicator { get; init; }

    public required SceneObject LoadingIndicator { get; init; }

    /// <summary>Is shown and hidden with its parent.</summary>
    public required Label Timer { get; init; }

    private static AdManager Ads => AdManager.Instance;

    private bool IsStarfuel => CurrencyType == CurrencyType.STARTFUEL;

    /// <summary>
    /// Starfuel needs both its remote switch and a reward above zero. The other currencies share
    /// one setting, and a zero there hides their cards.
    /// </summary>
    private bool IsOffered => IsStarfuel
        ? RemoteConfigurationManager.Instance.GetShowStarfuelIAP() && Ads.GetAdConfig().StarfuelReward > 0
        : Ads.GetAdConfig().SoftCurrReward > 0;

    private int Reward => IsStarfuel ? Ads.GetAdConfig().StarfuelReward : Ads.GetSoftCurrencyVideoReward();

    private string Placement => IsStarfuel ? AdManager.StarfuelPlacement : AdManager.SoftCurrencyPlacement;

    /// <summary>
    /// Credits and mutagen share a placement, so this id tells them apart. Starfuel has a placement
    /// of its own and needs none.
    /// </summary>
    private string? RewardId => CurrencyType switch
    {
        CurrencyType.STARTFUEL => null,
        CurrencyType.CREDIT => AdManager.CurrencyRewardCredits,
        CurrencyType.MUTAGEN => AdManager.CurrencyRewardMutagen,
        _ => throw new NotSupportedException($"Unimplemented currency - {CurrencyType}"),
    };

    public void Initialise()
    {
        SceneObject.SetActive(IsOffered);
        if (!IsOffered)
        {
            return;
        }

        Amount.Text = $"+{Reward}";
        RefreshState();
        if (!Ads.HasAdData())
        {
            Ads.FetchAdData();
        }
    }

    public void Clicked() => MenuRequests.Await(done => Ads.ShowVideo(Placement, done, RewardId), rewarded =>
    {
        if (rewarded)
        {
            CurrencyDrop.Drop(CurrencyType, Reward);
        }

        // Runs with or without a reward, because the attempt may have changed what is available.
        RefreshState();
    });

    protected override void OnEnable()
    {
        Ads.AddOnAdAvailabilityChangeAction(RefreshState);
        RefreshState();
    }

    protected override void OnDisable()
    {
        if (KorvalenHelper.IsGamePlaying())
        {
            Ads.RemoveOnAdAvailabilityChangeAction(RefreshState);
        }
    }

    private void RefreshState()
    {
        // Initialise or the end of a video can come here while the card is hidden. Nothing is
        // lost, as OnEnable refreshes again.
        if (!IsActiveAndEnabled)
        {
            return;
        }

        // Ends the countdown of an earlier refresh, or two of them would write to the same timer.
        StopAllRoutines();
        // Without ad data the card counts as loading, not as used up.
        var usedUp = Ads.HasAdData() && Ads.ReachedPlacementLimit(Placement);
        var ready = !usedUp && Ads.HasRewardedVideo(Placement);
        (Widget.Alpha, Widget.Interactable) = (ready ? 1 : usedUp ? UsedUpAlpha : LoadingAlpha, ready);
        ShowOnly(usedUp ? Timer.Parent : ready ? WatchIndicator : LoadingIndicator);
        if (usedUp)
        {
            StartRoutine(WaitForReset());
        }
    }

    private void ShowOnly(SceneObject? indicator)
    {
        WatchIndicator.SetActive(indicator == WatchIndicator);
        LoadingIndicator.SetActive(indicator == LoadingIndicator);
        Timer.Parent?.SetActive(indicator == Timer.Parent);
    }

    private IEnumerator<Wait> WaitForReset()
    {
        // The reset time is read once and then counted down here: from 3 the timer shows 3, 2 and
        // 1. At zero or less the loop is skipped.
        for (var seconds = Ads.GetPlacementResetTime(Placement); seconds > 0; seconds--)
        {
            Timer.Text = KorvalenHelper.SecondsToString(seconds);
            yield return Wait.RealSeconds(1);
        }

        ShowOnly(LoadingIndicator);
        yield return Wait.RealSeconds(1);
        Ads.FetchAdData();
    }
}

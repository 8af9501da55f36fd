/*
 * Shows one step of the road and claims its reward, single or doubled by a video. The panel calls
 * Initialise once and SetState after that and after every claim. Both buttons end in Claim, which
 * asks the back end first; on success it drops the currency and tells the panel, which then sets
 * the state of all its cards again.
 */
namespace Grovemark.Game.Menu.SkullRewards;

/// <summary>A card of the skull road: a reward to claim, or a mode that opens there.</summary>
public sealed class RoadCardController : VideoOffer
{
    private const float ClaimedAlpha = 0.25f;

    private SkullRoadMenuPanelController? _parent;

    public enum SkullRoadCardState
    {
        CLAIMED,
        CLAIMABLE,
        LOCKED,
    }

    /// <summary>The card itself, which claims when it can be pressed and fades when it has been.</summary>
    public required Button Frame { get; init; }

    public required Image Icon { get; init; }

    public required Label Name { get; init; }

    public required Label Amount { get; init; }

    public required SceneObject Claimed { get; init; }

    public required CurrencyDropOrigin CurrencyDrop { get; init; }

    public SceneObject? ClaimButton { get; init; }

    public SceneObject? RewardedVideoButton { get; init; }

    public RoadCardContent Content { get; private set; }

    /// <summary>
    /// Starts as locked, so a RefreshVideo that comes before the first SetState keeps the video
    /// button hidden.
    /// </summary>
    public SkullRoadCardState State { get; private set; } = SkullRoadCardState.LOCKED;

    public bool IsMode => Content.Mode is not null;

    public void Initialise(RoadCardContent content, SkullRoadMenuPanelController parent)
    {
        (Content, _parent) = (content, parent);
        (Icon.Sprite, Name.Text, Amount.Text) = content.Mode is { } mode
            ? (mode.GetModeIcon(), MenuText.Localized("GameMode"), mode.GetModeName())
            : (content.Icon, KorvalenHelper.GetCurrencyName(content.Currency), $"{content.Amount}");
    }

    public void SetState(SkullRoadCardState state)
    {
        // A mode has nothing to claim, so one that is reached goes straight to claimed. The lines
        // below read State and not the argument, and must follow this one.
        State = IsMode && state == SkullRoadCardState.CLAIMABLE ? SkullRoadCardState.CLAIMED : state;
        Frame.Interactable = State == SkullRoadCardState.CLAIMABLE;
        Frame.Alpha = State == SkullRoadCardState.CLAIMED ? ClaimedAlpha : 1;
        ClaimButton?.SetActive(State == SkullRoadCardState.CLAIMABLE);
        Claimed.SetActive(State == SkullRoadCardState.CLAIMED);
        RefreshVideo();
    }

    public void Clicked() => Claim(Content.Amount);

    /// <summary>
    /// The claim waits for the video's callback, and a reward of 50 is then claimed as 100.
    /// </summary>
    public void DoubleRewardClicked() => MenuRequests.WatchVideo(AdManager.SkullroadPlacement, () => Claim(2 * Content.Amount));

    protected override void RefreshVideo()
    {
        // A negative number turns the double reward off for everyone. With 100, a player needs at
        // least 100 skulls, and zero sets no minimum.
        var needed = RemoteConfigurationManager.Instance.GetSkullsToSeeSkullDoubleRewardAd();
        RewardedVideoButton?.SetActive(
            State == SkullRoadCardState.CLAIMABLE
            && needed >= 0
            && SkullsManager.Instance.GetTotalSkulls() >= needed
            && AdManager.Instance.HasRewardedVideo(AdManager.SkullroadPlacement));
    }

    /// <summary>
    /// The skulls tell the back end which step is meant, and the same amount goes to the request
    /// and the drop, so a doubled claim also shows doubled.
    /// </summary>
    private void Claim(int amount) => MenuRequests.Send(
        done => BackendManager.Instance.SkullRoadCardCollect(Content.Currency, Content.Skulls, amount, done),
        () =>
        {
            CurrencyDrop.Drop(Content.Currency, amount);
            _parent?.RewardClaimed();
        });
}

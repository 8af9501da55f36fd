/*
 * Draws the current step's card and handles its two ways to unlock. With enough scans a tap
 * discovers the character, otherwise it offers the purchase, and both lead to the celebration
 * panel. The base class's Initialise reaches the drawing through SetPrice. The video offer is also
 * refreshed when advert availability changes, using the shortage remembered from the last drawing.
 */
namespace Grovemark.Game.Menu.Unlocks;

/// <summary>The road's card of the character being unlocked, by scans or sooner for starfuel.</summary>
public sealed class UnlockingRoadCardController : CharacterRoadCardController
{
    /// <summary>
    /// Kept for RefreshVideo, which can be called without a step at hand. It is false before the
    /// first drawing, so the video offer stays hidden until then.
    /// </summary>
    private bool _isShortOfScans;

    public required Slider UnlockProgress { get; init; }

    public required Label InfoText { get; init; }

    public required Label PriceStarfuel { get; init; }

    public required SceneObject UnlockNowObject { get; init; }

    public required SceneObject UnlockObject { get; init; }

    public required SceneObject VideoObject { get; init; }

    public required Label VideoRewardText { get; init; }

    private static CharacterDiscoveryManager Road => CharacterDiscoveryManager.Instance;

    public override void Clicked()
    {
        // Needs a candidate in the list. The road supplies exactly one for the current step, the
        // character being unlocked.
        var character = Characters[0];

        // The road is redrawn up to a second after an unlock, and until then this card is out of date.
        if (character != Road.GetCurrentlyUnlockingCharacter())
        {
            return;
        }

        // Asks the manager again instead of using the drawn state, as scans may have arrived
        // since. Reaching the price is enough: at a price of 100, 100 scans unlock and 99 lead to
        // the purchase.
        if (Road.GetScans() >= Road.GetCurrentDiscoveryStep()?.Points)
        {
            ClickedUnlock(character);
        }
        else
        {
            ClickedUnlockingPurchase(character);
        }
    }

    public void VideoClicked() => MenuRequests.WatchVideo(
        AdManager.ScansRewardPlacement, () => MenuRequests.Credit(CurrencyType.SCAN, AdManager.Instance.GetScansVideoReward()));

    /// <summary>
    /// Replaces the base pricing altogether, so PricesStarfuel and ScanPriceObject are not touched
    /// on this card.
    /// </summary>
    protected override void SetPrice(DiscoveryRoadStep step) => DrawUnlockingCard(step);

    protected override void Wake() => AdManager.Instance.AddOnAdAvailabilityChangeAction(RefreshVideo);

    protected override void OnDestroy()
    {
        if (KorvalenHelper.IsGamePlaying())
        {
            AdManager.Instance.RemoveOnAdAvailabilityChangeAction(RefreshVideo);
        }
    }

    private static void ClickedUnlock(PlayerCharacter character)
    {
        AudioManager.Instance.CurrencySpent();
        // The celebration is handed over as a follow-up to the request, not shown straight after
        // the tap.
        MenuRequests.Send(done => Road.DiscoverCharacter(character, done), () => ShowUnlocked(character));
    }

    private static void ClickedUnlockingPurchase(PlayerCharacter character) =>
        CharacterPurchase.Offer(character, () => ShowUnlocked(character));

    private static void ShowUnlocked(PlayerCharacter character) =>
        MenuSceneController.GetInstance().ShowCharacterUnlocked(character, null);

    private void DrawUnlockingCard(DiscoveryRoadStep step)
    {
        var scans = Road.GetScans();
        // Strictly less, to agree with Clicked. At 30 of 100 the card offers the instant unlock,
        // and at 100 of 100 the plain one.
        _isShortOfScans = scans < step.Points;
        PriceDiscoveryPoints.Text = $"{scans}/{step.Points}";
        UnlockProgress.ShowProgress(scans, step.Points);
        InfoText.Text = MenuText.Localized(_isShortOfScans ? "CurrentlyUnlocking" : "ReadyToUnlock");
        PriceStarfuel.Text = $"{Road.GetInstantUnlockPrice()}";
        UnlockNowObject.SetActive(_isShortOfScans);
        UnlockObject.SetActive(!_isShortOfScans);
        RefreshVideo();
    }

    private void RefreshVideo()
    {
        var reward = AdManager.Instance.GetScansVideoReward();
        // Three conditions must hold: scans are still missing, the reward is above zero and a
        // video is ready for this placement.
        VideoObject.SetActive(
            _isShortOfScans && reward > 0 && AdManager.Instance.HasRewardedVideo(AdManager.ScansRewardPlacement));
        VideoRewardText.Text = $"+{reward}";
    }
}

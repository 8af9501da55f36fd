/*
 * Draws one step in one of four states, with SetState as the single place that matches blocks and
 * buttons to the state. Initialise comes first and leaves the step locked, Open makes it unlocked
 * or unlocking by its price, and SetClaimed closes it. A claim made here, by Clicked or BuyNow, is
 * only passed to the evolution panel, and the view changes when the panel calls SetClaimed.
 */
namespace Grovemark.Game.Menu.Tree;

/// <summary>One step in the evolution strip: its cards, and the way to claim it once it is the current one.</summary>
public sealed class EvolutionTreeStepController : VideoOffer
{
    private const float ClaimedAlpha = 0.45f;

    // By the number of cards.
    private static readonly float[] UnlockingHeights = [266, 442, 621];

    /// <summary>
    /// Null until Initialise. GetStep throws in that case, and so do the methods that need the
    /// price.
    /// </summary>
    private EvolutionStep? _step;
    private int _stepIndex;

    public enum EvolutionStepState
    {
        CLAIMED,
        UNLOCKED,
        UNLOCKING,
        LOCKED,
    }

    public required Widget Frame { get; init; }

    public required IReadOnlyList<EvolutionTreeCardController> Cards { get; init; }

    /// <summary>The first stands before the second card.</summary>
    public required IReadOnlyList<SceneObject> Dividers { get; init; }

    public required Label StepCounter { get; init; }

    /// <summary>Lights the step's number while the step is being unlocked.</summary>
    public required SceneObject UnlockingStepCounter { get; init; }

    public required SceneObject UnlockingBlock { get; init; }

    public required SceneObject LockedBlock { get; init; }

    public required SceneObject ClaimedBlock { get; init; }

    public required SceneObject RegularBg { get; init; }

    public required Widget UnlockingBg { get; init; }

    public required Label UnlockPrice { get; init; }

    public required Label UnlockStarfuelPrice { get; init; }

    public required Label UnlockingPrice { get; init; }

    public required Label WatchAdReward { get; init; }

    public required Slider UnlockingProgress { get; init; }

    public required Label UnlockingText { get; init; }

    public required SceneObject ClaimButton { get; init; }

    public required SceneObject VideoAdButton { get; init; }

    public required SceneObject UnlockButton { get; init; }

    public EvolutionStepState State { get; private set; } = EvolutionStepState.LOCKED;

    private static int Points => CurrencyManager.Instance.GetCurrency(CurrencyType.EVOLUTION_POINT);

    private static int VideoReward => AdManager.Instance.GetAdConfig().EvoReward;

    public EvolutionStep GetStep() => _step ?? throw new InvalidOperationException("The view has no step yet.");

    /// <summary>The step's number in the player's whole history, from 1.</summary>
    public int GetStepIndex() => _stepIndex;

    public EvolutionTreeCardController GetCard(int index) => Cards[index];

    /// <summary>Draws the step as a locked one.</summary>
    public void Initialise(int number, EvolutionStep step)
    {
        (_step, _stepIndex) = (step, number);
        (StepCounter.Text, UnlockPrice.Text) = ($"{number}", $"{step.Price}");
        // One card gives 266, two give 442, and three or more give 621. A step needs at least one
        // card, as none would make the index -1.
        UnlockingBg.Height = UnlockingHeights[Math.Min(step.Content.Count, UnlockingHeights.Length) - 1];
        // Zip stops at the shorter list, so views without a card keep their content and are hidden
        // by ShowCards below.
        foreach (var (view, card) in Cards.Zip(step.Content))
        {
            view.Initialise(card);
        }

        ShowCards(0, step.Content.Count);
        SetState(EvolutionStepState.LOCKED);
    }

    /// <summary>Makes this the current step: unlocked if the points reach its price, and unlocking until then.</summary>
    public void Open()
    {
        // Points equal to the price are enough.
        if (Points >= GetStep().Price)
        {
            SetUnlocked();
        }
        else
        {
            SetUnlocking();
        }
    }

    public void Refresh()
    {
        // Locked and claimed steps are left alone, because Open would turn them into a current
        // step.
        if (State is EvolutionStepState.UNLOCKING or EvolutionStepState.UNLOCKED)
        {
            Open();
        }
    }

    public void SetClaimed(int cardIndex)
    {
        SetState(EvolutionStepState.CLAIMED);
        (Frame.Alpha, Frame.Interactable) = (ClaimedAlpha, false);
        // Leaves only the chosen card. The index is capped at the last card, so a stored choice of
        // 3 on a step with two cards shows the second.
        ShowCards(Math.Min(cardIndex, GetStep().Content.Count - 1), 1);
    }

    public void SetUnlocked()
    {
        SetState(EvolutionStepState.UNLOCKED);
        SetUnlockingBase();
        UnlockingText.Text = MenuText.Localized("StepUnlocked");
    }

    public void SetUnlocking()
    {
        SetState(EvolutionStepState.UNLOCKING);
        SetUnlockingBase();
    }

    public void Clicked()
    {
        // The whole step can be clicked in each state, but only an unlocked one is claimed, at a
        // starfuel price of 0.
        if (State == EvolutionStepState.UNLOCKED)
        {
            Unlock(0);
        }
    }

    public void BuyNow() => MenuSceneController.GetInstance().ShowConfirmDialog(
        () => Unlock(GetUnlockNowPrice()), MenuText.Localized("Evolution"), GetUnlockNowPrice(), CurrencyType.STARTFUEL);

    public void WatchVideo() => MenuRequests.WatchVideo(AdManager.EvolutionPlacement, () =>
    {
        MenuRequests.Credit(CurrencyType.EVOLUTION_POINT, VideoReward);
        // Follows the credit, so that the comparison in Open includes the new points and can
        // unlock the step.
        Refresh();
    });

    protected override void RefreshVideo()
    {
        // Offered only while points are still missing and the configured reward is above zero. The
        // button also needs a video that is ready.
        var offered = State == EvolutionStepState.UNLOCKING && VideoReward > 0;
        VideoAdButton.SetActive(offered && AdManager.Instance.HasRewardedVideo(AdManager.EvolutionPlacement));
        WatchAdReward.Text = $"+{VideoReward}";
    }

    /// <summary>
    /// Prices only the missing points: a step of 50 with 30 held is priced for 20. SetUnlockingBase
    /// also calls this for an unlocked step, where the difference is zero or less.
    /// </summary>
    private int GetUnlockNowPrice() => KorvalenHelper.GetStarfuelEvolutionPrice(GetStep().Price - Points);

    /// <summary>
    /// Goes through the panel, which claims a single card at once and opens the choice dialog for
    /// more.
    /// </summary>
    private void Unlock(int starfuelPrice) =>
        MenuSceneController.GetInstance().GetEvolutionPanel().UnlockStep(GetStep(), starfuelPrice);

    private void SetState(EvolutionStepState state)
    {
        // Set before the rest, because RefreshVideo at the end reads State to decide on the video
        // button.
        State = state;
        var isCurrent = state is EvolutionStepState.UNLOCKED or EvolutionStepState.UNLOCKING;
        LockedBlock.SetActive(state == EvolutionStepState.LOCKED);
        ClaimedBlock.SetActive(state == EvolutionStepState.CLAIMED);
        UnlockingBlock.SetActive(isCurrent);
        UnlockingBg.SetActive(isCurrent);
        RegularBg.SetActive(!isCurrent);
        ClaimButton.SetActive(state == EvolutionStepState.UNLOCKED);
        UnlockButton.SetActive(state == EvolutionStepState.UNLOCKING);
        UnlockingStepCounter.SetActive(state == EvolutionStepState.UNLOCKING);
        RefreshVideo();
    }

    // What the two open states share: the points held against the price.
    private void SetUnlockingBase()
    {
        // Points are read afresh on each call, so the text, the bar and the starfuel price follow
        // the current balance.
        var price = GetStep().Price;
        UnlockingPrice.Text = $"{Points}/{price}";
        UnlockingProgress.ShowProgress(Points, price);
        UnlockStarfuelPrice.Text = $"{GetUnlockNowPrice()}";
    }

    private void ShowCards(int first, int count)
    {
        // Shows count cards starting at first. With first 0 and count 2, cards 0 and 1 appear with
        // the divider between them, and later ones are hidden.
        foreach (var (index, card) in Cards.Index())
        {
            var shown = index >= first && index < first + count;
            card.SceneObject.SetActive(shown);
            // Divider n stands before card n + 1, so card 0 looks up index -1, which yields null
            // and is skipped. The first shown card gets no divider, so a claimed card stands
            // alone.
            Dividers.ElementAtOrDefault(index - 1)?.SetActive(shown && index > first);
        }
    }
}

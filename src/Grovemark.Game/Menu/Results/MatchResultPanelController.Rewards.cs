/*
 * Plays the reward pages as routines that wait for one another, so the numbers appear in a fixed
 * order. ShowRewards counts skulls, then missions, then evolution points, and only then books the
 * sums and brings back the buttons. ShowWinStreakRewards is a page of its own, which grants its
 * rewards row by row and ends by returning the proceed button. The evolution rows build up
 * _totalEvolutionReward, which both the booking and the bonus ad read, so neither may run before
 * the rows are in.
 */
using static Grovemark.Game.Menu.Shell.MenuText;

namespace Grovemark.Game.Menu.Results;

// Counting out what the match earned. Gains are queued for the menu, where they fly to their counters; only a loss of
// skulls is applied here. All waits are in real time.
public sealed partial class MatchResultPanelController
{
    private const float StreakRowInterval = 0.5f;
    private const float PageTurnSeconds = 0.25f;
    private const float BlockSoundDelay = 0.1f;
    private const float CardInterval = 0.75f;
    private const int SkullsWorthALongPause = 4;
    private const int MostSkullsWithoutPlayAgain = 20;

    /// <summary>
    /// The sum of the evolution rows so far. It changes in AddEvolutionRow alone, so what is shown
    /// and what is credited come from the same number.
    /// </summary>
    private int _totalEvolutionReward;

    public required Label WinstreakRewardWinCount { get; init; }

    public required Template<WinstreakRewardRowController> WinstreakRewardRow { get; init; }

    public required SceneObject WinstreakRewardRows { get; init; }

    public required SceneObject RankPanel { get; init; }

    public required Label SkulGameResultText { get; init; }

    public required TextAmountIncrementController SkullsGameResult { get; init; }

    public required TextAmountIncrementController SkullsTotalDelta { get; init; }

    public required SkullsCharAmountIncrementController Level { get; init; }

    public required SceneObject MissionPanel { get; init; }

    public required Template<MatchResultMissionCardController> MissionCardController { get; init; }

    public required SceneObject MissionCards { get; init; }

    public required TextAmountIncrementController MissionTotal { get; init; }

    public required SceneObject EvolutionPanel { get; init; }

    public required Template<MatchResultEvolutionAmountRowController> EvolutionRow { get; init; }

    public required SceneObject EvolutionRows { get; init; }

    public required TextAmountIncrementController EvolveTotal { get; init; }

    public required Button EvolutionDoubleAdPlacement { get; init; }

    public required TextAmountIncrementController EvolutionDoubleAdAmount { get; init; }

    /// <summary>
    /// The button goes before the video starts, so one result can be doubled once. Without a reward
    /// from the video nothing is added, and the button stays hidden.
    /// </summary>
    public void MatchRewardBonusAdClicked()
    {
        var scene = SceneController.GetSceneInstance();
        EvolutionDoubleAdPlacement.SetActive(false);
        scene.ShowWaitingPanel(true);
        AdManager.Instance.ShowVideo(AdManager.MatchRewardBonusPlacement, rewarded =>
        {
            scene.ShowWaitingPanel(false);
            if (rewarded)
            {
                // Queue first, add the row second, because the row raises the total. With a total
                // of 30, this queues 30 more and the shown total then runs from 30 to 60; the
                // other way round, 60 would be queued.
                CurrencyManager.Instance.AddDroppedCurrency(CurrencyType.EVOLUTION_POINT, _totalEvolutionReward);
                AddEvolutionRow(Localized("DoubleReward"), _totalEvolutionReward, hasLimit: false);
            }
        });
    }

    private static IEnumerator<Wait> Reveal(SceneObject block)
    {
        block.SetActive(true);
        yield return Wait.RealSeconds(BlockSoundDelay);
        AudioManager.Instance.GeneratorCollectAudio();
    }

    /// <summary>
    /// An id that maps to no currency is taken as an item and goes straight into the inventory,
    /// while a currency waits in the queue for the menu.
    /// </summary>
    private static void Grant(string itemId, int amount)
    {
        if (CurrencyManager.Instance.GetCurrencyTypeByBackendId(itemId) is not CurrencyType.NONE and var currency)
        {
            CurrencyManager.Instance.AddDroppedCurrency(currency, amount);
        }
        else
        {
            InventoryManager.Instance.AddItem(itemId, amount);
        }
    }

    private IEnumerator<Wait> ShowWinStreakRewards(IReadOnlyDictionary<string, int> rewards)
    {
        // Tells ProceedClicked that this page has had its turn, so the next press leads to
        // ShowRewards.
        _showingWinStreakRewards = true;
        // The streak in the data is the one before this match, hence the added win. A streak of 3
        // reads as 4, and a negative one counts as 0 and reads as 1.
        WinstreakRewardWinCount.Text = MenuText.Localized("StreakWins", Math.Max(0, _resultData.WinStreak) + 1);
        Animator.SetBool("streakReward", true);
        // The rows count up as soon as they are created, so they wait until the page that holds
        // them is active.
        yield return Wait.Until(() => WinstreakRewardRows.ActiveInHierarchy);

        AudioManager.Instance.WinStreakReward();
        foreach (var (itemId, amount) in rewards)
        {
            yield return Wait.RealSeconds(StreakRowInterval);
            WinstreakRewardRow.Instantiate(WinstreakRewardRows).Initialise(itemId, amount);
            Grant(itemId, amount);
        }

        yield return Wait.RealSeconds(StreakRowInterval);
        // ProceedClicked hid the button; without it the player could not get from here to the
        // match's own rewards.
        ProceedButton.SetActive(true);
    }

    /// <summary>
    /// The order matters twice: CountSkulls reads the skulls held, so crediting earlier would count
    /// this match's gain double, and Credit needs the evolution total that CountEvolution builds.
    /// </summary>
    private IEnumerator<Wait> ShowRewards(MatchRewards answer)
    {
        Animator.SetBool("proceed", true);
        yield return Wait.For(CountSkulls(answer.Skull));
        yield return Wait.For(CountMissions());
        yield return Wait.For(CountEvolution(answer.Evolve));

        // After a left match the inventory has been read again, and already holds all of this.
        if (!WasLeft)
        {
            Credit(answer.Skull);
        }

        OfferWaysOn();
    }

    private IEnumerator<Wait> CountSkulls(int won)
    {
        // Whoever plays again has not been to the menu, where the skulls of the matches before are credited.
        var held = SkullsManager.Instance.GetCharacterSkulls(ProgressManager.Instance.GetCurrentCharacter())
            + CurrencyManager.Instance.GetDroppedCurrencies().GetValueOrDefault(CurrencyType.SKULLS);
        // After a left match the skulls held already include this result, so it is taken off again
        // to find the start. Holding 50 after losing 3 counts from 53 to 50; otherwise holding 50
        // and winning 4 counts from 50 to 54.
        var before = WasLeft ? held - won : held;
        SkulGameResultText.Text = Localized(_resultData.Victory ? "GameWon" : "GameLost") + ":";
        // Set before the panel is revealed, so that it opens on the old amount.
        Level.Initialise(before);
        yield return Wait.RealSeconds(PageTurnSeconds);
        yield return Wait.For(Reveal(RankPanel));
        yield return Wait.RealSeconds(CardInterval);

        // From here on, ExitPressed leaves the match instead of asking for the next page.
        _showingResults = true;
        SkullsGameResult.Increment(0, won);
        SkullsTotalDelta.Increment(0, won);
        Level.Increment(before, before + won);
        // The pause fits the size of the gain: 4 skulls or more wait a full count, 1 to 3 wait
        // half of one, and none or a loss does not wait.
        yield return Wait.RealSeconds(
            won >= SkullsWorthALongPause ? CountUp.NumberSeconds : won > 0 ? CountUp.NumberSeconds / 2 : 0);
    }

    private IEnumerator<Wait> CountMissions()
    {
        var missions = MissionsManager.Instance;
        var slots = missions.GetCurrentMissions().ToList();
        // An empty slot is null. If no slot is filled, or there are no slots, the panel is skipped
        // altogether.
        if (slots.TrueForAll(mission => mission is null))
        {
            yield break;
        }

        yield return Wait.For(Reveal(MissionPanel));
        var total = 0;
        foreach (var (index, slot) in slots.Index())
        {
            // Empty slots are passed over but keep their index, because progress is looked up by
            // slot. With the middle one of three empty, progress is asked for 0 and 2.
            if (slot is { } mission)
            {
                var progress = missions.GetMissionProgress(index);
                var delta = progress - missions.GetPreMissionProgress(index);
                yield return Wait.RealSeconds(CardInterval);
                MissionCardController.Instantiate(MissionCards).Initialise(mission, progress, delta);
                // Arguments are evaluated from left to right, so the old total is read before it
                // is raised: a total of 5 and a delta of 3 count from 5 to 8.
                MissionTotal.Increment(total, total += delta);
            }
        }
    }

    private IEnumerator<Wait> CountEvolution(IReadOnlyList<EvolutionReward> rewards)
    {
        EvolveTotal.Nullify();
        yield return Wait.For(Reveal(EvolutionPanel));
        foreach (var reward in rewards)
        {
            // The old total is kept because AddEvolutionRow changes it, and the amount on the ad
            // button has to count over the same span. The amount arrives as text and must be a
            // whole number.
            var (before, amount) = (_totalEvolutionReward, int.Parse(reward.Amount));
            // The name becomes a text key by losing its spaces and colons, so "Some Name:" is
            // looked up as "SomeName". The limit is not marked after a left match.
            AddEvolutionRow(
                Localized(reward.Name.Replace(" ", "").Replace(":", "")) + ":", amount, reward.Limit is not null && !WasLeft);
            // Asked again for each row, so a video that becomes ready during the count can still
            // be offered.
            if (amount > 0 && CanOfferDoubling())
            {
                // Doubling a total that is still being counted would queue more than it shows, so the button waits for the end.
                EvolutionDoubleAdPlacement.Interactable = false;
                EvolutionDoubleAdPlacement.SetActive(true);
            }

            EvolutionDoubleAdAmount.Increment(before, _totalEvolutionReward);
            yield return Wait.RealSeconds(CountUp.NumberSeconds);
        }

        static bool CanOfferDoubling() =>
            RemoteConfigurationManager.Instance.DoubleRewardPlacement()
                && AdManager.Instance.HasRewardedVideo(AdManager.MatchRewardBonusPlacement);
    }

    /// <summary>
    /// Adds a row and moves the total with it. The old total is read before the assignment, so the
    /// label counts from the old sum to the new one. The bonus ad comes through here too, after the
    /// count has ended.
    /// </summary>
    private void AddEvolutionRow(string name, int amount, bool hasLimit)
    {
        EvolutionRow.Instantiate(EvolutionRows).Initialise(name, amount, hasLimit);
        EvolveTotal.Increment(_totalEvolutionReward, _totalEvolutionReward += amount);
    }

    /// <summary>
    /// Zero skulls touch neither the queue nor the character. A loss is passed on with its minus
    /// sign, so -3 stays -3.
    /// </summary>
    private void Credit(int skulls)
    {
        CurrencyManager.Instance.AddDroppedCurrency(CurrencyType.EVOLUTION_POINT, _totalEvolutionReward);
        if (skulls > 0)
        {
            CurrencyManager.Instance.AddDroppedCurrency(CurrencyType.SKULLS, skulls);
        }
        else if (skulls < 0)
        {
            SkullsManager.Instance.UpdateCharacterSkulls(ProgressManager.Instance.GetCurrentCharacter(), skulls);
        }
    }

    private void OfferWaysOn()
    {
        // Each row waited out its count and the plain total has been dealt with, so the doubling
        // now adds exactly the amount on the button.
        EvolutionDoubleAdPlacement.Interactable = true;
        ProceedButton.SetActive(true);
        // The limit itself is not enough: 20 skulls offer no further match, 21 do.
        if (!WasLeft && !_resultData.Friendly && SkullsManager.Instance.GetTotalSkulls() > MostSkullsWithoutPlayAgain)
        {
            PlayAgainButton.SetActive(true);
            // The localisation component goes first, so that it cannot write its own text over
            // "Exit". A label without one is fine.
            ProceedButtonText.GetComponent<KorvalenTextLocalizationController>()?.DestroyComponent();
            ProceedButtonText.Text = Localized("Exit");
        }
    }
}

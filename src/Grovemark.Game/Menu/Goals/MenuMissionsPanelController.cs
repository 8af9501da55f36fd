/*
 * Draws the missions panel in two halves: Refresh handles the mission cards, the countdown and the
 * video offer, and RefreshRewards the token bar and the rewards. Both run when the panel is shown,
 * and afterwards events call them: a mission change leads to Refresh, an inventory change to
 * RefreshRewards. While a slot is empty, CountDown runs and ends by calling Refresh, which starts
 * it again if a slot is still empty. Claims and watched videos release their rewards as currency
 * drops.
 */
namespace Grovemark.Game.Menu.Goals;

/// <summary>The missions, the countdown to the next one, and the track of rewards that their tokens buy.</summary>
public sealed class MenuMissionsPanelController : MenuPanelController
{
    public required CardShelf<MissionCardController> Cards { get; init; }

    /// <summary>Stands for all the empty slots, after the cards.</summary>
    public required SceneObject NextMissionCard { get; init; }

    public required Label NextMissionTime { get; init; }

    public required SceneObject MissionVideoObject { get; init; }

    public required Label MissionVideoReward { get; init; }

    public required SceneObject ClaimRewardButton { get; init; }

    public required Slider MissionTokens { get; init; }

    public required Label MissionTokenText { get; init; }

    public required Widget MissionTokenTarget { get; init; }

    public required MissionRewardController CurrentReward { get; init; }

    public required IReadOnlyList<MissionRewardController> NextRewards { get; init; }

    public required CurrencyDropOrigin VideoCurrencyDrop { get; init; }

    public required CurrencyDropOrigin CurrencyDropRewards { get; init; }

    private static MissionsManager Missions => MissionsManager.Instance;

    private static int Tokens => CurrencyManager.Instance.GetCurrency(CurrencyType.MISSION_TOKEN);

    private static int Price => RemoteConfigurationManager.Instance.GetMissionTokensForReward();

    public override string GetPanelName() => MenuText.Localized("Missions");

    public override void ShowPanel(MenuPanelController? previous)
    {
        base.ShowPanel(previous);
        Refresh();
        RefreshRewards();
        LocalStorageManager.Instance.SetUnseenMission(false);
    }

    public void MissionVideoClick() => MenuRequests.WatchVideo(AdManager.MissionsPlacement, () =>
    {
        VideoCurrencyDrop.Drop(CurrencyType.MISSION_TOKEN, AdManager.Instance.GetMissionsVideoReward());
        RefreshAd();
    });

    public void ClaimReward()
    {
        // The button shows under the same test, but the balance may have changed since it was
        // drawn.
        if (Tokens >= Price)
        {
            Missions.GetCurrentMissionRewards()[0].ClaimReward((type, amount) => CurrencyDropRewards.Drop(type, amount));
            BackendManager.Instance.MissionRewardClaim();
        }
    }

    protected override void OnEnable()
    {
        AdManager.Instance.AddOnAdAvailabilityChangeAction(RefreshAd);
        InventoryManager.Instance.AddOnInventoryRefreshAction(RefreshRewards);
        MissionsManager.MissionsChangedAction += Refresh;
    }

    protected override void OnDisable()
    {
        // A static event can be left at any time, whereas the other two go through manager
        // instances, which are used here only during play.
        MissionsManager.MissionsChangedAction -= Refresh;
        if (KorvalenHelper.IsGamePlaying())
        {
            AdManager.Instance.RemoveOnAdAvailabilityChangeAction(RefreshAd);
            InventoryManager.Instance.RemoveOnInventoryRefreshAction(RefreshRewards);
        }
    }

    private void Refresh()
    {
        // First, because a mission that falls due runs this method again from inside the query.
        var missions = Missions.GetCurrentMissions();
        RefreshAd();
        // Ends the countdown of the previous draw, so that two do not write to the same label.
        StopAllRoutines();
        Cards.Clear();
        foreach (var (slot, mission) in missions.Index())
        {
            if (mission is not null)
            {
                var card = Cards.Add();
                // The slot is the position among all slots, empty ones included: with a mission, a
                // gap and a mission, the cards get slots 0 and 2.
                card.ShowMission(mission, slot);
                card.SetProgress(Missions.GetMissionProgress(slot), mission.Count);
            }
        }

        // The cards were just added again, so the placeholder has to be moved back to the end.
        NextMissionCard.SiblingIndex = int.MaxValue;
        NextMissionCard.SetActive(missions.Contains(null));
        if (NextMissionCard.ActiveSelf)
        {
            StartRoutine(CountDown());
        }
    }

    // It always waits once: the time may have passed without a mission arriving, as when a slot holds an unknown id.
    private IEnumerator<Wait> CountDown()
    {
        // Read once and then counted down locally: 2.5 seconds take three waits, and a time
        // already past shows zero and waits once.
        var seconds = Missions.GetTimeToNextMission().TotalSeconds;
        do
        {
            NextMissionTime.Text = KorvalenHelper.FormatTimeLong(Math.Max(0, seconds));
            yield return Wait.RealSeconds(1);
        }
        while (--seconds > 0);

        Refresh();
    }

    private void RefreshRewards()
    {
        MissionTokenText.Text = $"{Tokens}/{Price}";
        MissionTokens.ShowProgress(Tokens, Price);
        ClaimRewardButton.SetActive(Tokens >= Price);
        // The first reward goes to CurrentReward and the rest to NextRewards in order. Zip stops
        // at the shorter list, so views without a reward keep what they showed.
        foreach (var (view, reward) in NextRewards.Prepend(CurrentReward).Zip(Missions.GetCurrentMissionRewards()))
        {
            view.Initialise(reward);
        }
    }

    private void RefreshAd()
    {
        MissionVideoReward.Text = $"{AdManager.Instance.GetMissionsVideoReward()}";
        MissionVideoObject.SetActive(AdManager.Instance.HasRewardedVideo(AdManager.MissionsPlacement));
    }
}

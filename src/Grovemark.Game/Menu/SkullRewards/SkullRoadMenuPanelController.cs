namespace Grovemark.Game.Menu.SkullRewards;

/// <summary>The skull road. Its track is drawn once for each visit to the menu, and claims update it in place.</summary>
public sealed class SkullRoadMenuPanelController : MenuPanelController
{
    // From the left edge of the view. It leaves room for the claimable card before it, and for some that follow.
    private const float FirstLockedCardAt = 900;

    private readonly List<RoadCardController> _cards = [];

    /// <summary>Raised after every claim.</summary>
    public static event Action? RewardClaimedAction;

    public required Template<RoadCardController> Card { get; init; }

    public required Template<RoadCardController> ModeCard { get; init; }

    public required Widget CardParent { get; init; }

    /// <summary>As wide as a card, so that each stands under its own.</summary>
    public required Template<Label> Marker { get; init; }

    public required Widget MarkerParent { get; init; }

    public required Label SkullTotal { get; init; }

    public required Slider Slider { get; init; }

    public required ScrollView Scroll { get; init; }

    private static int Skulls => SkullsManager.Instance.GetTotalSkulls();

    private static int Collected => PlayerInfoManager.Instance.GetPlayerInfo().SkullRewColl;

    private SkullTrack Track => field ??= new SkullTrack(
        SkullRoad.GetInstance(),
        KorvalenGameModes.GetInstance().GetLockableModes()
            .Select(mode => (mode, ProgressManager.Instance.GetSkullsNeededForMode(mode))),
        Skulls,
        Collected);

    public override string GetPanelName() => MenuText.Localized("SkullRoad");

    public void RewardClaimed()
    {
        SetStates();
        SkullsManager.Instance.RecalculateTotalSkulls();
        AudioManager.Instance.EvolutionClaimed();
        RewardClaimedAction?.Invoke();
    }

    protected override void Start()
    {
        base.Start();
        DrawCards();
    }

    private void DrawCards()
    {
        foreach (var content in Track.Cards)
        {
            _cards.Add((content.Mode is null ? Card : ModeCard).Instantiate(CardParent));
            _cards[^1].Initialise(content, this);
            Marker.Instantiate(MarkerParent).Text = $"{content.Skulls}";
        }

        SetStates();
        Slider.ShowProgress(Track.GetFill(Skulls), SkullTrack.FillPerCard * _cards.Count);
        SkullTotal.Text = $"{Skulls}";

        var place = Scroll.FromScreen(_cards[Track.FirstLockedStep].Frame.ScreenRect.Center).X - Scroll.Rect.X;
        Scroll.Position += place - FirstLockedCardAt;
    }

    private void SetStates()
    {
        foreach (var card in _cards)
        {
            card.SetState(card.Content.Mode switch
            {
                null => Track.GetState(card.Content, Skulls, Collected),
                var mode when ProgressManager.Instance.IsGameModeLocked(mode) => RoadCardController.SkullRoadCardState.LOCKED,
                _ => RoadCardController.SkullRoadCardState.CLAIMED,
            });
        }
    }
}

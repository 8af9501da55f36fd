/*
 * Greets the player with stored evolution, fresh winnings or a character to unlock, and leads on
 * to the other screens. ShowPanel starts the routine that keeps the evolution line current, then
 * either drops the winnings or considers the unlock offer. The navigation methods pass this panel
 * along to the screen they open, and those for matches, characters, friends and the profile hide
 * it first. The nickname follows the account manager's event from Start to OnDestroy.
 */
namespace Grovemark.Game.Menu.Home;

/// <summary>The menu's root screen: the character, the way into a match, and the way to every other screen.</summary>
public sealed class MenuHomePanelController : MenuPanelController
{
    private const float EvolutionLineSeconds = 25;
    private const float FirstDropDelay = 0.1f;
    private const float DropInterval = 0.75f;

    private Routine? _evolutionLine;

    public required CurrencyDropOrigin CurrencyDrop { get; init; }

    public required Label EvoPlayReward { get; init; }

    public required Label Nickname { get; init; }

    public required SkullCounterController SkullCounter { get; init; }

    public required SceneObject SkullsTutorialHand { get; init; }

    public required SceneObject PlayTutorialHand { get; init; }

    public required SceneObject CharRoadTutorialHand { get; init; }

    public override string GetPanelName() => MenuText.Localized("Home");

    public override bool IsHome() => true;

    public override bool ShowWorldContainer() => true;

    public override void ShowPanel(MenuPanelController? previous)
    {
        base.ShowPanel(previous);
        // The routine loops without end, so the one from an earlier showing is stopped here;
        // otherwise two loops would write the same label.
        _evolutionLine?.Stop();
        _evolutionLine = StartRoutine(ShowStoredEvolution());
        // The unlock choice is considered only when nothing is waiting to drop, so the dialog does
        // not open over the falling currencies.
        if (CurrencyManager.Instance.GetDroppedCurrencies().Count > 0)
        {
            DropWinnings();
        }
        else
        {
            OfferUnlockChoice();
        }
    }

    /// <summary>
    /// Scans fly to the icon on the discovery button, which is found even while it is inactive.
    /// Without such a button the result is null, and the base class's target is not tried.
    /// </summary>
    public override Widget? GetCurrencyDropTarget(CurrencyType type) => type == CurrencyType.SCAN
        ? GetComponentInChildren<CharacterDiscoveryButtonController>(includeInactive: true)?.GetCurrencyIcon()
        : base.GetCurrencyDropTarget(type);

    public void PlayPressed()
    {
        HidePanel();
        Menu.GetMatchingPanel().StartMatching(ProgressManager.Instance.GetCurrentGameMode(), this);
    }

    public void StartFriendlyGame()
    {
        HidePanel();
        Menu.GetMatchingPanel().StartMatchingFriendly(ProgressManager.Instance.GetCurrentGameMode(), this);
    }

    public void ShowCharacters()
    {
        HidePanel();
        Menu.ShowCharacterSelection(this, null);
    }

    public void ShowFriendsPanel()
    {
        HidePanel();
        Menu.ShowFriendsPanel(this);
    }

    public void ShowProfile()
    {
        HidePanel();
        Menu.ShowProfile(null, this);
    }

    public void ShowMissions() => Menu.ShowMissions(this);

    public void ShowCharacterRoad() => Menu.ShowCharacterRoad(this);

    public void ShowShop() => Menu.ShowShop(this, MenuShopPanelController.ShopDestination.NONE);

    public void ShowSettings() => Menu.ShowSettings();

    public void ShowPlayTutorial(bool shown) => PlayTutorialHand.SetActive(shown);

    public void ShowSkullsTutorial(bool shown) => SkullsTutorialHand.SetActive(shown);

    public void ShowCharRoadTutorial(bool shown) => CharRoadTutorialHand.SetActive(shown);

    protected override void Start()
    {
        base.Start();
        AccountManager.Instance.UserNameChangedAction += SetNickname;
        SetNickname();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The manager is reached only while the game is playing, so a teardown at shutdown leaves
        // the event alone.
        if (KorvalenHelper.IsGamePlaying())
        {
            AccountManager.Instance.UserNameChangedAction -= SetNickname;
        }
    }

    private void SetNickname() => Nickname.Text = PlayerInfoManager.Instance.GetPlayer().UserName;

    private IEnumerator<Wait> ShowStoredEvolution()
    {
        while (true)
        {
            // The player info is read again on each pass, so the line catches up with a changed
            // amount within 25 seconds of real time.
            EvoPlayReward.Text = MenuText.Localized("StoredEvolution")
                .Replace("{stored}", $"{PlayerInfoManager.Instance.GetPlayerInfo().EvoRew}")
                .Replace("{max}", $"{KorvalenConstants.MaxEvoRewardStorage}")
                .Replace("{rate}", $"{KorvalenConstants.EvoRewardPerHour}");
            yield return Wait.RealSeconds(EvolutionLineSeconds);
        }
    }

    private void DropWinnings()
    {
        foreach (var (index, (currency, amount)) in CurrencyManager.Instance.GetDroppedCurrencies().Index())
        {
            // The drops are staggered by index: the first starts after 0.1 s, the second after
            // 0.85 s and the third after 1.6 s.
            CurrencyDrop.Drop(currency, amount, FirstDropDelay + (index * DropInterval));
        }

        // Flushing comes after the loop that reads the list. Without it, the next ShowPanel would
        // find the same winnings and drop them again.
        CurrencyManager.Instance.FlushDroppedCurrency();
    }

    private void OfferUnlockChoice()
    {
        var road = CharacterDiscoveryManager.Instance;
        // The cheap exits come first: an unfinished tutorial or no choice due ends the check. The
        // pattern then rejects a missing step, a missing list and an empty one alike, so the
        // dialog always gets at least one candidate.
        if (TutorialManager.Instance.GetCurrentStage() == TutorialStage.DONE
            && road.ShouldChooseCharacterToUnlock()
            && road.GetCurrentDiscoveryStep()?.GetCharacters() is { Count: > 0 } candidates)
        {
            Menu.ShowChooseCharacterUnlock(candidates, this);
        }
    }
}

/*
 * Shows the menu hint that fits the player's current stage, and takes the road hints down when
 * their task is done. MenuOpened is the hub: it runs when a menu opens, again a few seconds later,
 * after a character is chosen and after a finished road hint, and each time asks GetCurrentStage
 * afresh. The two road hints subscribe to an event whose handler hides the hint through EndHint,
 * which schedules MenuOpened for the next one.
 */
namespace Grovemark.Game.Menu.FirstRun;

// Putting up the menu's hint for the current stage.
public sealed partial class TutorialManager
{
    /// <summary>By then the answers that were on their way when the menu opened may have moved the stage on.</summary>
    private const float SecondLookSeconds = 5.2f;
    private const float NextHintSeconds = 5.1f;

    /// <summary>Start-up hook: the manager has to be listening before the first menu opens.</summary>
    public static void Initialise() => _ = Instance;

    public void TutorialCharacterSelected(bool hunter)
    {
        var table = CharacterTable.GetInstance();
        // The first hunter and the first monster are also the two whose locks GetCurrentStage
        // reads.
        ProgressManager.Instance.SetCurrentCharacter(hunter ? table.GetHunters()[0] : table.GetMonsters()[0]);
        MenuOpened();
        EventManager.Instance.TriggerEvent(
            KorvalenEvent.TUTORIAL_FACTION_PICKED, new Dictionary<string, string> { ["hunter"] = $"{hunter}" });
    }

    protected override void OnAwake() => MenuSceneController.MenuOpenedAction += () =>
    {
        MenuOpened();
        CallLater(MenuOpened, SecondLookSeconds);
    };

    private static IEnumerator<Wait> PointAtPlayOnceNamed()
    {
        while (!BackendManager.Instance.HasUsername())
        {
            yield return Wait.Frame;
        }

        // The menu is fetched only after the wait, since the one that was open may be gone by
        // then.
        MenuSceneController.GetMenuInstance()?.GetHomePanel().ShowPlayTutorial(true);
    }

    private void MenuOpened()
    {
        // Ends a wait for the username left by an earlier run, so that at most one is pending.
        StopAllRoutines();
        if (MenuSceneController.GetMenuInstance() is not { } menu)
        {
            return;
        }

        switch (GetCurrentStage())
        {
            case TutorialStage.CHOOSE_CHAR:
                menu.ShowTutorialCharSelection();
                break;
            case TutorialStage.PLAY:
                StartRoutine(PointAtPlayOnceNamed());
                break;
            case TutorialStage.SKULL_ROAD:
                menu.GetHomePanel().ShowSkullsTutorial(true);
                // Removing first keeps a single subscription however often MenuOpened runs in this
                // stage; removing an absent handler does nothing.
                SkullRoadMenuPanelController.RewardClaimedAction -= EndSkullRoadTutorial;
                SkullRoadMenuPanelController.RewardClaimedAction += EndSkullRoadTutorial;
                break;
            case TutorialStage.CHAR_ROAD:
                menu.GetHomePanel().ShowCharRoadTutorial(true);
                CharacterDiscoveryManager.CharacterDiscoveredAction -= EndCharRoadTutorial;
                CharacterDiscoveryManager.CharacterDiscoveredAction += EndCharRoadTutorial;
                break;
        }
    }

    private void EndSkullRoadTutorial()
    {
        SkullRoadMenuPanelController.RewardClaimedAction -= EndSkullRoadTutorial;
        EndHint(home => home.ShowSkullsTutorial(false));
    }

    private void EndCharRoadTutorial()
    {
        CharacterDiscoveryManager.CharacterDiscoveredAction -= EndCharRoadTutorial;
        EndHint(home => home.ShowCharRoadTutorial(false));
    }

    private void EndHint(Action<MenuHomePanelController> hideHand)
    {
        if (MenuSceneController.GetMenuInstance() is { } menu)
        {
            hideHand(menu.GetHomePanel());
            CallLater(MenuOpened, NextHintSeconds);
        }
    }
}

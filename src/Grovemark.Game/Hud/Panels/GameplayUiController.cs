/*
 * Wake registers this object as the scene's HUD and hides both sides. InitialisePlayer later turns
 * on the side that fits the character's type, and HidePlayerUI takes both sides, the controls and
 * the alerts away again. Button presses are passed on to the GameController, and other code
 * reaches the HUD's parts through the static accessors.
 */
namespace Grovemark.Game.Hud.Panels;

/// <summary>The root of the HUD. It decides which side's widgets show, and gives the HUD's buttons their actions.</summary>
public sealed partial class GameplayUiController : WidgetComponent<Widget>
{
    private static GameplayUiController? _instance;

    /// <summary>
    /// The static field is not cleared here when the HUD is destroyed, so Exists filters out a dead
    /// instance.
    /// </summary>
    public static GameplayUiController? Current => _instance.Exists() ? _instance : null;

    public required ControlsUIController PlayerControls { get; init; }

    public required SceneObject HunterUI { get; init; }

    public required SceneObject MonsterUI { get; init; }

    public required SceneObject BackButton { get; init; }

    public required AlertsUiController AlertsUiController { get; init; }

    public required WaitingPanelController WaitingPanel { get; init; }

    public required SceneTransitionController SceneTransitionController { get; init; }

    public static GameplayUiController GetInstance() =>
        _instance ?? throw new InvalidOperationException("This scene has no HUD.");

    public ControlsUIController GetControls() => PlayerControls;

    public AlertsUiController GetAlertsUIController() => AlertsUiController;

    public SceneObject GetHunterUi() => HunterUI;

    public WaitingPanelController GetWaitingPanel() => WaitingPanel;

    public SceneTransitionController GetSceneTransitionController() => SceneTransitionController;

    public void InitialisePlayer(PlayerCharacter character)
    {
        var type = character.GetCharacterType();
        var side = type == CharacterType.MONSTER ? MonsterUI : HunterUI;
        // Must come before the side is activated. A GameModeUIController that wakes undecided
        // switches itself off, and the side is still inactive here, hence includeInactive.
        side.GetComponentsInChildren<GameModeUIController>(includeInactive: true).ForEach(widget => widget.DecideState());
        HunterUI.SetActive(type == CharacterType.HUNTER);
        MonsterUI.SetActive(type == CharacterType.MONSTER);
    }

    public void HidePlayerUI()
    {
        HideSides();
        AlertsUiController.HideAlerts();
    }

    public void SetBackButtonEnabled(bool enabled) => BackButton.SetActive(enabled);

    public void ExitPressed() => GameController.GetInstance().ExitMatch();

    protected override void Wake()
    {
        _instance = this;
        // Not HidePlayerUI, which would also deactivate the alerts layer before any marker was
        // shown.
        HideSides();
    }

    private void HideSides()
    {
        PlayerControls.Show(false);
        HunterUI.SetActive(false);
        MonsterUI.SetActive(false);
    }
}

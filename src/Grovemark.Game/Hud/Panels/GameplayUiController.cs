namespace Grovemark.Game.Hud.Panels;

/// <summary>The root of the HUD.</summary>
public sealed partial class GameplayUiController : Component
{
    public static GameplayUiController? Current => null;

    public WaitingPanelController WaitingPanel => throw new NotImplementedException();

    public MatchResultPanelController MatchResultPanel => throw new NotImplementedException();

    public SceneTransitionController SceneTransitionController => throw new NotImplementedException();

    public SceneObject HunterUI => throw new NotImplementedException();

    public static GameplayUiController GetInstance() => throw new NotImplementedException();

    public ControlsUIController GetControls() => throw new NotImplementedException();

    public AlertsUiController GetAlertsUIController() => throw new NotImplementedException();

    public void InitialisePlayer(PlayerCharacter character) => throw new NotImplementedException();

    public void MatchEnded(MatchResultData result) => throw new NotImplementedException();

    public void HidePlayerUI() => throw new NotImplementedException();

    public void SetBackButtonEnabled(bool enabled) => throw new NotImplementedException();

    public void ShowRestartPanel() => throw new NotImplementedException();

    public void ShowLostConnectionPanel() => throw new NotImplementedException();

    public void ShowReconnectingPanel(bool show) => throw new NotImplementedException();

    public void ShowRetryConnectionPanel(Action retry) => throw new NotImplementedException();

    public bool IsShowingMatchResult() => throw new NotImplementedException();
}

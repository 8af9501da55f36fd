namespace Grovemark.Game.Match.SceneControl;

/// <summary>
/// What the maps and the tutorials share: the HUD holds their fade and waiting panel, and a result panel ends them.
/// </summary>
public abstract class IngameSceneController : SceneController
{
    public override SceneTransitionController GetSceneTransition() =>
        GameplayUiController.GetInstance().SceneTransitionController;

    public override bool IsIngameScene() => true;

    public override void ShowWaitingPanel(bool shown) => GameplayUiController.GetInstance().WaitingPanel.ShowWaitingPanel(shown);

    public override void MatchResultExit() => GameController.GetInstance().ExitMatch();

    public override void MatchResultContinue() => GameController.GetInstance().MatchResultContinue();
}

namespace Grovemark.Game.Hud.Status;

/// <summary>A widget that starts with the match, or at once when it is shown in a match that is under way.</summary>
public abstract class MatchWidget : Component
{
    internal static bool IsPlaying => GameController.Current?.GetStage() == GameController.GameStage.PLAYING;

    protected abstract void GameStarted();

    protected override void OnEnable()
    {
        GameController.GameSceneStartedAction += GameStarted;
        if (IsPlaying)
        {
            GameStarted();
        }
    }

    protected override void OnDisable() => GameController.GameSceneStartedAction -= GameStarted;
}

/*
 * Follows one match from the lobby to its rewards, then enters a second and abandons it to picture
 * what a leaver is shown. The first result is set by DecideMatch instead of being fought for.
 * Where a step takes an unknown time, the walk waits for a text or for the game's stage.
 */
namespace Grovemark.Playtest.Scenarios.Gallery.Screens;

/// <summary>
/// From PLAY through a public lobby to a win that pays a streak's reward, a video, and a next match that is left.
/// </summary>
public sealed class ResultTour() : ScreenTour("result")
{
    protected override GameDriver Start(DriverOptions options) =>
        GameDriver.StartAtHome(options with { Account = GameDriver.Veteran with { WinStreak = 2 } });

    protected override void Walk()
    {
        Visit("Play", "lobby-searching", 2);
        Game.StepUntil(() => GameDriver.Shows("Starting"));
        Look("lobby-starting");
        Game.DecideMatch(victory: true);
        Game.CountRewards("victory");
        Game.Press("DoubleReward");
        Game.StepUntil(() => GameDriver.Shows("DoubleReward"), limitSeconds: 60);
        Look("victory-doubled", 2.5f);
        Visit("PlayAgain", "lobby-again", 2);
        LeaveNextMatch();
    }

    private void LeaveNextMatch()
    {
        Game.StepUntil(() => GameController.Current?.GetStage() == GameController.GameStage.PLAYING);
        Game.EmptyQueue();
        // Shutdown is started but not awaited, and the walk goes on to restart the scene; the text
        // gameLeft tells when the result of leaving has come up.
        MainThread.Run(() => MultiplayerGameManager.Instance.Shutdown().Forget());
        LocalStorageManager.Instance.SetLastSessionId("", -1);
        MainThread.Run(SceneController.GetSceneInstance().Restart);
        Game.StepUntil(() => GameDriver.Shows("gameLeft"));
        Game.CountRewards("left");
    }
}

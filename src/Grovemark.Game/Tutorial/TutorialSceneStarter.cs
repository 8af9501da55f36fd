/*
 * Starts a solo session and its game controller while the intro panel is up and time stands still.
 * Start launches the OpenMatch routine, which keeps the runner paused until the panel is inactive,
 * then frees both runner and time. A failed start ends the routine and offers a retry that runs it
 * again, with time still at 0.
 */
namespace Grovemark.Game.Tutorial;

/// <summary>
/// The controller of both tutorial scenes. It opens a solo match behind the intro panel, and holds it until that closes.
/// </summary>
public sealed class TutorialSceneStarter : IngameSceneController
{
    private const float SessionSettleSeconds = 0.75f;

    public required NetworkTemplate GameControllerTemplate { get; init; }

    /// <summary>Its own controls deactivate it.</summary>
    public required SceneObject TutorialPanel { get; init; }

    protected override void Start()
    {
        base.Start();
        TutorialPanel.SetActive(true);
        Time.Scale = 0;
        TryToOpenMatch();
    }

    private void TryToOpenMatch() => StartRoutine(OpenMatch());

    private IEnumerator<Wait> OpenMatch()
    {
        var start = MultiplayerGameManager.Instance.StartSolo();
        yield return Wait.For(start);
        // Completion is tested first, because Result throws when the task failed or was cancelled.
        if (!start.IsCompletedSuccessfully || !start.Result.Ok)
        {
            Log.Error(
                $"The tutorial's session did not start: {(start.IsCompletedSuccessfully ? start.Result : start.Exception)}");
            GameplayUiController.GetInstance().ShowRetryConnectionPanel(TryToOpenMatch);
            yield break;
        }

        // Counted in real time, since Time.Scale is 0 here.
        yield return Wait.RealSeconds(SessionSettleSeconds);
        var runner = MultiplayerGameManager.Instance.GetNetworkingClient().GetRunner();
        runner.Spawn(GameControllerTemplate);
        yield return Wait.Until(static () => GameController.Current is not null);

        runner.IsSinglePlayerPaused = true;
        // If the panel was closed during the steps above, this wait ends at once.
        yield return Wait.Until(() => !TutorialPanel.ActiveSelf);
        runner.IsSinglePlayerPaused = false;
        Time.Scale = 1;
    }
}

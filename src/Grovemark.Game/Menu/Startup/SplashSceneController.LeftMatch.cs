namespace Grovemark.Game.Menu.Startup;

// A match that the player left by closing the game is rejoined, or else reported as lost.
public sealed partial class SplashSceneController
{
    /// <summary>An older match is reported without showing its result.</summary>
    private static readonly TimeSpan LeftMatchMemory = TimeSpan.FromDays(2);

    private bool _rejoined;
    private bool _matchResultContinue;

    public required MatchResultPanelController MatchResult { get; init; }

    private bool IsResultShown => MatchResult.SceneObject.ActiveSelf;

    public override void MatchResultContinue() => _matchResultContinue = true;

    public override void MatchResultExit() => MatchResult.SceneObject.SetActive(false);

    private static MatchResultData LeftMatch() => new()
    {
        Result = GameController.GameResult.LEFT_GAME,
        GameMode = ProgressManager.Instance.GetCurrentGameMode().GetId(),
        Character = ProgressManager.Instance.GetCurrentCharacter(),
        CountWinStreak = RemoteConfigurationManager.Instance.ShowWinStreak(),
        WinStreak = PlayerInfoManager.Instance.GetWinStreak(),
        WinStreakNextReward = GameController.NextWinStreakReward(
            PlayerInfoManager.Instance.GetHighestWinstreak(), BackendManager.Instance.GetConfig().WinStreakStep),
    };

    private IEnumerator<Wait> LeftGameRoutine()
    {
        Log.Info("Left game routine");
        if (RemoteConfigurationManager.Instance.GetReconnectMatchOnRestart() && MultiplayerGameManager.ShouldTryReconnection())
        {
            yield return Wait.For(Rejoin());
        }

        if (!_rejoined)
        {
            yield return Wait.For(ReportLeftMatch(LeftMatch()));
        }
    }

    private IEnumerator<Wait> Rejoin()
    {
        SetProgress(0.99f, "splashReconnecting");
        bool? answer = null;
        MultiplayerGameManager.Instance.AttemptReconnect(success =>
        {
            Log.Info($"Match reconnection bah {success}");
            answer = success;
        });
        yield return Wait.Until(() => answer is not null);
        _rejoined = answer == true;
    }

    private IEnumerator<Wait> ReportLeftMatch(MatchResultData match)
    {
        if (RemoteConfigurationManager.Instance.GetShowLeftMatchPanel()
            && LocalStorageManager.Instance.GetMatchStartedTime() + LeftMatchMemory > Time.UtcNow)
        {
            MatchResult.ShowResult(match);
        }

        (bool Success, MatchRewards? Rewards)? report = null;
        BackendManager.Instance.LeftGameResult(match, (success, rewards) => report = (success, rewards));
        yield return Wait.Frame;
        yield return Wait.Until(() => !IsResultShown || _matchResultContinue);

        ShowWaitingPanel(report is null && IsResultShown);
        yield return Wait.Until(() => report is not null);
        ShowWaitingPanel(false);
        if (report is not (true, { } answer))
        {
            // The game goes on: the back end still counts the match as open, and the next start-up reports it again.
            ShowErrorNetwork();
            yield break;
        }

        // A win streak's reward is a step of its own, after which the player continues once more.
        while (IsResultShown)
        {
            _matchResultContinue = false;
            MatchResult.ProceedClicked(answer);
            yield return Wait.Until(() => !IsResultShown || _matchResultContinue);
        }
    }
}

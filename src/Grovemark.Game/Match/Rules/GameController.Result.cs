/*
 * Builds the local player's match result, sends it to the backend and decides what follows when
 * the player continues from the result panel. CreateResultData takes the snapshot, MatchEndedCalls
 * sends it, and the answer lands in three fields that MatchResultContinue branches on. While the
 * answer is out, that method waits in a routine on the HUD and then runs again; after a failure,
 * the retry sends the stored data and returns to it.
 */
namespace Grovemark.Game.Match.Rules;

// The local player's result and its report. All but the first step may run after the session has ended, on a
// destroyed controller: nothing here may read networked state or start a routine of its own.
public abstract partial class GameController
{
    private MatchResultData _resultData;
    /// <summary>
    /// Turns true with an answer of either kind, so a failure also ends the wait; _completedSuccess
    /// tells the two apart.
    /// </summary>
    private bool _completedCallDone;
    private bool _completedSuccess;
    private MatchRewards? _resultDataResponse;

    /// <summary>The next multiple of the step above the record, at which a streak pays again.</summary>
    public static int NextWinStreakReward(int highestStreak, int step) =>
        step == 0 ? 0 : highestStreak + step - (highestStreak % step);

    public virtual void MatchResultContinue()
    {
        var hud = GameplayUiController.GetInstance();
        if (!_completedCallDone)
        {
            hud.StartRoutine(ContinueWhenAnswered(hud));
        }
        else if (!_completedSuccess)
        {
            hud.ShowRetryConnectionPanel(RetryResultCall);
        }
        else if (_resultDataResponse is { } rewards)
        {
            hud.MatchResultPanel.ProceedClicked(rewards);
        }
        else
        {
            ExitMatch();
        }
    }

    protected virtual bool ShouldShowWinStreak() =>
        !_isFriendlyBattleLocal && RemoteConfigurationManager.Instance.ShowWinStreak();

    /// <summary>
    /// Reads the rosters and the clock, which gives 0 once despawned, so it has to run while the
    /// session lives. Seconds drop the fraction: 184.9 becomes 184. With a step of 5, a record of 7
    /// puts the next reward at 10 and a record of 10 puts it at 15.
    /// </summary>
    protected virtual MatchResultData CreateResultData(GameResult result) => new()
    {
        Result = result,
        Victory = HasWon(),
        GameMode = _gameMode?.GetId() ?? 0,
        CountWinStreak = ShouldShowWinStreak(),
        WinStreak = PlayerInfoManager.Instance.GetWinStreak(),
        Map = LocalMapId,
        WinStreakNextReward = NextWinStreakReward(
            PlayerInfoManager.Instance.GetHighestWinstreak(), BackendManager.Instance.GetConfig().WinStreakStep),
        Friendly = _isFriendlyBattleLocal,
        Character = GetLocalPlayerCharacter(),
        Seconds = (int)GetGameTimeController().GetGameTime(),
        Ai = _isAgainstAi,
        Enemies = GetEnemyCharacters(),
    };

    protected virtual void MatchEndedCalls(MatchResultData resultData) =>
        MatchEndedBackendCall(resultData, () => RaiseMatchCompleted(resultData.Seconds));

    protected virtual void MatchEndedBackendCall(MatchResultData resultData, Action callback) =>
        BackendManager.Instance.MatchCompleted(resultData, left: false, (success, answer) =>
        {
            if (_isFriendlyBattleLocal)
            {
                Finish();
            }
            else
            {
                // Fetched even after a failed call, and the outcome of the fetch itself is
                // ignored.
                BackendManager.Instance.FetchCombinedData(_ => Finish());
            }

            void Finish()
            {
                // Stored before the callback, because a retry's callback runs MatchResultContinue,
                // which reads these fields.
                MatchEndedBackendResultReceived(success, answer);
                callback();
            }
        });

    protected virtual void MatchEndedBackendResultReceived(bool success, MatchRewards? answer) =>
        (_completedCallDone, _completedSuccess, _resultDataResponse) = (true, success, answer);

    /// <summary>
    /// The old failure stays in the fields until the new answer overwrites it. The callback differs
    /// from the first call's, so RaiseMatchCompleted is not called again here.
    /// </summary>
    protected virtual void RetryResultCall()
    {
        var hud = GameplayUiController.GetInstance();
        hud.WaitingPanel.ShowWaitingPanel(true);
        MatchEndedBackendCall(_resultData, () =>
        {
            hud.WaitingPanel.ShowWaitingPanel(false);
            MatchResultContinue();
        });
    }

    private List<PlayerCharacter> GetEnemyCharacters() =>
        GetEnemyPlayers().ConvertAll(slot => (PlayerCharacter)slot.GetCharacter());

    private IEnumerator<Wait> ContinueWhenAnswered(GameplayUiController hud)
    {
        hud.WaitingPanel.ShowWaitingPanel(true);
        yield return Wait.Until(() => _completedCallDone);
        hud.WaitingPanel.ShowWaitingPanel(false);
        // The flag is now true, so this second pass takes one of the other branches instead of
        // waiting again.
        MatchResultContinue();
    }
}

/*
 * Brings a player back into a running match after the connection drops, or sends the game back to
 * a clean start when that can no longer work. A lost session comes in through
 * ClientLostConnectionLocally, which picks by match stage between a restart and a rejoin. The
 * rejoin routine shuts the old client down, waits, and tries again through a new one until its
 * tries run out. A resumed process comes in through OnApplicationPause, which may restart on the
 * length of the absence. Both ways share _isRestarting, which holds off further loss reports until
 * the menu opens.
 */
namespace Grovemark.Game.Match.Sessions;

// Getting back into a match after a lost connection, or out of one after the process was suspended.
public sealed partial class MultiplayerGameManager
{
    private const int RejoinTries = 2;
    private const float RejoinDelay = 2;
    private const float RetryExtraDelay = 3;
    private const float LongestPauseInMatch = 10;
    private const float LongestPause = 1200;

    private bool _isRestarting;
    private float _pauseStartTime;
    /// <summary>
    /// Adds up over several pauses and goes back to zero only when the menu opens. Pauses of 6 and
    /// 5 seconds make 11, which is over the limit of 10 for a match scene.
    /// </summary>
    private float _totalPauseTime;
    private DateTime _pauseTime;

    private static TimeSpan RejoinWindow => TimeSpan.FromSeconds(RemoteConfigurationManager.Instance.GetReconnectionSeconds());

    /// <summary>
    /// Needs both a stored session id and a last match time that lies less than the window back.
    /// </summary>
    public static bool ShouldTryReconnection() =>
        Time.UtcNow - LocalStorageManager.Instance.GetMatchLastTime() < RejoinWindow
        && !string.IsNullOrEmpty(LocalStorageManager.Instance.GetLastSessionId());

    public void AttemptReconnect(Action<bool> callback)
    {
        if (ShouldTryReconnection())
        {
            StartRoutine(GetNetworkingClient().AttemptReconnection(callback));
        }
        else
        {
            // The callback also runs when no try is made, so a caller can count on an answer
            // either way.
            callback(false);
        }
    }

    /// <summary>The session has ended without this peer asking for it.</summary>
    public void ClientLostConnectionLocally()
    {
        if (_isRestarting || GameController.Current is not { } match)
        {
            return;
        }

        if (match.GetStage() == GameController.GameStage.MATCHING_ENDED)
        {
            // The curtain is down until play starts, which it now never will.
            RestartGame(SceneController.GetSceneInstance());
        }
        else if (match.GetStage() == GameController.GameStage.PLAYING)
        {
            LeavePlay(match);
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        Log.Info($"Pause {Time.UtcNow}");
        if (paused)
        {
            (_pauseStartTime, _pauseTime) = (Time.Real, Time.UtcNow);
            return;
        }

        _totalPauseTime += Time.Real - _pauseStartTime;
        // Without a match controller the comparison is null against true, so the check runs in the
        // menu too; only a single-player match skips it.
        if (GameController.Current?.Runner.IsSinglePlayer != true)
        {
            RestartIfAwayTooLong();
        }
    }

    private void LeavePlay(GameController match)
    {
        match.ClientLostConnectionLocallyDuringGameplay();
        if (match.IsInFriendlyBattle() || !ShouldTryReconnection())
        {
            GameplayUiController.GetInstance().ShowLostConnectionPanel();
        }
        else
        {
            StartRoutine(Reconnect(RejoinTries, extraDelay: 0));
        }
    }

    private IEnumerator<Wait> Reconnect(int tries, float extraDelay)
    {
        Log.Info($"Reconnect routine start - {tries}");
        ShowReconnecting(true);
        // Shutdown lets go of the client before its first wait, so the attempt below gets a new
        // one.
        Shutdown().Forget();
        yield return Wait.RealSeconds(RejoinDelay + extraDelay);

        AttemptReconnect(success =>
        {
            Log.Info($"Reconnect result - {success}");
            if (success)
            {
                ShowReconnecting(false);
            }
            else if (tries > 1)
            {
                // With two tries the first comes after 2 seconds and the second 2 + 3 = 5 seconds
                // after the first has failed.
                StartRoutine(Reconnect(tries - 1, RetryExtraDelay));
            }
            else
            {
                GameplayUiController.GetInstance().ShowLostConnectionPanel();
            }
        });

        static void ShowReconnecting(bool shown)
        {
            CameraController.GetInstance().Stop(shown);
            GameplayUiController.GetInstance().ShowReconnectingPanel(shown);
        }
    }

    private void RestartIfAwayTooLong()
    {
        var showsResult = GameplayUiController.Current?.IsShowingMatchResult() == true;
        var scene = SceneController.GetSceneInstance();

        // This test takes the latest pause alone, while the one below takes the sum of pauses.
        if (Time.UtcNow - _pauseTime > RejoinWindow && GameController.Current is not null && !showsResult)
        {
            // The stored session stays, so that the start-up can settle the match that was left.
            RestartGame(scene);
        }
        else if ((_totalPauseTime > LongestPauseInMatch && scene.IsIngameScene() && !showsResult)
            || _totalPauseTime > LongestPause)
        {
            LocalStorageManager.Instance.SetLastSessionId("", 0);
            RestartGame(scene);
        }
    }

    private void RestartGame(SceneController scene)
    {
        Shutdown().Forget();
        scene.Restart();
        // Ends a rejoin that is still waiting, which would otherwise open a session during the
        // restart.
        StopAllRoutines();
        _isRestarting = true;
    }
}

/*
 * Pauses the match when another player's heartbeats stop and lifts the pause when they resume.
 * Tick runs the check, _timeoutingPlayer remembers whose silence holds the pause, and
 * SetPausedWaitingForTimeout passes the change to the match clock and the HUD. The limit is filled
 * in by Spawned, so the check relies on that having run.
 */
namespace Grovemark.Game.Match.Rules;

// The controller's tick: it notes that the match is alive, and pauses it while another player is silent.
public abstract partial class GameController
{
    private const float MatchAliveInterval = 2;

    private GameTimeController? _gameTimeController;
    private PlayerRef _timeoutingPlayer;
    private float _disconnectionPauseLimit;
    private float _lastMatchTimeUpdate;

    public GameTimeController GetGameTimeController() => _gameTimeController ?? RequireComponent<GameTimeController>();

    /// <summary>
    /// The clock's networked flag is read last, so a despawned controller answers true without
    /// touching it.
    /// </summary>
    public bool IsPaused() => _stageLocal != GameStage.PLAYING || IsDespawned() || GetGameTimeController().IsPaused();

    protected override void Tick()
    {
        if (_stageLocal == GameStage.PLAYING && Time.Real - _lastMatchTimeUpdate > MatchAliveInterval)
        {
            _lastMatchTimeUpdate = Time.Real;
            LocalStorageManager.Instance.SetMatchLastTime();
        }

        if (!Runner.IsSinglePlayer)
        {
            CheckForDisconnectingPause();
        }
    }

    private void CheckForDisconnectingPause()
    {
        // A null gap compares as false, so the wait also ends when the player's slot is gone.
        // Falling through lets the scan below pause again for someone else in the same tick.
        if (_timeoutingPlayer != PlayerRef.None)
        {
            if (SecondsSinceHeartbeat(_timeoutingPlayer) >= _disconnectionPauseLimit)
            {
                return;
            }

            StopWaitingForPlayer();
        }

        var players = Runner.ActivePlayers;
        for (var i = 0; _stageLocal == GameStage.PLAYING && i < players.Count; i++)
        {
            // With a limit of 3, a gap of exactly 3 starts no pause but keeps one that is already
            // running.
            if (players[i] != Runner.LocalPlayer && SecondsSinceHeartbeat(players[i]) > _disconnectionPauseLimit)
            {
                Log.Info("Detected potentially disconnecting player - pause");
                _timeoutingPlayer = players[i];
                SetPausedWaitingForTimeout(true);
                return;
            }
        }
    }

    /// <summary>None for a player with no slot, whom nobody waits for.</summary>
    private float? SecondsSinceHeartbeat(PlayerRef player) =>
        (Runner.Tick - GetPlayer(player)?.GetLastPingTick()) / (float)NetworkRunner.TickRate;

    private void StopWaitingForPlayer()
    {
        _timeoutingPlayer = PlayerRef.None;
        SetPausedWaitingForTimeout(false);
    }

    private void SetPausedWaitingForTimeout(bool paused)
    {
        GetGameTimeController().Pause(paused);
        GameplayUiController.GetInstance().ShowReconnectingPanel(paused);
    }
}

namespace Grovemark.Game.Match.Rules;

/// <summary>
/// The match clock. It shares the match controller's object, and so its holder, and does not count paused time.
/// </summary>
public sealed partial class GameTimeController : KorvalenNetworkBehaviour
{
    private const float PausedTimeScale = 0.02f;

    private bool _pausedLocal;
    private bool _started;
    private bool _expired;

    public int MaxGameTimeSeconds { get; init; } = 300;

    public bool HasExpired => _expired;

    [Networked]
    private partial int StartTick { get; set; }

    [Networked]
    private partial bool Paused { get; set; }

    [Networked]
    private partial int PausedTicks { get; set; }

    // On a peer that starts play before the holder, the start tick can fall back to 0 until the holder's arrives.
    private bool IsRunning => _started && !IsDespawned() && StartTick != 0;

    public float GetGameTime() => IsRunning ? (Runner.Tick - StartTick - PausedTicks) / (float)NetworkRunner.TickRate : 0;

    public float GetGameTimeLeft() =>
        _expired ? 0 : IsRunning ? (GetEndTick() - Runner.Tick) / (float)NetworkRunner.TickRate : MaxGameTimeSeconds;

    public int GetEndTick() => StartTick + (MaxGameTimeSeconds * NetworkRunner.TickRate) + PausedTicks;

    public bool IsPaused() => Paused;

    public void Pause(bool pause) => Paused = pause;

    protected override void Tick()
    {
        if (!_expired && IsRunning && Runner.Tick >= GetEndTick())
        {
            _expired = true;
            RequireComponent<GameController>().GameTimeExpired();
        }

        if (Paused)
        {
            PausedTicks++;
        }

        ApplyPause(Paused);
    }

    protected override void Despawned()
    {
        base.Despawned();

        // A peer whose link dies sees the others fall silent and pauses; its clock after the rejoin knows nothing of that.
        ApplyPause(false);
    }

    protected override void OnEnable() => GameController.GameSceneStartedAction += GameStarted;

    protected override void OnDisable() => GameController.GameSceneStartedAction -= GameStarted;

    private void GameStarted()
    {
        if (StartTick == 0)
        {
            StartTick = Runner.Tick;
        }

        _started = true;
    }

    private void ApplyPause(bool paused)
    {
        if (paused != _pausedLocal)
        {
            _pausedLocal = paused;
            Time.Scale = paused ? PausedTimeScale : 1;
        }
    }
}

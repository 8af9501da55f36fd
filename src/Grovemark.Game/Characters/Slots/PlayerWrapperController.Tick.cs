namespace Grovemark.Game.Characters.Slots;

// The heartbeat, and the per-tick event through which a peer steps the objects that it does not hold.
public abstract partial class PlayerWrapperController
{
    private const float PingInterval = 0.3f;

    private TickTimer _pingTimer;
    private byte _pingByteLocal;
    private int _lastPingTick;

    /// <summary>Raised once a tick, by the local person's own slot alone.</summary>
    public static event Action? _onPlayerTick;

    [Networked]
    private partial byte PingByte { get; set; }

    /// <summary>The tick at which this peer last heard the seat's person.</summary>
    public int GetLastPingTick() => _lastPingTick;

    protected override void Tick()
    {
        if (IsDespawned())
        {
            return;
        }

        if (ProgressPoints != _progressPointsLocal)
        {
            ProgressPointsChanged();
        }

        if (PingByte != _pingByteLocal)
        {
            (_pingByteLocal, _lastPingTick) = (PingByte, Runner.Tick);
        }

        if (HasProxyTick() || !IsLocalPlayer())
        {
            return;
        }

        // The seat's stand-in may have spawned a character while its person was on the way back.
        if (_characterSpawned)
        {
            _latestCharacter?.Object.RequestStateAuthority();
        }

        _onPlayerTick?.Invoke();
        if (_pingTimer.ExpiredOrNotRunning(Runner))
        {
            _pingTimer = TickTimer.CreateFromSeconds(Runner, PingInterval);
            PingByte++;
        }
    }
}

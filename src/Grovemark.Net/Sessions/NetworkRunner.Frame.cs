namespace Grovemark.Net.Sessions;

// The runner's frame: what arrived, the pre-update hook, the ticks that are due, sending, interpolation.
public sealed partial class NetworkRunner
{
    public const int TickRate = RelayRules.TickRate;

    /// <summary>The length of a tick in seconds.</summary>
    public const float DeltaTime = 1f / TickRate;

    /// <summary>The tick that is running or last ran. It counts real time for the whole session, and is never 0.</summary>
    public int Tick { get; private set; } = RelayRules.FirstTick;

    public float SimulationTime => Tick / (float)TickRate;

    /// <summary>Holds a solo session's tick count still; spawns and calls go on working. A shared session ignores it.</summary>
    public bool IsSinglePlayerPaused { get; set; }

    internal SessionClock Clock { get; } = new();

    /// <summary>The session time at which to show the poses that a player sends.</summary>
    internal double RenderTimeOf(PlayerRef player) => Clock.Seconds - (_client?.DelayOf(player) ?? 0);

    private void Frame()
    {
        var seconds = Time.UnscaledDelta;
        if (!(IsSinglePlayer && IsSinglePlayerPaused))
        {
            // A longer stall ends a shared session anyway; a solo one does not replay a night's sleep.
            Clock.Advance(Math.Min(seconds, RelayRules.Timeout));
        }

        _client?.Receive(seconds);
        if (_args is { Mode: SessionMode.Single } solo && LocalPlayer.IsNone && !_isOver)
        {
            StartSolo(solo);
        }

        RemoveDespawned();
        if (IsRunning)
        {
            NotifyAll(NetworkHook.BeforeUpdate);
            RunDueTicks();
        }

        if (_client is null)
        {
            NotifyHeld(NetworkHook.BeforeCopyPreviousState);
        }

        _client?.Send();
        NotifyAll(NetworkHook.Render);
        if (_isOver && _client is not { IsClosed: false })
        {
            RemoveDespawned();
            Finish();
        }
    }

    private void RunDueTicks()
    {
        if (Tick >= Clock.DueTick)
        {
            return;
        }

        NotifyAll(NetworkHook.BeforeAllTicks);
        while (IsRunning && Tick < Clock.DueTick)
        {
            Tick++;
            NotifyHeld(NetworkHook.Tick);
            RemoveDespawned();
        }

        NotifyAll(NetworkHook.AfterAllTicks);
    }

    // By index and up to the present count: a hook may spawn, and what it spawns waits for the next round.
    private void NotifyAll(NetworkHook hook, PlayerRef player = default)
    {
        for (int i = 0, count = _objects.Count; i < count; i++)
        {
            _objects[i].Notify(hook, player);
        }
    }

    internal void NotifyHeld(NetworkHook hook)
    {
        for (int i = 0, count = _objects.Count; i < count; i++)
        {
            if (_objects[i].HasStateAuthority)
            {
                _objects[i].Notify(hook);
            }
        }
    }
}

namespace Grovemark.Net.Ticks;

/// <summary>
/// A countdown in ticks; the default is not running. It can be networked, since every peer counts the same ticks.
/// </summary>
/// <param name="TargetTick">The tick from which it has expired, or 0.</param>
public readonly record struct TickTimer(int TargetTick)
{
    /// <summary>0.3 is a hair above three tenths as a float, which must not make it 19 ticks.</summary>
    private const double RelativeFloatError = 1e-6;

    public static TickTimer None => default;

    /// <summary>True until the timer is replaced by <see cref="None"/>, also after it has expired.</summary>
    public bool IsRunning => TargetTick > 0;

    /// <summary>Rounds up to whole ticks.</summary>
    public static TickTimer CreateFromSeconds(NetworkRunner runner, float seconds) =>
        CreateFromTicks(runner, (int)Math.Ceiling((double)seconds * NetworkRunner.TickRate * (1 - RelativeFloatError)));

    public static TickTimer CreateFromTicks(NetworkRunner runner, int ticks) =>
        new((int)Math.Clamp((long)runner.Tick + ticks, 1, int.MaxValue));

    public bool Expired(NetworkRunner runner) => IsRunning && runner.Tick >= TargetTick;

    public bool ExpiredOrNotRunning(NetworkRunner runner) => !IsRunning || Expired(runner);

    /// <summary>Null when the timer is not running, and 0 once it has expired.</summary>
    public int? RemainingTicks(NetworkRunner runner) => IsRunning ? Math.Max(0, TargetTick - runner.Tick) : null;

    /// <summary>In seconds; null when the timer is not running, and 0 once it has expired.</summary>
    public float? RemainingTime(NetworkRunner runner) => RemainingTicks(runner) / (float)NetworkRunner.TickRate;
}

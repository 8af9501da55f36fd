namespace Grovemark.Net.Ticks;

/// <summary>This peer's reckoning of the session's time. It follows the relay's gently, and never runs backwards.</summary>
internal sealed class SessionClock
{
    /// <summary>How much faster or slower than real time the clock may run to catch up.</summary>
    private const double MaxSlew = 0.05;
    private const double ErrorSmoothing = 0.1;

    /// <summary>In ticks. Further behind than this, the clock jumps.</summary>
    private const double JumpLimit = 15;

    /// <summary>Keeps frames of exactly one tick from running none or two through rounding.</summary>
    private const double StartingPhase = 0.5;

    private double _ticks = RelayRules.FirstTick + StartingPhase;
    private double _error;

    public int DueTick => (int)_ticks;

    public double Seconds => _ticks / RelayRules.TickRate;

    public void Start(int relayTick, double roundTrip) => _ticks = Estimate(relayTick, roundTrip);

    public void Advance(double seconds)
    {
        var elapsed = seconds * RelayRules.TickRate;
        var correction = Math.Abs(_error) < 1 ? 0 : Math.Clamp(_error, -elapsed * MaxSlew, elapsed * MaxSlew);
        _error -= correction;
        _ticks += elapsed + correction;
    }

    public void Compare(int relayTick, double roundTrip)
    {
        if (relayTick - _ticks > JumpLimit)
        {
            (_ticks, _error) = (relayTick + StartingPhase, 0);
        }

        _error = double.Lerp(_error, Math.Clamp(Estimate(relayTick, roundTrip) - _ticks, -JumpLimit, JumpLimit), ErrorSmoothing);
    }

    private static double Estimate(int relayTick, double roundTrip) =>
        relayTick + Math.Round(roundTrip / 2 * RelayRules.TickRate) + StartingPhase;
}

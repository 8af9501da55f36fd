namespace Grovemark.Net.Connection;

/// <summary>What this peer knows of another's packets: whether they are coming, and how late.</summary>
internal sealed class SenderTiming
{
    /// <summary>Several packets in a row may be lost before a sender counts as silent.</summary>
    private const double SilenceSeconds = 0.25;

    /// <summary>Room for the next pose to arrive even if one is lost.</summary>
    private const double Margin = 2 * RelayRules.SendInterval;
    private const double MaxLateness = 0.75;
    private const double Smoothing = 0.05;

    /// <summary>How much faster or slower than real time the shown motion may run while the delay adapts.</summary>
    private const double MaxSlew = 0.1;

    private double? _lateness;
    private double _jitter;

    public double HeardAt { get; set; } = double.NegativeInfinity;

    /// <summary>How far behind the session's time this sender's poses are shown, in seconds.</summary>
    public double Delay { get; private set; }

    public bool IsSending(double now) => now - HeardAt < SilenceSeconds;

    public void PoseArrived(double lateness)
    {
        lateness = Math.Clamp(lateness, -MaxLateness, MaxLateness);
        if (_lateness is not { } usual)
        {
            (_lateness, Delay) = (lateness, lateness + Margin);
            return;
        }

        _jitter = double.Lerp(_jitter, Math.Abs(lateness - usual), Smoothing);
        _lateness = double.Lerp(usual, lateness, Smoothing);
    }

    public void Advance(double seconds)
    {
        if (_lateness is { } usual)
        {
            Delay += Math.Clamp(usual + 2 * _jitter + Margin - Delay, -seconds * MaxSlew, seconds * MaxSlew);
        }
    }
}

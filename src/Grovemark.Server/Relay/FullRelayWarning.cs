namespace Grovemark.Server.Relay;

/// <summary>
/// Tells the host that a limit of the relay turned a start away: at the first refusal, and then at most once a
/// minute with how many there were, so that a flood of them does not flood the log.
/// </summary>
internal sealed class FullRelayWarning(string limit, int value, ILogger log)
{
    private const double QuietSeconds = 60;

    private double _quietUntil = double.NegativeInfinity;
    private int _unsaid;

    public void Refused(double now)
    {
        _unsaid++;
        if (now < _quietUntil)
        {
            return;
        }

        if (_unsaid == 1)
        {
            log.LogWarning("The relay is full and refused a start: RelayLimits:{Limit} is {Value}.", limit, value);
        }
        else
        {
            log.LogWarning(
                "The relay is full and refused {Refusals} starts since the last warning: RelayLimits:{Limit} is {Value}.",
                _unsaid, limit, value);
        }

        (_unsaid, _quietUntil) = (0, now + QuietSeconds);
    }
}

namespace Grovemark.Server.Relay;

/// <summary>Tells the host that a limit of the relay turned a start away, as often as a <see cref="WarningThrottle"/> lets it.</summary>
internal sealed class FullRelayWarning(string limit, int value, ILogger log)
{
    private readonly WarningThrottle _throttle = new();

    public void Refused(double now) => _throttle.Happened(
        now,
        () => log.LogWarning("The relay is full and refused a start: RelayLimits:{Limit} is {Value}.", limit, value),
        refusals => log.LogWarning(
            "The relay is full and refused {Refusals} starts since the last warning: RelayLimits:{Limit} is {Value}.",
            refusals, limit, value));
}

using System.Net;

namespace Grovemark.Server.Relay;

/// <summary>
/// The connections that each address may still open: a minute's worth at once, refilled over the minute. Without it, a
/// script that greets the relay and offends at once, again and again, makes it keep thousands of closed connections.
/// </summary>
internal sealed class GreetingAllowance(int perMinute)
{
    /// <summary>Entries kept before the first sweep for those that have filled up again, and so matter no more.</summary>
    private const int LeastSweep = 1024;

    private readonly Dictionary<IPAddress, (double Left, double At)> _byHost = [];
    private int _sweepAt = LeastSweep;

    /// <summary>Takes one connection of the address, or answers false when it has none left now.</summary>
    /// <param name="now">Seconds on the relay's clock.</param>
    public bool Take(IPAddress host, double now)
    {
        Sweep(now);
        var (left, at) = _byHost.GetValueOrDefault(host, (perMinute, now));
        left = LeftAt(left, at, now);
        bool taken = left >= 1;
        _byHost[host] = (taken ? left - 1 : left, now);
        return taken;
    }

    private double LeftAt(double left, double at, double now) => Math.Min(perMinute, left + (now - at) * perMinute / 60);

    private void Sweep(double now)
    {
        if (_byHost.Count < _sweepAt)
        {
            return;
        }

        foreach (var (host, (left, at)) in _byHost)
        {
            if (LeftAt(left, at, now) >= perMinute)
            {
                _byHost.Remove(host);
            }
        }

        _sweepAt = Math.Max(LeastSweep, 2 * _byHost.Count);
    }
}

namespace Grovemark.Server.Relay;

/// <summary>
/// The connections that each address or account may still open: a minute's worth at once, refilled over the minute.
/// Without it, a script that greets the relay and offends at once, again and again, makes it keep thousands of closed
/// connections.
/// </summary>
internal sealed class GreetingAllowance<TKey>(int perMinute)
    where TKey : notnull
{
    /// <summary>Entries kept before the first sweep for those that have filled up again, and so matter no more.</summary>
    private const int LeastSweep = 1024;

    private readonly Dictionary<TKey, (double Left, double At)> _byKey = [];
    private int _sweepAt = LeastSweep;

    /// <summary>Whether the key may open a connection now.</summary>
    /// <param name="now">Seconds on the relay's clock.</param>
    public bool Has(TKey key, double now) =>
        !_byKey.TryGetValue(key, out var entry) || LeftAt(entry.Left, entry.At, now) >= 1;

    /// <summary>Takes one connection of the key, which <see cref="Has"/> said it may open.</summary>
    public void Take(TKey key, double now)
    {
        Sweep(now);
        var (left, at) = _byKey.GetValueOrDefault(key, (perMinute, now));
        _byKey[key] = (LeftAt(left, at, now) - 1, now);
    }

    private double LeftAt(double left, double at, double now) => Math.Min(perMinute, left + (now - at) * perMinute / 60);

    private void Sweep(double now)
    {
        if (_byKey.Count < _sweepAt)
        {
            return;
        }

        foreach (var (key, (left, at)) in _byKey)
        {
            if (LeftAt(left, at, now) >= perMinute)
            {
                _byKey.Remove(key);
            }
        }

        _sweepAt = Math.Max(LeastSweep, 2 * _byKey.Count);
    }
}

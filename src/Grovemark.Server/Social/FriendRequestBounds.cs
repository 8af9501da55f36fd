namespace Grovemark.Server.Social;

/// <summary>
/// What the server remembers of friend requests beyond the friend lists, for as long as it runs: when each account last
/// asked, and which requests ended unanswered, so that a script can flood nobody with requests or with news of them.
/// </summary>
internal sealed class FriendRequestBounds
{
    /// <summary>A player types each name in, so even one who adds a whole class of friends asks more slowly.</summary>
    public const int RequestsPerMinute = 5;

    /// <summary>How long a request that was withdrawn, declined or gave way keeps a new one of the same asker quiet.</summary>
    public static readonly TimeSpan QuietAfterEnded = TimeSpan.FromHours(1);

    /// <summary>Entries kept before the first sweep for those that no longer matter.</summary>
    private const int LeastSweep = 1024;

    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, Queue<DateTime>> _askedAt = [];
    private readonly Dictionary<(string Asker, string Asked), DateTime> _endedAt = [];
    private readonly Lock _lock = new();
    private int _sweepAt = LeastSweep;

    /// <summary>Books a new request of the asker, or answers false when they have sent this minute's share.</summary>
    public bool Take(string asker, DateTime now)
    {
        lock (_lock)
        {
            Sweep(now);
            if (!_askedAt.TryGetValue(asker, out var times))
            {
                _askedAt[asker] = times = new Queue<DateTime>(RequestsPerMinute);
            }

            while (times.TryPeek(out var oldest) && !IsWithin(oldest, Minute, now))
            {
                times.Dequeue();
            }

            if (times.Count >= RequestsPerMinute)
            {
                return false;
            }

            times.Enqueue(now);
            return true;
        }
    }

    /// <summary>The request of the asker ended without an answer: withdrawn, declined, or pushed out by a newer one.</summary>
    public void Ended(string asker, string asked, DateTime now)
    {
        lock (_lock)
        {
            Sweep(now);
            _endedAt[(asker, asked)] = now;
        }
    }

    /// <summary>Whether a request of the asker to the asked ended unanswered lately, so that another is no news.</summary>
    public bool EndedLately(string asker, string asked, DateTime now)
    {
        lock (_lock)
        {
            return _endedAt.TryGetValue((asker, asked), out var at) && IsWithin(at, QuietAfterEnded, now);
        }
    }

    /// <summary>A time ahead of now, after the clock was set back, counts as long past, so that nobody waits on it.</summary>
    private static bool IsWithin(DateTime at, TimeSpan span, DateTime now) => at <= now && now - at < span;

    private void Sweep(DateTime now)
    {
        if (_askedAt.Count + _endedAt.Count < _sweepAt)
        {
            return;
        }

        foreach (var (asker, times) in _askedAt)
        {
            if (!times.Any(at => IsWithin(at, Minute, now)))
            {
                _askedAt.Remove(asker);
            }
        }

        foreach (var (pair, at) in _endedAt)
        {
            if (!IsWithin(at, QuietAfterEnded, now))
            {
                _endedAt.Remove(pair);
            }
        }

        _sweepAt = Math.Max(LeastSweep, 2 * (_askedAt.Count + _endedAt.Count));
    }
}

namespace Grovemark.Server.Relay;

/// <summary>
/// What the relay saw of each account: in which mode of session it held a seat, from when to when, on the server's clock.
/// It is kept in memory for as long as the server runs, and says nothing of what a seat is worth. The relay's thread
/// writes it while calls read it.
/// </summary>
public sealed class RelaySeats(TimeProvider clock)
{
    /// <summary>
    /// Stretches of seated time kept for each account and mode, the oldest giving way: a match that is played and reported
    /// takes a few, while an account that only comes and goes must not fill the memory.
    /// </summary>
    private const int StretchesKept = 64;

    private readonly Dictionary<(string Account, SessionProperty Mode), Seating> _seated = [];
    private readonly Lock _lock = new();

    /// <summary>The account took a seat in a session of the mode; in a session with no mode, it counts for none.</summary>
    internal void Sit(string account, SessionProperty? mode)
    {
        if (mode is not { } key)
        {
            return;
        }

        var now = clock.GetUtcNow().UtcDateTime;
        lock (_lock)
        {
            if (!_seated.TryGetValue((account, key), out var seated))
            {
                _seated[(account, key)] = seated = new Seating();
            }

            if (seated.Seats++ == 0)
            {
                seated.Since = now;
            }
        }
    }

    /// <summary>The account gave up a seat that it took in a session of the mode.</summary>
    internal void Rise(string account, SessionProperty? mode)
    {
        var now = clock.GetUtcNow().UtcDateTime;
        lock (_lock)
        {
            if (mode is not { } key || _seated.GetValueOrDefault((account, key)) is not { Seats: > 0 } seated
                || --seated.Seats > 0)
            {
                return;
            }

            if (seated.Stretches.Count == StretchesKept)
            {
                seated.Stretches.Dequeue();
            }

            seated.Stretches.Enqueue((seated.Since, now));
        }
    }

    /// <summary>
    /// How long, between the two times, the account held at least one seat in a session of the mode: a second in which it
    /// held several counts once.
    /// </summary>
    public TimeSpan Seated(string account, SessionProperty mode, DateTime from, DateTime to)
    {
        lock (_lock)
        {
            if (_seated.GetValueOrDefault((account, mode)) is not { } seated)
            {
                return TimeSpan.Zero;
            }

            // The stretches follow one another, since each ends before the next begins.
            var total = TimeSpan.Zero;
            foreach (var (since, until) in seated.Stretches)
            {
                total += Overlap(since, until, from, to);
            }

            return seated.Seats > 0 ? total + Overlap(seated.Since, to, from, to) : total;
        }
    }

    private static TimeSpan Overlap(DateTime since, DateTime until, DateTime from, DateTime to)
    {
        var overlap = (until < to ? until : to) - (since > from ? since : from);
        return overlap > TimeSpan.Zero ? overlap : TimeSpan.Zero;
    }

    /// <summary>One account's seats in a mode: how many it holds, since when it has held any, and the stretches before.</summary>
    private sealed class Seating
    {
        public int Seats { get; set; }

        public DateTime Since { get; set; }

        public Queue<(DateTime Since, DateTime Until)> Stretches { get; } = new();
    }
}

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

    /// <summary>
    /// The account took a seat in a session of the mode; in a session with no mode, it counts for none. Where it comes
    /// back to the session that it last rose from, as a game does after its connection dropped or it was closed and
    /// started again, the match went on for it meanwhile, and the time away counts as held.
    /// </summary>
    /// <param name="session">Which session it is, kept only to know it again.</param>
    internal void Sit(string account, SessionProperty? mode, object session)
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
                if (seated.Stretches.Count > 0 && ReferenceEquals(seated.LastSession, session))
                {
                    seated.Since = seated.Stretches[^1].Since;
                    seated.Stretches.RemoveAt(seated.Stretches.Count - 1);
                }
            }
        }
    }

    /// <summary>The account gave up a seat that it took in a session of the mode.</summary>
    internal void Rise(string account, SessionProperty? mode, object session)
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
                seated.Stretches.RemoveAt(0);
            }

            seated.Stretches.Add((seated.Since, now));
            seated.LastSession = session;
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

    /// <summary>
    /// One account's seats in a mode: how many it holds, since when it has held any, the stretches before, and the
    /// session that the last of them ended in.
    /// </summary>
    private sealed class Seating
    {
        public object? LastSession { get; set; }

        public int Seats { get; set; }

        public DateTime Since { get; set; }

        public List<(DateTime Since, DateTime Until)> Stretches { get; } = [];
    }
}

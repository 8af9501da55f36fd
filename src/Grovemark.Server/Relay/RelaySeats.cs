using System.Runtime.CompilerServices;

namespace Grovemark.Server.Relay;

/// <summary>
/// What the relay saw of each account: in which session, of which mode, it held a seat, from when to when, and when each
/// session had anybody in its seats, on the server's clock. It is kept in memory for as long as the server runs, and says
/// nothing of what a seat is worth. The relay's thread writes it while calls read it.
/// </summary>
public sealed class RelaySeats(TimeProvider clock)
{
    /// <summary>
    /// Stretches of seated time kept for each account, and of held time for each session, the oldest giving way: a match
    /// that is played and reported takes a few, while an account that only comes and goes must not fill the memory.
    /// </summary>
    private const int StretchesKept = 64;

    private readonly Dictionary<string, Seating> _seated = [];

    /// <summary>What each session held, for as long as the session lives or a stretch of an account names it.</summary>
    private readonly ConditionalWeakTable<object, Holding> _sessions = [];
    private readonly Lock _lock = new();

    /// <summary>The account took a seat in a session of the mode; in a session with no mode, it counts for none.</summary>
    /// <param name="session">Which session it is, kept only to know it again.</param>
    internal void Sit(string account, SessionProperty? mode, object session)
    {
        var now = clock.GetUtcNow().UtcDateTime;
        lock (_lock)
        {
            var holding = _sessions.GetValue(session, _ => new Holding());
            if (!_seated.TryGetValue(account, out var seated))
            {
                _seated[account] = seated = new Seating();
            }

            seated.Open.Add((holding, mode, now));
            if (mode is { } key)
            {
                holding.Open[key] = holding.Open.TryGetValue(key, out var open) ? (open.Seats + 1, open.Since) : (1, now);
            }
        }
    }

    /// <summary>The account gave up a seat that it took in a session of the mode.</summary>
    internal void Rise(string account, SessionProperty? mode, object session)
    {
        var now = clock.GetUtcNow().UtcDateTime;
        lock (_lock)
        {
            if (!_sessions.TryGetValue(session, out var holding) || _seated.GetValueOrDefault(account) is not { } seated)
            {
                return;
            }

            int index = seated.Open.FindIndex(open => open.Session == holding && open.Mode == mode);
            if (index < 0)
            {
                return;
            }

            Keep(seated.Stretches, new SeatStretch(holding, mode, seated.Open[index].Since, now));
            seated.Open.RemoveAt(index);
            if (mode is not { } key || !holding.Open.Remove(key, out var open))
            {
                return;
            }

            if (open.Seats > 1)
            {
                holding.Open[key] = (open.Seats - 1, open.Since);
            }
            else
            {
                Keep(holding.Stretches, (key, open.Since, now));
            }
        }
    }

    /// <summary>
    /// The account's stretches in seats that are kept, in the order in which they began, each with its session and mode; a
    /// seat that it still holds runs to <paramref name="now"/>.
    /// </summary>
    public IReadOnlyList<SeatStretch> Stretches(string account, DateTime now)
    {
        lock (_lock)
        {
            if (_seated.GetValueOrDefault(account) is not { } seated)
            {
                return [];
            }

            return
            [
                .. seated.Stretches
                    .Concat(seated.Open.Select(open => new SeatStretch(open.Session, open.Mode, open.Since, now)))
                    .OrderBy(stretch => stretch.Since),
            ];
        }
    }

    /// <summary>How long, between the two times, anybody held a seat in the session while it had the mode.</summary>
    /// <param name="session">A session as a stretch names it.</param>
    public TimeSpan Held(object session, SessionProperty mode, DateTime from, DateTime to)
    {
        lock (_lock)
        {
            if (session is not Holding holding)
            {
                return TimeSpan.Zero;
            }

            // The stretches of one mode follow one another, since each ends before the next begins.
            var total = TimeSpan.Zero;
            foreach (var (held, since, until) in holding.Stretches)
            {
                total += held == mode ? Overlap(since, until, from, to) : TimeSpan.Zero;
            }

            return holding.Open.TryGetValue(mode, out var open) ? total + Overlap(open.Since, to, from, to) : total;
        }
    }

    /// <summary>How much of one stretch of time lies in another.</summary>
    public static TimeSpan Overlap(DateTime since, DateTime until, DateTime from, DateTime to)
    {
        var overlap = (until < to ? until : to) - (since > from ? since : from);
        return overlap > TimeSpan.Zero ? overlap : TimeSpan.Zero;
    }

    private static void Keep<T>(List<T> stretches, T stretch)
    {
        if (stretches.Count == StretchesKept)
        {
            stretches.RemoveAt(0);
        }

        stretches.Add(stretch);
    }

    /// <summary>One account's seats: those that it holds, each with its session, mode and start, and the stretches before.</summary>
    private sealed class Seating
    {
        public List<(Holding Session, SessionProperty? Mode, DateTime Since)> Open { get; } = [];

        public List<SeatStretch> Stretches { get; } = [];
    }

    /// <summary>
    /// One session's seats in each mode that it has had: how many are held and since when any has been, and the stretches
    /// before, in which it had at least one seat held.
    /// </summary>
    private sealed class Holding
    {
        public Dictionary<SessionProperty, (int Seats, DateTime Since)> Open { get; } = [];

        public List<(SessionProperty Mode, DateTime Since, DateTime Until)> Stretches { get; } = [];
    }
}

/// <summary>A stretch of time in which an account held a seat in a session, and the mode that the session had.</summary>
/// <param name="Session">Which session it was, to be known again and to ask the seats about.</param>
public readonly record struct SeatStretch(object Session, SessionProperty? Mode, DateTime Since, DateTime Until);

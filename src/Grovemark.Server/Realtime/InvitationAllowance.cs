namespace Grovemark.Server.Realtime;

/// <summary>
/// The invitations that one account may still send to each friend, across all its connections: a few at once, then one
/// as often as the game repeats an invitation while its lobby waits, so that nobody can flood a friend's game with them.
/// </summary>
internal sealed class InvitationAllowance
{
    /// <summary>Enough for a host who opens a lobby again and again, or whose first invitation went astray.</summary>
    public const int Burst = 5;

    /// <summary>How often the game repeats an invitation to a friend.</summary>
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(9);

    /// <summary>Entries kept before the first sweep for those that have filled up again, and so matter no more.</summary>
    private const int LeastSweep = 1024;

    private readonly Dictionary<(string Inviter, string Friend), (double Left, DateTime At)> _byPair = [];
    private readonly Lock _lock = new();
    private int _sweepAt = LeastSweep;

    /// <summary>Takes one invitation of the inviter to the friend, or answers false when there is none left now.</summary>
    public bool Take(string inviter, string friend, DateTime now)
    {
        lock (_lock)
        {
            Sweep(now);
            var (left, at) = _byPair.GetValueOrDefault((inviter, friend), (Burst, now));
            left = LeftAt(left, at, now);
            bool taken = left >= 1;
            _byPair[(inviter, friend)] = (taken ? left - 1 : left, now);
            return taken;
        }
    }

    private static double LeftAt(double left, DateTime at, DateTime now) =>
        Math.Min(Burst, left + Math.Max(0, (now - at) / Interval));

    private void Sweep(DateTime now)
    {
        if (_byPair.Count < _sweepAt)
        {
            return;
        }

        foreach (var (pair, (left, at)) in _byPair)
        {
            if (LeftAt(left, at, now) >= Burst)
            {
                _byPair.Remove(pair);
            }
        }

        _sweepAt = Math.Max(LeastSweep, 2 * _byPair.Count);
    }
}

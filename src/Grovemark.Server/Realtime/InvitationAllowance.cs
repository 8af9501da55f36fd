namespace Grovemark.Server.Realtime;

/// <summary>
/// The invitations that one connection may still send to each friend: a few at once, then one as often as the game
/// repeats an invitation while its lobby waits, so that nobody can flood a friend's game with them.
/// </summary>
internal sealed class InvitationAllowance
{
    /// <summary>Enough for a host who opens a lobby again and again, or whose first invitation went astray.</summary>
    public const int Burst = 5;

    /// <summary>How often the game repeats an invitation to a friend.</summary>
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(9);

    private readonly Dictionary<string, (double Left, DateTime At)> _byFriend = [];
    private readonly Lock _lock = new();

    /// <summary>Takes one invitation to the friend, or answers false when there is none left now.</summary>
    public bool Take(string friend, DateTime now)
    {
        lock (_lock)
        {
            var (left, at) = _byFriend.GetValueOrDefault(friend, (Burst, now));
            left = Math.Min(Burst, left + Math.Max(0, (now - at) / Interval));
            bool taken = left >= 1;
            _byFriend[friend] = (taken ? left - 1 : left, now);
            return taken;
        }
    }
}

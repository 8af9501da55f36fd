namespace Grovemark.Playtest.Scenarios.Online;

/// <summary>
/// What a player's process is told, one to a line of its standard input. It closes its game when that input ends.
/// </summary>
public enum Order
{
    Search,
    Freeze,

    /// <summary>Opens a friendly lobby, invites the one friend, and starts the match once that friend has come.</summary>
    Invite,

    /// <summary>Accepts the invitation that comes.</summary>
    Accept,
}

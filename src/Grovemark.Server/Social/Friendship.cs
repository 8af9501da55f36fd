namespace Grovemark.Server.Social;

/// <summary>How a player stands with another, seen from the first. The numbers are stored.</summary>
internal enum Friendship
{
    None = 0,

    /// <summary>The player has asked, and waits.</summary>
    Requested = 1,

    /// <summary>The other has asked.</summary>
    Incoming = 2,
    Accepted = 3,
}

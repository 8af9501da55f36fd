namespace Grovemark.Net.Sessions;

/// <summary>Whether a session has other peers.</summary>
public enum SessionMode
{
    /// <summary>Through the relay; each object is simulated by the peer that holds it.</summary>
    Shared,

    /// <summary>One player, who holds everything, and no relay.</summary>
    Single,
}

namespace Grovemark.Playtest.Scenarios.Online;

/// <summary>What befalls the game that holds the match controller.</summary>
public enum Fault
{
    None,

    /// <summary>It hangs for long enough to pause the match, and then plays on.</summary>
    Freeze,

    /// <summary>It is closed, and started again only when the others have finished.</summary>
    Leave,

    /// <summary>It is killed, and started again at once.</summary>
    Rejoin,
}

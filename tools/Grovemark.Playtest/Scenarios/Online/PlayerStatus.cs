namespace Grovemark.Playtest.Scenarios.Online;

/// <summary>What a player's process prints, as one line of JSON, several times a second.</summary>
public sealed record PlayerStatus
{
    public bool IsAtHome { get; init; }

    /// <summary>The seats taken in this player's session, once others can find it.</summary>
    public int Seated { get; init; }

    public bool HoldsController { get; init; }

    /// <summary>In a friendly match against another person, rather than a bot.</summary>
    public bool IsFriendly { get; init; }

    public bool SteersCharacter { get; init; }

    /// <summary>Whether the match has ever stood still for a silent player.</summary>
    public bool HasPaused { get; init; }

    /// <summary>The match's clock.</summary>
    public int Seconds { get; init; }

    public MatchEnding? Ending { get; init; }

    public bool HasWon { get; init; }

    /// <summary>The server has answered the report of the match, and the session is over.</summary>
    public bool IsSettled { get; init; }

    public double DownKbps { get; init; }

    public double UpKbps { get; init; }

    public int ErrorsLogged { get; init; }
}

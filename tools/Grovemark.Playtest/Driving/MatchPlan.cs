namespace Grovemark.Playtest.Driving;

/// <summary>A match against bots, by the ids of its mode and of the local player's character.</summary>
public sealed record MatchPlan(int Mode, int Character)
{
    public const int Training = 1;
    public const int Carnage = 4;
    public const int Containment = 6;
    public const int Duel = 7;

    /// <summary>By default whichever is drawn.</summary>
    public int? Map { get; init; }

    /// <summary>Characters for some of the other seats. The game fills the rest as it always does.</summary>
    public IReadOnlyList<int> Bots { get; init; } = [];

    /// <summary>The power of every seat. By default the account's, and what the game makes of that for the bots.</summary>
    public int? Power { get; init; }
}

namespace Grovemark.Playtest.Scenarios.Soak;

/// <summary>What one seat's bot did in a match, over all its lives.</summary>
public sealed record SeatRecord(string Character, bool IsMonster)
{
    /// <summary>By ability.</summary>
    public int[] Casts { get; init; } = new int[3];

    public int Deaths { get; set; }
}

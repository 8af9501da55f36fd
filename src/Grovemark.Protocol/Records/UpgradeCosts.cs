namespace Grovemark.Protocol.Records;

/// <summary>By tier: the price of one level, and the price of moving on to the next tier.</summary>
public sealed record UpgradeCosts
{
    public int[] Level { get; init; } = [];
    public int[] Tier { get; init; } = [];
}

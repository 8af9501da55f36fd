namespace Grovemark.Protocol.Records;

/// <summary>By tier: the price of one level, and the price of moving on to the next tier.</summary>
public sealed record UpgradeCosts
{
    [AtLeast(0)]
    [Count(Tiers, Tiers, Why = "one for each tier")]
    public int[] Level { get; init; } = [];

    [AtLeast(0)]
    [Count(Tiers, Tiers, Why = "one for each tier")]
    public int[] Tier { get; init; } = [];

    private const int Tiers = (int)KorvalenTier.RADIANT + 1;
}

namespace Grovemark.Protocol.Records;

/// <summary>A step of the discovery road. It offers the listed characters or, listing none, all of its rarity.</summary>
public sealed record DiscoveryStepData
{
    /// <summary>The scans that the step costs.</summary>
    [AtLeast(1)]
    public int Points { get; init; }

    /// <summary>Left out, none.</summary>
    [MayBeLeftOut]
    public IReadOnlyList<string> Characters { get; init; } = [];

    /// <summary>Left out where the step lists its characters, and then <see cref="KorvalenTier.BASIC"/>.</summary>
    [MayBeLeftOut]
    public KorvalenTier Rarity { get; init; }
}

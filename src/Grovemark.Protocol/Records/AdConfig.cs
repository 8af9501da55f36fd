namespace Grovemark.Protocol.Records;

/// <summary>What rewarded videos give. Soft currency and scans are scaled by the soft-to-hard ratio.</summary>
public sealed record AdConfig
{
    [AtLeast(0)]
    public int EvoReward { get; init; }

    [AtLeast(0)]
    public int StarfuelReward { get; init; }

    /// <summary>Minutes of production.</summary>
    [AtLeast(0)]
    public int GeneratorReward { get; init; }

    [AtLeast(0)]
    public int SoftCurrReward { get; init; }

    [AtLeast(0)]
    public int ScansReward { get; init; }

    [AtLeast(0)]
    public int MissionReward { get; init; }
}

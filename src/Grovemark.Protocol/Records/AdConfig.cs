namespace Grovemark.Protocol.Records;

/// <summary>What rewarded videos give. Soft currency and scans are scaled by the soft-to-hard ratio.</summary>
public sealed record AdConfig
{
    public int EvoReward { get; init; }
    public int StarfuelReward { get; init; }

    /// <summary>Minutes of production.</summary>
    public int GeneratorReward { get; init; }
    public int SoftCurrReward { get; init; }
    public int ScansReward { get; init; }
    public int MissionReward { get; init; }
}

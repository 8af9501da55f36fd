namespace Grovemark.Protocol.Records;

/// <summary>The road on which scans unlock characters, one step at a time.</summary>
public sealed record DiscoveryRoadData
{
    public IReadOnlyList<DiscoveryStepData> Steps { get; init; } = [];
}

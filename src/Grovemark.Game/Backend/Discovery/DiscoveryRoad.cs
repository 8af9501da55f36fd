namespace Grovemark.Game.Backend.Discovery;

/// <summary>The road on which scans unlock characters, as the title data lays it out.</summary>
public sealed class DiscoveryRoad(DiscoveryRoadData data)
{
    public IReadOnlyList<DiscoveryRoadStep> Steps { get; } = [.. data.Steps.Select(step => new DiscoveryRoadStep(step))];
}

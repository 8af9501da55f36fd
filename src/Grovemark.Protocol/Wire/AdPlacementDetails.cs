namespace Grovemark.Protocol.Wire;

/// <summary>A placement's own reward, and how often the player may still claim it today.</summary>
public sealed record AdPlacementDetails(string PlacementId, string RewardId)
{
    public int? ViewsRemaining { get; set; }
    public double? ViewsResetMinutes { get; init; }
}

namespace Grovemark.Game.Core.Catalogue;

/// <summary>One step of the skull road.</summary>
public sealed record SkullRoadStep(RoadCardContent Content);

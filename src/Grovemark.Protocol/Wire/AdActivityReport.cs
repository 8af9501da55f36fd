namespace Grovemark.Protocol.Wire;

/// <summary>Tells the back end how far a video has come. It grants nothing.</summary>
public sealed record AdActivityReport(string PlacementId, string RewardId, AdActivity Activity);

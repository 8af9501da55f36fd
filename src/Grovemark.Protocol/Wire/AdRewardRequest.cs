namespace Grovemark.Protocol.Wire;

/// <summary>Claims the reward of a video that was watched to its end.</summary>
public sealed record AdRewardRequest(string PlacementId, string RewardId);

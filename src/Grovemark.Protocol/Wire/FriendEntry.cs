namespace Grovemark.Protocol.Wire;

/// <summary>A friend ("accepted"), somebody the player has asked ("requested"), or somebody asking (no tag).</summary>
public sealed record FriendEntry(PlayerProfile Profile, List<string> Tags, Dictionary<string, int> Statistics);

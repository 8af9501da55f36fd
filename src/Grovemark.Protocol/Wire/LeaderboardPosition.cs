namespace Grovemark.Protocol.Wire;

/// <summary>A place counted from 0, or none when the player is not on that board.</summary>
public sealed record LeaderboardPosition(int? Position = null);

namespace Grovemark.Protocol.Wire;

/// <summary>Asks for the caller's place on the leaderboard of a statistic.</summary>
public sealed record LeaderboardRequest(string Statistic);

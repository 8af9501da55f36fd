namespace Grovemark.Protocol.Wire;

/// <summary>Names a player of the caller's friend list.</summary>
public sealed record FriendDataRequest(string AccountId);

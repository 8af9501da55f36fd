namespace Grovemark.Protocol.Wire;

/// <summary>A player's public face. The name is empty until one is chosen; the avatar is an icon id.</summary>
public sealed record PlayerProfile(string PlayerId, string DisplayName, string Avatar, DateTime Created, DateTime LastLogin);

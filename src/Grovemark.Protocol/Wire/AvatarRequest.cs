namespace Grovemark.Protocol.Wire;

/// <summary>Chooses the profile's icon, by its id as decimal text.</summary>
public sealed record AvatarRequest(string Avatar);

namespace Grovemark.Game.Core.Catalogue;

/// <summary>A picture that a player can choose for their profile. A free one has no back-end id.</summary>
public sealed record PlayerIcon(ushort IconId, Sprite Sprite, string BackendId = "");

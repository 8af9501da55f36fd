namespace Grovemark.Game.Platform.Advertising;

/// <summary>An advert that was seen. <paramref name="AllData"/> is the service's own JSON, passed on to attribution.</summary>
public sealed record AdImpression(string Placement, AdInfo Ad, string AllData);

namespace Grovemark.Game.Platform.Advertising;

/// <summary>One advert, as its service describes it. The revenue is in US dollars.</summary>
public sealed record AdInfo(string AdId, string Network, string Unit, double? Revenue);

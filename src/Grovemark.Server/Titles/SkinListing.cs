namespace Grovemark.Server.Titles;

/// <summary>A skin in the catalogue. It is bought by its catalogue id and equipped by its skin id.</summary>
internal sealed record SkinListing(string Id, [AtLeast(0)] int SkinId, CurrencyAmount Price);

namespace Grovemark.Server.Titles;

/// <summary>A player icon in the catalogue. One without a price is not on sale.</summary>
internal sealed record IconListing(
    string Id,
    [AtLeast(0)] int IconId,
    IReadOnlyDictionary<string, string> Title,
    CurrencyAmount? Price = null);

namespace Grovemark.Server.Titles;

/// <summary>A character in the catalogue, with its starting tier, its full price in starfuel and its skins.</summary>
internal sealed record CharacterListing(
    string Id,
    KorvalenTier Rarity,
    [AtLeast(0)] int Starfuel,
    IReadOnlyList<SkinListing> Skins,
    bool Monster = false);

namespace Grovemark.Protocol.Wire;

/// <summary>Something a player can own, with its prices. A price is a list of amounts that are paid together.</summary>
public sealed record CatalogItem(string Id, string Type, string ContentType)
{
    public const string ItemType = "catalogItem";
    public const string CurrencyItemType = "currency";

    public const string CharacterContent = "character";
    public const string SkinContent = "skin";
    public const string IconContent = "icon";
    public const string CurrencyContent = "currency";

    /// <summary>By language code, with a "DEFAULT" entry.</summary>
    public IReadOnlyDictionary<string, string> Title { get; init; } = new Dictionary<string, string>();
    public IReadOnlyList<IReadOnlyList<PriceAmount>> Prices { get; init; } = [];
    public IReadOnlyDictionary<string, string> DisplayProperties { get; init; } = new Dictionary<string, string>();
}

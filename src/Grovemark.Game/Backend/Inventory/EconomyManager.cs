/*
 * Looks up prices and starting tiers in the catalogue that BackendManager holds, searching it anew
 * on each call and caching nothing. A character's price is the first starfuel amount in any of its
 * price options, while skins and icons take the first amount of their first option. Once start-up
 * has passed, a missing price is an error and throws, except in HasIconPrice, which exists to ask.
 */
namespace Grovemark.Game.Backend.Inventory;

/// <summary>Prices and starting tiers, from the catalogue. Until start-up has passed, nothing can be afforded.</summary>
public sealed class EconomyManager : Singleton<EconomyManager>
{
    /// <summary>
    /// Names a real currency as well as a huge amount, so that the currency getters still have an
    /// id to convert.
    /// </summary>
    private static readonly PriceAmount Unaffordable = new(InventoryManager.StarfuelId, int.MaxValue);

    private static bool HasCatalog => SplashSceneController.HasPassedSplashScreen();

    /// <summary>In starfuel.</summary>
    public int GetCharacterPrice(PlayerCharacter character)
    {
        if (!HasCatalog)
        {
            return Unaffordable.Amount;
        }

        // Flattens the options into one list of amounts. An unknown character and one without a
        // starfuel amount both end in the exception, but a price of 0 is returned as 0.
        var amounts = FindItem(character.BackendId)?.Prices.SelectMany(price => price);
        return amounts?.FirstOrDefault(amount => amount.ItemId == InventoryManager.StarfuelId)?.Amount
            ?? throw NoPrice(character);
    }

    public KorvalenTier GetCharacterStartingTier(PlayerCharacter character)
    {
        if (!HasCatalog)
        {
            return KorvalenTier.BASIC;
        }

        var item = FindItem(character.BackendId) ?? throw NoPrice(character);
        // A text such as "2" becomes the tier with that value; a missing or unreadable one gives
        // BASIC.
        return int.TryParse(item.DisplayProperties.GetValueOrDefault(DataKeys.RarityProperty), out var rarity)
            ? (KorvalenTier)rarity
            : KorvalenTier.BASIC;
    }

    public int GetSkinPrice(CharacterSkin skin) => PriceOf(skin.BackendId).Amount;

    public CurrencyType GetSkinPriceCurrency(CharacterSkin skin) => CurrencyIds.TypeOf(PriceOf(skin.BackendId).ItemId);

    public int GetIconPrice(PlayerIcon icon) => PriceOf(icon.BackendId).Amount;

    public CurrencyType GetIconPriceCurrency(PlayerIcon icon) => CurrencyIds.TypeOf(PriceOf(icon.BackendId).ItemId);

    /// <summary>
    /// Tests for the same shape that GetItemPriceOption demands, so after a true the icon's price
    /// can be read without an exception.
    /// </summary>
    public bool HasIconPrice(PlayerIcon icon) => HasCatalog && FindItem(icon.BackendId) is { Prices: [[_, ..], ..] };

    public CatalogItem GetItem(string backendId) =>
        FindItem(backendId) ?? throw new KeyNotFoundException($"Item not found for id - {backendId}");

    public IReadOnlyList<PriceAmount> GetItemPriceOption(string id) =>
        GetItem(id).Prices is [[_, ..] first, ..] ? first : throw new KeyNotFoundException($"Price not found for item - {id}");

    private static KeyNotFoundException NoPrice(PlayerCharacter character) =>
        new($"Price not found for character - {character.CharacterName}");

    private static CatalogItem? FindItem(string id) => BackendManager.Instance.GetCatalog().FirstOrDefault(item => item.Id == id);

    private PriceAmount PriceOf(string id) => HasCatalog ? GetItemPriceOption(id)[0] : Unaffordable;
}

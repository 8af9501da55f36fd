/*
 * Loads the characters and icons of one table file and flattens them, with the held currencies and
 * the characters' skins, into one list of items. The constructor maps each kind through its own
 * ItemOf overload, then filters Store out of the finished list. Nothing is reassigned after Load
 * returns, so a changed file takes a new Load.
 */
using System.Globalization;

namespace Grovemark.Server.Titles;

/// <summary>Everything that can be owned: as the rules look it up, and as the game receives it.</summary>
internal sealed class Catalog
{
    private Catalog(CatalogTable table)
    {
        // Characters and Icons are set first, as Items is built from these properties.
        Characters = table.Characters;
        Icons = table.Icons;
        Items =
        [
            .. CurrencyIds.Held.Select(ItemOf),
            .. Characters.Select(ItemOf),
            .. Characters.SelectMany(character => character.Skins).Select(ItemOf),
            .. Icons.Select(ItemOf),
        ];
        // Characters are left out by their content type, since they carry a price even at 0
        // starfuel.
        Store = [.. Items.Where(item => item.ContentType != CatalogItem.CharacterContent && item.Prices.Count > 0)];
    }

    public IReadOnlyList<CharacterListing> Characters { get; }
    public IReadOnlyList<IconListing> Icons { get; }
    public IReadOnlyList<CatalogItem> Items { get; }

    /// <summary>The skins and icons that are on sale.</summary>
    public IReadOnlyList<CatalogItem> Store { get; }

    public static Catalog Load(string file)
    {
        var catalog = new Catalog(TableReader.Read<CatalogTable>(file));
        // Checked on the flattened list, so a skin may not share its id with an icon, a character
        // or a currency either.
        TableReader.RequireUnique(catalog.Items, item => item.Id, file);
        return catalog;
    }

    public CharacterListing GetCharacter(string id) =>
        Characters.FirstOrDefault(character => character.Id == id)
            ?? throw ServiceException.Refused("There is no such character.");

    /// <summary>
    /// The first in table order of the opposite kind: true finds the first with Monster false.
    /// Throws where the table has none.
    /// </summary>
    public CharacterListing GetStarter(bool hunter) => Characters.First(character => character.Monster != hunter);

    private static CatalogItem ItemOf(CurrencyType currency) =>
        new(CurrencyIds.Of(currency), CatalogItem.CurrencyItemType, CatalogItem.CurrencyContent);

    private static CatalogItem ItemOf(CharacterListing character) =>
        new(character.Id, CatalogItem.ItemType, CatalogItem.CharacterContent)
        {
            Prices = PricesOf(new CurrencyAmount(CurrencyType.STARTFUEL, character.Starfuel)),
            DisplayProperties = new Dictionary<string, string>
            {
                [DataKeys.RarityProperty] = ((int)character.Rarity).ToString(CultureInfo.InvariantCulture),
            },
        };

    private static CatalogItem ItemOf(SkinListing skin) =>
        new(skin.Id, CatalogItem.ItemType, CatalogItem.SkinContent) { Prices = PricesOf(skin.Price) };

    private static CatalogItem ItemOf(IconListing icon) =>
        new(icon.Id, CatalogItem.ItemType, CatalogItem.IconContent) { Prices = PricesOf(icon.Price), Title = icon.Title };

    /// <summary>
    /// A null price fails the pattern and gives no entry, which keeps the item out of Store; an
    /// amount of 0 still gives one.
    /// </summary>
    private static IReadOnlyList<PriceAmount>[] PricesOf(CurrencyAmount? price) =>
        price is var (currency, amount) ? [[new PriceAmount(CurrencyIds.Of(currency), amount)]] : [];

    private sealed record CatalogTable(IReadOnlyList<CharacterListing> Characters, IReadOnlyList<IconListing> Icons);
}

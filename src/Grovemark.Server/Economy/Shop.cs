/*
 * Serves the catalogue, the store and the account's inventory in pages, and sells store items and
 * currency. The three reads share PageOf, whose continuation is the offset of the next item
 * written as text. Purchase and Exchange take the price from the server's own content, and spend
 * before they give.
 */
using System.Globalization;

namespace Grovemark.Server.Economy;

/// <summary>Reads of the catalogue, the store and the inventory; purchases of cosmetics; starfuel exchanges.</summary>
internal static class Shop
{
    private const int PageSize = 50;

    public static ItemPage<CatalogItem> ReadCatalog(Call call, PageRequest request) => PageOf(call.Title.Catalog.Items, request);

    public static ItemPage<CatalogItem> ReadStore(Call call, PageRequest request) => PageOf(call.Title.Catalog.Store, request);

    public static ItemPage<InventoryEntry> ReadInventory(Call call, PageRequest request)
    {
        // Going through the catalogue gives the entries its order and leaves out whatever the
        // catalogue does not list.
        var owned = call.Title.Catalog.Items.Where(item => call.Inventory.Owns(item.Id));
        return PageOf([.. owned.Select(item => EntryOf(call, item))], request);
    }

    public static Nothing Purchase(Call call, PurchaseRequest request)
    {
        var item = call.Title.Catalog.Store.FirstOrDefault(item => item.Id == request.ItemId);
        Refuse.Unless(item is not null, "The item is not on sale.");
        Refuse.Unless(!call.Inventory.Owns(item.Id), "The item is already owned.");
        var price = item.Prices[0][0];
        // The caller states the price it saw, so a purchase made on an outdated price is refused
        // rather than charged differently.
        Refuse.Unless(request.Price == price, "The price is wrong.");
        call.Inventory.Spend(CurrencyIds.TypeOf(price.ItemId), price.Amount);
        call.Inventory.Amounts[item.Id] = 1;
        return Nothing.Value;
    }

    public static void Exchange(Call call, Arguments arguments)
    {
        var currency = arguments.Currency("type");
        // The count is a long so that the products below do not overflow an int: 2,000,000,000
        // exchanges at 50 starfuel come to 100,000,000,000.
        long count = arguments.Has("opCount") ? arguments.Int("opCount") : 1;
        Refuse.Unless(currency is CurrencyType.CREDIT or CurrencyType.MUTAGEN or CurrencyType.TIER_POINT, "That is not on sale.");
        // Zero or less would turn the spend and the grant into nothing or into negative amounts.
        Refuse.Unless(count >= 1, "An exchange is made at least once.");

        var config = call.Title.Config;
        int each = EconomyRules.GetCurrencyForStarfuel(currency, config.StarfuelCurrCost, call.Ratio, config);
        call.Inventory.Spend(CurrencyType.STARTFUEL, count * config.StarfuelCurrCost);
        call.Inventory.Grant(currency, count * each);
    }

    internal static ItemPage<T> PageOf<T>(IReadOnlyList<T> items, PageRequest request)
    {
        // NumberStyles.None takes digits only, so a sign or a space is refused and the start is
        // never negative.
        if (!int.TryParse(request.Continuation ?? "0", NumberStyles.None, CultureInfo.InvariantCulture, out int start))
        {
            throw ServiceException.BadRequest("The continuation is not one of ours.");
        }

        // Of 120 items, starts 0 and 50 answer "50" and "100", and start 100 answers null as 20
        // are left. A start past the end gives an empty last page.
        bool more = items.Count - start > PageSize;
        return new ItemPage<T>([.. items.Skip(start).Take(PageSize)], more ? Text(start + PageSize) : null);
    }

    private static InventoryEntry EntryOf(Call call, CatalogItem item)
    {
        var inventory = call.Inventory;
        Dictionary<string, string>? properties = null;
        if (item.ContentType == CatalogItem.CharacterContent)
        {
            properties = new() { [DataKeys.SkullsProperty] = Text(inventory.Skulls.GetValueOrDefault(item.Id)) };
            // A character without a chosen skin has no skin property at all, while skulls are
            // written even when they are 0.
            if (inventory.Skins.TryGetValue(item.Id, out int skin))
            {
                properties[DataKeys.SkinProperty] = Text(skin);
            }
        }

        return new InventoryEntry(item.Id, item.Type, inventory.AmountOf(item.Id), properties);
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}

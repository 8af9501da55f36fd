/*
 * Reads the catalog, store and inventory, and buys skins and icons. The three reads share
 * FetchPages, which collects a list page by page and passes it on in one piece. The two purchases
 * share Purchase, which adds the item locally after the server accepts; the caller's callback then
 * spends the price locally, answers and raises an event.
 */
namespace Grovemark.Game.Backend.Gateway;

public sealed partial class BackendManager
{
    /// <summary>
    /// Replaced whole when a read has reached its last page, so a failed read leaves the earlier
    /// catalog in place.
    /// </summary>
    private List<CatalogItem> _catalog = [];

    public IReadOnlyList<CatalogItem> GetCatalog() => _catalog;

    public void FetchEconomyData(Action<bool> result) =>
        FetchPages(Routes.Catalog, "Catalog data fetch failed", result, items => _catalog = items);

    public void FetchStoreData(Action<bool> result) =>
        FetchPages(Routes.Store, "Store data fetch failed", result, ShopManager.Instance.SetStoreData);

    /// <summary>Rebuilds every local amount. Call it through <see cref="InventoryManager.FetchInventory"/>.</summary>
    public void FetchInventory(Action<bool> result) => FetchPages(Routes.Inventory, "Inventory fetch failed", result, entries =>
    {
        var inventory = InventoryManager.Instance;
        // Cleared first, so that an item the server no longer lists does not keep its old amount.
        // An entry without an amount counts as 0.
        inventory.ClearInventory();
        entries.ForEach(entry => inventory.InventoryItemRefresh(entry.Id, entry.Amount ?? 0, entry.DisplayProperties));
    });

    public void PurchaseSkin(CharacterSkin skin, Action<bool> result)
    {
        var economy = EconomyManager.Instance;
        // Read once, so that the amount sent to the server and the amount spent locally are the
        // same even if the configured price changes in between.
        var price = new CurrencyAmount(economy.GetSkinPriceCurrency(skin), economy.GetSkinPrice(skin));
        Purchase(
            skin.BackendId,
            price,
            () =>
            {
                // Spent before the caller is told, so that a screen redrawn from result shows the
                // new balance. The item itself has already been added by Purchase.
                CurrencyManager.Instance.SpendCurrency(price.Currency, price.Amount, $"skin{skin.GetSkinId()}", "skins");
                result(true);
                RaiseEvent(KorvalenEvent.SKIN_UNLOCKED, new() { ["skin"] = $"{skin.GetSkinId()}" });
            },
            error =>
            {
                Log.Info($"Skin purhcase error: {error.Message}");
                Log.Info($"Skin purhcase error: {error.Code}");
                result(false);
            });
    }

    /// <summary>
    /// Takes the same steps as PurchaseSkin, but reports a failure through AnalyticsManager.
    /// </summary>
    public void PurchaseIcon(PlayerIcon icon, Action<bool> result)
    {
        var economy = EconomyManager.Instance;
        var price = new CurrencyAmount(economy.GetIconPriceCurrency(icon), economy.GetIconPrice(icon));
        Purchase(
            icon.BackendId,
            price,
            () =>
            {
                CurrencyManager.Instance.SpendCurrency(price.Currency, price.Amount, $"icon{icon.IconId}", "icons");
                result(true);
                RaiseEvent(KorvalenEvent.ICON_UNLOCKED, new() { ["skin"] = $"{icon.IconId}" });
            },
            error =>
            {
                AnalyticsManager.TrackError($"Icon Purchase error: {error.Message}");
                result(false);
            });
    }

    /// <summary>Reads a list to its end. Nothing is taken unless every page has arrived.</summary>
    private static void FetchPages<T>(
        ServiceRoute<PageRequest, ItemPage<T>> route, string failed, Action<bool> result, Action<List<T>> take)
    {
        // Belongs to this one read and is shared by the local functions below, so two reads at the
        // same time do not mix their items.
        List<T> items = [];
        Fetch(null);

        // A null continuation asks for the first page. A failure on any page answers false without
        // calling take.
        void Fetch(string? continuation) => Send(route, new(continuation), Append, Failure(failed, () => result(false)));

        void Append(ItemPage<T> page)
        {
            items.AddRange(page.Items);
            // A null or empty continuation marks the last page. With pages of 100, 100 and 30
            // items, Append runs three times and take runs once, with 230.
            if (page.Continuation is { Length: > 0 })
            {
                Fetch(page.Continuation);
                return;
            }

            // The data is stored before the caller is answered, so result can already read it.
            take(items);
            result(true);
        }
    }

    /// <summary>
    /// Runs exactly one of the two callbacks per outcome: bought after the server accepts, failure
    /// when the queue or the request fails. Spending the price is left to bought.
    /// </summary>
    private void Purchase(string itemId, CurrencyAmount price, Action bought, Action<ServiceError> failure)
    {
        var request = new PurchaseRequest(itemId, new(CurrencyIds.Of(price.Currency), price.Amount));
        AfterQueuedCalls(
            () => Send(
                Routes.Purchase,
                request,
                _ =>
                {
                    InventoryManager.Instance.AddItem(itemId, 1);
                    bought();
                },
                failure),
            failure);
    }
}

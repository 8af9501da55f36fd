namespace Grovemark.Game.Menu.Shop;

/// <summary>Keeps the store's items for the shop.</summary>
public sealed class ShopManager : Singleton<ShopManager>
{
    /// <summary>A player with fewer skulls is still in the first-run flow, far from the shop.</summary>
    private const int EarlyFetchSkulls = 10;

    private IReadOnlyList<CatalogItem>? _store;
    private bool _shopDataDirty;

    public bool HasFreshData() => !_shopDataDirty && _store is not null;

    public void FetchData(Action<bool> result) => BackendManager.Instance.FetchStoreData(result);

    public void SetStoreData(IReadOnlyList<CatalogItem> items)
    {
        _store = items;
        _shopDataDirty = false;
    }

    /// <summary>The items of one content type.</summary>
    public List<CatalogItem> GetBlockItems(string title) => [.. (_store ?? []).Where(item => item.ContentType == title)];

    public bool ShouldFetchStoreDataOnSplash() =>
        BackendManager.Instance.IsLoggedIn() && SkullsManager.Instance.GetTotalSkulls() > EarlyFetchSkulls;

    protected override void OnAwake()
    {
        base.OnAwake();
        LocalizationManager.LanguageChangedAction += () => _shopDataDirty = true;
    }
}

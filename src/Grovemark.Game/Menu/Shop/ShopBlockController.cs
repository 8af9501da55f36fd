namespace Grovemark.Game.Menu.Shop;

/// <summary>A section of the shop. It draws itself each time the shop opens, and leaves when it has nothing to offer.</summary>
public abstract class ShopBlockController : WidgetComponent<Widget>
{
    /// <summary>The content type of the store's items that belong here.</summary>
    public string BlockTitle { get; init; } = "";

    public required Button NavigationButton { get; init; }

    public void SetSelected(bool on) => NavigationButton.Interactable = !on;

    public void RefreshState()
    {
        var items = GetBlockItems();
        if (!ShouldDisplay(items))
        {
            SceneObject.SetActive(false);
            NavigationButton.SetActive(false);
        }

        Draw(items);
    }

    protected override void OnEnable() => RefreshState();

    protected virtual List<CatalogItem> GetBlockItems() => ShopManager.Instance.GetBlockItems(BlockTitle);

    protected virtual bool ShouldDisplay(List<CatalogItem> items) => items.Count > 0;

    protected abstract void Draw(List<CatalogItem> items);
}

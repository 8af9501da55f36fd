namespace Grovemark.Game.Menu.Shop;

/// <summary>A section whose cards give currencies. It is always there.</summary>
public sealed class CurrencyShopBlockController : ShopBlockController
{
    public required IReadOnlyList<CurrencyVideoShopCardController> VideoCards { get; init; }

    protected override bool ShouldDisplay(List<CatalogItem> items) => true;

    protected override void Draw(List<CatalogItem> items)
    {
        foreach (var card in VideoCards)
        {
            card.Initialise();
        }
    }
}

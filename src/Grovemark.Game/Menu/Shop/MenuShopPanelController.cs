/*
 * Scrolls to a chosen section and marks the one in view. GoToShop shows the panel before it
 * scrolls, and the shorter methods all pass through GoToDestination. Update then follows the
 * scrolling and moves the selection, which disables the button of the section in view and enables
 * the previous one.
 */
namespace Grovemark.Game.Menu.Shop;

/// <summary>The shop: one scrolling page of sections, with a button for each that shows which is in view.</summary>
public sealed class MenuShopPanelController : MenuPanelController
{
    /// <summary>
    /// The section whose top edge is nearest to the top of the view, whatever its middle. Null
    /// until the first Update.
    /// </summary>
    private ShopBlockController? _mostCenteredBlock;

    public enum ShopDestination
    {
        NONE = 0,
        STARFUEL = 1,
        PACKS = 3,
        COSMETICS = 4,
    }

    public required ShopBlockController StarfuelShopBlock { get; init; }

    public required ShopBlockController PacksShopBlock { get; init; }

    public required ShopBlockController CosmeticsShopBlock { get; init; }

    public required ScrollView Scroll { get; init; }

    /// <summary>In the order of the page.</summary>
    private ShopBlockController[] Blocks => field ??= [StarfuelShopBlock, PacksShopBlock, CosmeticsShopBlock];

    public override string GetPanelName() => MenuText.Localized("Shop");

    public void GoToShop(MenuPanelController previous, ShopDestination destination)
    {
        ShowPanel(previous);
        GoToDestination(destination);
    }

    public void GoToDestination(ShopDestination destination)
    {
        // NONE has no section of its own and leads to starfuel.
        var block = destination switch
        {
            ShopDestination.PACKS => PacksShopBlock,
            ShopDestination.COSMETICS => CosmeticsShopBlock,
            _ => StarfuelShopBlock,
        };
        // Comes before the scroll, so that the room fits the sections that are active now and not
        // those of the last Update.
        LeaveRoomBelow();
        Scroll.ScrollTo(block.Widget, share: 0);
    }

    public void GoToStarfuel() => GoToDestination(ShopDestination.STARFUEL);

    public void GoToPacks() => GoToDestination(ShopDestination.PACKS);

    public void GoToCosmetics() => GoToDestination(ShopDestination.COSMETICS);

    protected override void Update()
    {
        LeaveRoomBelow();
        var top = Scroll.ScreenRect.Max.Y;
        // Distance counts in both directions: a top edge 200 below the view's top wins over one
        // 300 above it.
        var nearest = Blocks.Where(block => block.SceneObject.ActiveSelf).MinBy(
            block => Math.Abs(block.Widget.ScreenRect.Max.Y - top));
        if (nearest != _mostCenteredBlock)
        {
            _mostCenteredBlock?.SetSelected(false);
            nearest?.SetSelected(true);
            _mostCenteredBlock = nearest;
        }
    }

    /// <summary>Without it, the last section could not come to the top of a tall window.</summary>
    private void LeaveRoomBelow()
    {
        var last = Blocks.Last(block => block.SceneObject.ActiveSelf).Widget;
        // In a view 1000 high, a last section of 400 gets 600 below it, and one of 1200 gets none.
        Scroll.Content.Padding = Scroll.Content.Padding with { Bottom = Math.Max(0, Scroll.Rect.Height - last.Rect.Height) };
    }
}

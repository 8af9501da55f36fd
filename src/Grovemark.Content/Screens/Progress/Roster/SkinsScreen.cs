/*
 * Sets a scrolling grid of skin cards beside the character preview. Build gives the controller a
 * factory for skin cards, another for the mystery card, and the grid as their parent. Each skin
 * card holds its price, its buy button and its applied mark in the same place at the foot, and its
 * own controller receives all three to switch between.
 */
using static Grovemark.Game.Core.Widgets.ButtonClickController;

namespace Grovemark.Content.Screens.Progress.Roster;

/// <summary>A character's skins at the right, beside the character who tries them on.</summary>
public static class SkinsScreen
{
    public static SkinsDetailMenuPanelController Build()
    {
        // Two columns of 380, a gap of 24 and 24 of padding on each side make 832, which just fits
        // the scroll view's width of 840. Wider cells need a wider view.
        var grid = new Grid { CellSize = new Vector2(380, 420), Columns = 2, Spacing = 24, Padding = 24 };
        var page = new MenuPage(showsWorld: true)
        {
            Name = "Skins",
            Content =
            [
                new CharacterPreviewArea(clickable: false) { Anchor = Anchor.Between(0, 0, 0.55f, 1) },
                new ScrollView(grid) { Anchor = Anchor.RightEdge, Width = 840, Margin = Theme.Gap }.SlidingIn(x: 80),
            ],
        };
        return page.Add(new SkinsDetailMenuPanelController
        {
            TopBar = page.TopBar,
            SkinCards = new(new(SkinCard), grid),
            MysterySkin = new(MysteryCard),
            CardParent = grid,
        });
    }

    /// <summary>
    /// Price, buy button and applied row are each 76 high at the bottom, so they would overlap if
    /// shown together.
    /// </summary>
    private static SkinCardController SkinCard()
    {
        var card = new CardButton(sound: ClickAudioType.SELECT)
        {
            Children =
            [
                new Well
                {
                    // The lowest 132 stay free: 80 for the price strip, 48 for the name above it,
                    // and 4 between the name and the picture.
                    Anchor = Anchor.Fill,
                    Margin = new Insets(Bottom: 132),
                    Clips = true,
                    Children =
                    [
                        new Image(Icons.Effect.Glow, 460) { Floating = true }.SideColored(alpha: 0.6f),
                        new Image { Anchor = Anchor.Fill, Fit = SpriteFit.Cover }.As(out var avatar),
                    ],
                },
                new Heading(size: 34)
                {
                    Anchor = Anchor.BottomEdge,
                    Height = 48,
                    Margin = new Insets(Bottom: 80),
                }.As(out var name),
                new IconValue(null, 38) { Anchor = Anchor.Bottom, Height = 76 }.As(out var price),
                new PriceButton("Buy", height: 76)
                {
                    Anchor = Anchor.BottomEdge,
                    IgnoresPointer = true,
                }.Beckoning().As(out var buy),
                new Row
                {
                    Anchor = Anchor.Bottom,
                    Height = 76,
                    Spacing = 8,
                    Children = [new Image(Icons.Check, 48), new Heading("SkinApplied", 30) { Color = Theme.Good }],
                }.PoppingIn().As(out var applied),
            ],
        };
        // Prices and PriceIcons run in parallel: index 0 is the plain price and index 1 the buy
        // button's. Keep both arrays in the same order, or an amount would get the other place's
        // icon.
        var controller = card.Add(new SkinCardController
        {
            Avatar = avatar,
            Name = name,
            PriceObject = price,
            PriceButtonObject = buy,
            Applied = applied,
            Prices = [price.Value, buy.Price],
            PriceIcons = [price.Icon, buy.Currency],
        });
        // The buy button ignores the pointer, so a click on it counts as one on the card, and this
        // single handler serves both choosing and buying.
        card.Clicked += controller.Clicked;
        return controller;
    }

    /// <summary>
    /// Unlike a skin card it has no controller and no click handler. The question mark comes after
    /// the dark skin icon so that it is drawn over it.
    /// </summary>
    private static Widget MysteryCard() => new Card(Theme.Panel.WithAlpha(0.8f))
    {
        Name = "Mystery",
        Children =
        [
            new Image(Icons.Skin, 200) { Color = Theme.Night, Offset = new Vector2(0, 32) },
            new Image(Icons.Question, 88) { Alpha = 0.6f, Offset = new Vector2(0, 24) },
            new Heading("SkinMystery", 30) { Anchor = Anchor.BottomEdge, Margin = 32, Color = Theme.Muted },
        ],
    };
}

/*
 * Builds the shop page: three sections in one scrolling column, with a fixed column of tabs beside
 * it. Each section is a titled Column with its own block controller, which is given the tab that
 * leads to it. The tabs are made first because the sections need them, and the panel controller
 * last, because it needs the sections and the scroll view. Only then can the tabs' clicks be bound
 * to its GoTo methods.
 */
namespace Grovemark.Content.Screens.Menu.Shop;

/// <summary>The shop: its sections under one another, and a button for each at the left.</summary>
public static class ShopScreen
{
    private const float NavigationWidth = 336;

    public static MenuShopPanelController Build()
    {
        TabButton[] tabs =
        [
            new TabButton("Starfuel", Icons.Currency.Starfuel, 88),
            new TabButton("ShopPacks", Icons.Chest, 88),
            new TabButton("ShopCosmetics", Icons.Skin, 88),
        ];

        // The currency's name is long in some languages, and needs all the room there is.
        Array.ForEach(tabs, tab => (tab.Padding, tab.Content.Align) = (tab.Padding with { Left = 16, Right = 16 }, Anchor.Left));
        // Tabs are matched to sections by index, here and again where the clicks are bound, so a
        // change to the order of the array must be carried through both.
        var (starfuel, packs, cosmetics) = (Starfuel(tabs[0]), Packs(tabs[1]), Cosmetics(tabs[2]));
        var scroll = new ScrollView(new Column { Stretch = true, Children = [starfuel.Widget, packs.Widget, cosmetics.Widget] })
        {
            // The left margin clears the navigation: its own margin, its width of 336, and a gap.
            Margin = new Insets(NavigationWidth + Theme.Edge + Theme.Gap, 0, Theme.Gap, 0),
        };
        var navigation = new Column
        {
            Anchor = Anchor.TopLeft,
            Width = NavigationWidth,
            Margin = new Insets(Theme.Edge, 32),
            Spacing = 24,
            Stretch = true,
            Children = tabs,
        };
        var page = new MenuPage { Name = "Shop", Content = [scroll, navigation] };
        var shop = page.Add(new MenuShopPanelController
        {
            TopBar = page.TopBar,
            StarfuelShopBlock = starfuel,
            PacksShopBlock = packs,
            CosmeticsShopBlock = cosmetics,
            Scroll = scroll,
        });
        tabs[0].Clicked += shop.GoToStarfuel;
        tabs[1].Clicked += shop.GoToPacks;
        tabs[2].Clicked += shop.GoToCosmetics;
        return shop;
    }

    private static CurrencyShopBlockController Starfuel(Button tab)
    {
        var video = ShopCards.Video(CurrencyType.STARTFUEL);
        // Only the video card has a fixed width; the panel of sources flexes to fill the rest of
        // the shelf.
        return Section(new Heading("Starfuel", 40), Shelf(video.Widget, StarfuelSources()))
            .Add(new CurrencyShopBlockController { NavigationButton = tab, VideoCards = [video] });
    }

    private static CurrencyShopBlockController Packs(Button tab)
    {
        // The array lets the same controllers serve twice: their widgets go on the shelf and they
        // themselves to the block. TIER_POINT can be exchanged for but has no video card, which
        // makes five cards in all, or 5 × 272 + 4 × 24 = 1456 across.
        CurrencyVideoShopCardController[] videos = [ShopCards.Video(CurrencyType.CREDIT), ShopCards.Video(CurrencyType.MUTAGEN)];
        CurrencyType[] exchanged = [CurrencyType.CREDIT, CurrencyType.MUTAGEN, CurrencyType.TIER_POINT];
        return Section(
            new Heading("ShopPacks", 40),
            Shelf([.. videos.Select(video => video.Widget), .. exchanged.Select(ShopCards.Exchange)]))
            .Add(new CurrencyShopBlockController { NavigationButton = tab, VideoCards = videos });
    }

    private static CosmeticsShopBlockController Cosmetics(Button tab)
    {
        var cards = new Grid { CellSize = new Vector2(464, 400), Spacing = 24, Align = Anchor.TopLeft };
        // The grid starts empty. The block controller gets it together with two ways to make a
        // card, which differ in glow and in the size of the picture.
        return Section(new Heading("ShopCosmetics", 40), cards).Add(new CosmeticsShopBlockController
        {
            NavigationButton = tab,
            SkinCard = new(() => ShopCards.Cosmetic(Theme.Special, pictureSize: 256)),
            IconCard = new(() => ShopCards.Cosmetic(Theme.Hunter, pictureSize: 168)),
            Cards = cards,
        });
    }

    private static Column Section(Heading title, Widget cards)
    {
        // Set here so that callers can pass a plain heading and the titles of all sections still
        // line up at the left.
        title.Align = Anchor.Left;
        return new Column
        {
            Stretch = true,
            Spacing = Theme.Gap,
            Padding = new Insets(24, 24, 24, Theme.Gap),
            Children = [title, cards],
        };
    }

    private static Row Shelf(params Widget[] cards) => new() { Spacing = 24, Align = Anchor.Left, Children = cards };

    private static Card StarfuelSources()
    {
        var sources = new Row
        {
            Spacing = 24,
            Children =
            [
                Source(Icons.Currency.Skull, new Caption("StarfuelFromSkulls")),
                Source(Icons.Missions, new Caption("StarfuelFromMissions")),
                Source(Icons.Streak, new Caption("StarfuelFromStreaks")),
            ],
        };
        // Flex works only along a row, so this card relies on standing in a Shelf; its height is
        // that of a shop card.
        return new Card(Theme.Panel)
        {
            Flex = 1,
            Height = ShopCards.Size.Y,
            Padding = 32,
            Children =
            [
                new Column
                {
                    Anchor = Anchor.Fill,
                    Spacing = 32,
                    Stretch = true,
                    Children = [new Paragraph("StarfuelText", 32), sources],
                },
            ],
        };

        // The equal Flex gives the three sources equal widths, however long their captions are.
        static Column Source(Sprite icon, Label name) => new() { Flex = 1, Spacing = 8, Children = [new Image(icon, 128), name] };
    }
}

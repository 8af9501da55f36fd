/*
 * Builds the shop's cards for videos, exchanges and cosmetics, each wired to its own controller.
 * Video and Exchange go through CurrencyCard, which adds the currency's icon, the amount and a
 * drop spot; Cosmetic goes straight to Frame, with images that have no sprite yet. Frame gives
 * them all one size, a tint and a glow. The widgets are made first, then handed to the controller,
 * and the click is subscribed last, because its handler is a method of that controller.
 */
namespace Grovemark.Content.Screens.Menu.Shop;

/// <summary>The shop's cards. Each is one button: a heading, a picture in a glow, and at its foot what it costs.</summary>
public static class ShopCards
{
    private const float FootHeight = 72;

    /// <summary>
    /// ShopScreen takes the height of its panel of Starfuel sources from here too, so that the
    /// panel matches the card beside it.
    /// </summary>
    public static Vector2 Size { get; } = new(272, 360);

    public static CurrencyVideoShopCardController Video(CurrencyType currency)
    {
        var watch = Foot(Theme.Special, new Image(Icons.Video, 48), new Heading("Free", 30));
        var loading = Foot(Theme.Quiet, new Spinner(52));
        // Holds a lone heading, so it does without the row that Foot makes. The three feet have
        // the same edge and height and so lie over one another in one place.
        var waiting = new Plate(Theme.Panel) { Anchor = Anchor.BottomEdge, Height = FootHeight, Slant = 0, Shadow = 0 };
        var timer = waiting.AddChild(new Heading(size: 30));
        var card = CurrencyCard(currency, Theme.Special, pile: false, out var amount, out var drops, watch, loading, waiting);
        card.Name = $"Video{currency}";
        var controller = card.Add(new CurrencyVideoShopCardController
        {
            CurrencyType = currency,
            Amount = amount,
            CurrencyDrop = drops,
            WatchIndicator = watch,
            LoadingIndicator = loading,
            Timer = timer,
        });
        card.Clicked += controller.Clicked;
        return controller;
    }

    /// <summary>
    /// Returns the card and not its controller, as the shop's shelf needs only the widget to show.
    /// </summary>
    public static Widget Exchange(CurrencyType currency)
    {
        var foot = Foot(Theme.Good, new Image(Icons.Currency.Starfuel, 52), new Heading(size: 36).As(out var price));
        var card = CurrencyCard(currency, Theme.Hunter, pile: true, out var amount, out var drops, foot);
        card.Name = $"Exchange{currency}";
        card.Clicked += card.Add(
            new CurrencyStarfuelShopCardController
            {
                CurrencyType = currency,
                Amount = amount,
                Price = price,
                CurrencyDrop = drops,
            }).Clicked;
        return card;
    }

    public static CosmeticShopCardController Cosmetic(Color glow, float pictureSize)
    {
        var header = new Heading(size: 28) { Anchor = Anchor.TopEdge, Height = 72 };
        var picture = new Image(null, pictureSize);
        var foot = Foot(Theme.Good, new Image(null, 52).As(out var currency), new Heading(size: 36).As(out var price));
        var card = Frame(glow, picture, header, foot);
        var controller = card.Add(
            new CosmeticShopCardController { Header = header, Image = picture, Price = price, PriceCurrency = currency });
        card.Clicked += controller.Clicked;
        return controller;
    }

    private static CardButton CurrencyCard(
        CurrencyType currency, Color glow, bool pile, out Label amount, out CurrencyDropOrigin drops, params Widget[] feet)
    {
        var icon = KorvalenHelper.GetCurrencyIcon(currency);
        // The two side icons are listed before the main one, which puts them behind it: 96 against
        // 136 in size, 60 to the left and right, and tilted opposite ways.
        Widget[] behind = pile
            ?
            [
                new Image(icon, 96) { Offset = new Vector2(-60, -16), Rotation = 18 },
                new Image(icon, 96) { Offset = new Vector2(60, -16), Rotation = -18 },
            ]
            : [];
        var picture = new Widget { Children = [.. behind, new Image(icon, 136)] };
        amount = new Heading(size: 52) { Anchor = Anchor.TopEdge };
        // This call also assigns spot, so its Origin can be read only afterwards.
        var card = Frame(glow, picture, [amount, .. feet, new DropSpot().As(out var spot)]);
        drops = spot.Origin;
        return card;
    }

    private static CardButton Frame(Color glow, Widget picture, params Widget[] parts) => new(Tinted(glow))
    {
        Size = Size,
        Children = [new Sunburst(260, glow), picture, .. parts],
    };

    /// <summary>
    /// Goes 22% of the way from the raised colour to the glow: a channel at 0.2 with a glow of 1.0
    /// becomes 0.376.
    /// </summary>
    private static Color Tinted(Color glow) => Color.Lerp(Theme.Raised, glow, 0.22f);

    private static Plate Foot(Color color, params Widget[] content) => new(color)
    {
        Anchor = Anchor.BottomEdge,
        Height = FootHeight,
        Slant = 0,
        Bevel = 5,
        Shadow = 0,
        Padding = Insets.Symmetric(12),
        Children = [new Row { Spacing = 8, Children = content }],
    };
}

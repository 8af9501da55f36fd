namespace Grovemark.Content.Screens.Kit.Buttons;

/// <summary>A button that buys: an optional caption, then a currency's icon and a price.</summary>
public sealed class PriceButton : ActionButton
{
    public PriceButton(
        string? key = null, ButtonStyle style = ButtonStyle.Good, Sprite? currency = null, float height = Theme.ButtonHeight)
        : base(key, style, height: height)
    {
        Label.SetActive(key is not null);
        Currency = Content.AddChild(new Image(currency, height * 0.6f));
        Price = Content.AddChild(new Heading(size: Label.FontSize));
    }

    public Image Currency { get; }

    public Label Price { get; }
}

namespace Grovemark.Content.Screens.Kit.Buttons;

/// <summary>A large icon that stands out of its button, over a caption: the way into a screen.</summary>
public sealed class TileButton : ThemedButton
{
    public TileButton(string? key, Sprite icon, ButtonStyle style = ButtonStyle.Quiet)
        : base(style, slant: Theme.Slant / 2)
    {
        Size = new Vector2(192, 136);
        Icon = AddChild(new Image(icon, 108) { Anchor = Anchor.Top, Offset = new Vector2(2, 18) });
        Label = AddChild(new Heading(key, 24) { Anchor = Anchor.BottomEdge, Margin = new Insets(10, 0, 16, 14) });
    }

    public Image Icon { get; }

    public Label Label { get; }
}

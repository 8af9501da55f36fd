namespace Grovemark.Content.Screens.Results;

/// <summary>The player's character on a lit card in the colour of its side.</summary>
internal sealed class PortraitFrame : Card
{
    public PortraitFrame()
    {
        (Padding, Shade) = (Theme.Outline + 2, 0.7f);
        this.SideColored();
        AddChild(new Panel { Anchor = Anchor.Fill, Radius = 14, Color = Theme.Night.WithAlpha(0.55f) });
        AddChild(new Image(Icons.Effect.Glow) { Anchor = Anchor.Fill, Additive = true, Color = Theme.Text.WithAlpha(0.6f) });
        Picture = AddChild(new Image { Anchor = Anchor.Fill, Fit = SpriteFit.Cover });
    }

    public Image Picture { get; }
}

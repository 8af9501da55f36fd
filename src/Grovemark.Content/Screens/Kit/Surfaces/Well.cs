namespace Grovemark.Content.Screens.Kit.Surfaces;

/// <summary>A dark hollow in a card or on the world, behind a picture, a number or a list.</summary>
public class Well : Panel
{
    public Well() => (Color, EndColor, Radius) = (Theme.Night.WithAlpha(0.8f), Theme.Night.WithAlpha(0.55f), Theme.Radius);
}

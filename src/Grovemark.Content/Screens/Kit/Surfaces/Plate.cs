namespace Grovemark.Content.Screens.Kit.Surfaces;

/// <summary>The slanted, outlined panel that banners, bars and buttons are made of.</summary>
public class Plate : Panel
{
    public Plate(Color? color = null)
    {
        (Color, OutlineColor) = (color ?? Theme.Raised, Theme.Night);
        (Slant, Radius, Outline) = (Theme.Slant, Theme.Radius, Theme.Outline);
        (Shade, Shadow) = (0.28f, 6);
    }
}

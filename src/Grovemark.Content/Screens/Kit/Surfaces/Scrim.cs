namespace Grovemark.Content.Screens.Kit.Surfaces;

/// <summary>Darkens the whole screen behind its children, and covers what is below from the pointer.</summary>
public class Scrim : Panel
{
    public Scrim()
    {
        (Anchor, BlocksPointer, Color) = (Anchor.Fill, true, Theme.Night.WithAlpha(0.78f));
        this.SlidingIn();
    }
}

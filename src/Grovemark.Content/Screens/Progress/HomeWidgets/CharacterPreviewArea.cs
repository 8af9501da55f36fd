namespace Grovemark.Content.Screens.Progress.HomeWidgets;

/// <summary>The part of a screen over the 3D character, in which dragging turns it.</summary>
public sealed class CharacterPreviewArea : Widget
{
    /// <param name="clickable">Whether a tap opens the roster.</param>
    public CharacterPreviewArea(bool clickable = true)
    {
        Anchor = Anchor.Between(0.3f, 0.12f, 0.7f, 0.88f);
        Add(new CharacterPreviewRotationController { Clickable = clickable });
    }
}

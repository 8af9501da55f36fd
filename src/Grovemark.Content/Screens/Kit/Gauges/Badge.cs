namespace Grovemark.Content.Screens.Kit.Gauges;

/// <summary>A small pill on its parent's top right corner that asks for attention: a count, or "!" until given a text.</summary>
public sealed class Badge : Plate
{
    private const float Side = 44;

    /// <param name="key">The text key of a word to show, such as "new".</param>
    public Badge(string? key = null, Color? color = null)
        : base(color ?? Theme.Danger)
    {
        (Anchor, Floating, Offset) = (Anchor.TopRight, true, new Vector2(12, 14));
        (Height, Slant, Radius, Shadow) = (Side, 0, Side, 3);
        Label = new Caption(key, 24) { Text = "!", Capitals = true, Margin = Insets.Symmetric(12) };
        Children = [new Widget { Width = Side }, Label];
        this.PoppingIn();
    }

    public Label Label { get; }
}

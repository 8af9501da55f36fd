/*
 * Draws a key as wide as its text needs, but no narrower than it is high.
 */
namespace Grovemark.Content.Screens.Kit.Gauges;

/// <summary>The picture of a key, for hints at the controls.</summary>
public sealed class KeyCap : Plate
{
    public KeyCap(string text, float height = 40)
        : base(Theme.Text)
    {
        (Height, Slant, Radius, Outline, Bevel, Shadow, Shade) = (height, 0, height / 4, 3, 4, 3, 0.16f);
        Label = new Label(text)
        {
            FontSize = Math.Max(20, height / 2),
            Bold = true,
            Color = Theme.Panel,
            Margin = new Insets(10, 0, 10, 3),
        };
        // The empty widget sets the least width, so a single letter at the default height gets a
        // 40 by 40 cap.
        Children = [new Widget { Width = height }, Label];
    }

    public Label Label { get; }
}

namespace Grovemark.Content.Screens.Kit.Gauges;

/// <summary>A slanted bar that fills from the left, with a label over it that is empty until given a text.</summary>
public class ProgressBar : Slider
{
    /// <param name="color">The fill's colour; without one, the side's.</param>
    public ProgressBar(Color? color = null, float height = 32)
    {
        var rim = Math.Clamp(height / 7, 2, Theme.Outline);
        var radius = Math.Min(height / 3, 10);
        Size = new Vector2(320, height);
        Bar = new Panel
        {
            Color = color ?? Theme.Hunter,
            Shade = 0.3f,
            Slant = Theme.Slant,
            Radius = radius - rim / 2,
            Bevel = height / 9,
        };
        Fill = color is null ? Bar.SideColored() : Bar;
        Track = AddChild(new Plate(Color.Hex(0x141B33))
        {
            Anchor = Anchor.Fill,
            EndColor = Color.Hex(0x222C50),
            Radius = radius,
            Outline = rim,
            Padding = rim,
            Shadow = 0,
            Children = [Bar],
        });
        Label = AddChild(new Caption(size: Math.Max(20, height * 0.66f)) { Floating = true });
    }

    /// <summary>The filled part, to recolour.</summary>
    public Panel Bar { get; }

    public Panel Track { get; }

    public Label Label { get; }
}

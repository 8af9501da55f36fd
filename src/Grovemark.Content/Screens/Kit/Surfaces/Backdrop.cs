namespace Grovemark.Content.Screens.Kit.Surfaces;

/// <summary>
/// A whole screen's background: a gradient in the side's colour under a drifting pattern. It covers what is below.
/// </summary>
public class Backdrop : Panel
{
    private const float MotifSize = 72;
    private const float MotifSpacing = 200;
    private const float DriftSpeed = 12;
    private const float TintShare = 0.42f;

    private static readonly Sprite[] Motifs =
        [Icons.Pattern.Mushroom, Icons.Effect.Spark, Icons.Effect.Spark, Icons.Pattern.Claws];

    /// <param name="color">A colour of its own, in place of the side's.</param>
    public Backdrop(Color? color = null)
    {
        (Anchor, BlocksPointer, Color) = (Anchor.Fill, true, color ?? Theme.Hunter);
        if (color is null)
        {
            this.SideColored();
        }
    }

    protected override void PaintGraphic(UiPainter painter, Rect rect)
    {
        var glow = Color.Lerp(Theme.Panel, Color * new Color(0.7f, 0.62f, 0.95f), TintShare);
        painter.DrawShape(rect, new ShapeStyle(glow) { EndColor = Color.Lerp(Theme.Night, glow, 0.16f) });

        // Single motifs cost a software renderer far less than a pattern that covers every pixel.
        var drift = Time.Real * DriftSpeed % (2 * MotifSpacing) - 2 * MotifSpacing;
        for (var row = 0; drift + row * MotifSpacing < rect.Height; row++)
        {
            for (var column = 0; drift + column * MotifSpacing < rect.Width; column++)
            {
                var motif = Motifs[row % 2 * 2 + column % 2];
                var size = new Vector2(motif == Icons.Effect.Spark ? MotifSize / 3 : MotifSize);
                var centre = rect.Min + new Vector2(column, row) * MotifSpacing + new Vector2(drift + MotifSize / 2);
                painter.DrawSprite(new Rect(centre - size / 2, size), motif, new SpriteStyle(Color.White.WithAlpha(0.045f)));
            }
        }
    }
}

namespace Grovemark.Engine.Ui.Drawing;

/// <summary>
/// A rounded, slanted rectangle with a gradient, an outline, a drop shadow and a glow. A large radius makes it a
/// disc.
/// </summary>
public class Panel : Graphic
{
    private const float ShadowOpacity = 0.45f;
    private const float BevelLight = 0.6f;
    private const float BevelShade = 0.48f;

    /// <summary>
    /// How much darker than <see cref="Graphic.Color"/> the far end is, from 0 to 1. It follows a change of colour.
    /// </summary>
    public float Shade { get; set; }

    /// <summary>The colour of the far end, in place of a <see cref="Shade"/>.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Runs the gradient from left to right instead of from top to bottom.</summary>
    public bool Sideways { get; set; }

    public float Radius { get; set; }

    /// <summary>How far the sides lean to the right for each unit of height.</summary>
    public float Slant { get; set; }

    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>
    /// The height of a light edge along the top and a dark one along the bottom, which make the panel look raised.
    /// </summary>
    public float Bevel { get; set; }

    /// <summary>How far the drop shadow falls.</summary>
    public float Shadow { get; set; }

    /// <summary>How far the glow reaches.</summary>
    public float Glow { get; set; }

    public Color? GlowColor { get; set; }

    protected override void PaintGraphic(UiPainter painter, Rect rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        if (Shadow > 0)
        {
            var shadow = Plain(Color.Black.WithAlpha(ShadowOpacity * Color.A)) with { Blur = Shadow * 1.5f, Band = Shadow * 2 };
            painter.DrawShape(rect with { Y = rect.Y - Shadow }, shadow);
        }

        if (Glow > 0)
        {
            var glow = Plain(GlowColor ?? Color) with { Blur = Glow * 1.5f, Radius = Radius + Glow };
            painter.DrawShape(rect.Inset(-Glow / 4), glow);
        }

        var end = EndColor ?? Darkened(Color, Shade);
        var body = Plain(Color) with { EndColor = end, Sideways = Sideways, Outline = Outline, OutlineColor = OutlineColor };
        if (Bevel > 0)
        {
            PaintRaised(painter, rect, body);
        }
        else
        {
            painter.DrawShape(rect, body);
        }
    }

    private static float Brightest(Color color) => Math.Max(Math.Max(color.R, color.G), Math.Max(color.B, 0.001f));

    // The weaker channels fade fastest, so that a shade gets richer instead of greyer.
    private static Color Darkened(Color color, float amount)
    {
        var brightest = Brightest(color);
        float Channel(float value) => value * (1 - amount * (2.4f - 1.9f * value / brightest));
        return new Color(Math.Max(0, Channel(color.R)), Math.Max(0, Channel(color.G)), Math.Max(0, Channel(color.B)), color.A);
    }

    private void PaintRaised(UiPainter painter, Rect rect, ShapeStyle body)
    {
        var light = Color.Lerp(Color, Color.White.WithAlpha(Color.A), BevelLight * Brightest(Color));
        var dark = Darkened(body.EndColor, BevelShade);
        painter.DrawShape(rect, body with { Color = light, EndColor = dark, Sideways = false, Band = Outline + Bevel * 2 });

        var face = rect.Inset(new Insets(Outline, Outline + Bevel * 0.6f, Outline, Outline + Bevel));
        face = face with { X = face.X + (face.Center.Y - rect.Center.Y) * Slant };
        painter.DrawShape(face, body with { Outline = 0, Radius = Math.Max(0, Radius - Outline) });
    }

    private ShapeStyle Plain(Color color) => new(color) { Radius = Radius, Slant = Slant };
}

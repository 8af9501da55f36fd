namespace Grovemark.Desktop.Ui;

/// <summary>
/// Builds a rounded, slanted rectangle from nested loops of vertices. The outermost loop is clear, which smooths the edge
/// without multisampling and, set further out, blurs it.
/// </summary>
internal readonly ref struct ShapeMesher(UiBatch batch, Rect rect, ShapeStyle style, int cornerSteps)
{
    private const int MostCornerSteps = 14;

    private int LoopLength => 4 * (cornerSteps + 1);

    public static void Add(UiBatch batch, Rect rect, in ShapeStyle style, float pixelsPerUnit)
    {
        var radius = Math.Min(style.Radius, Math.Min(rect.Width, rect.Height) / 2);

        // This many steps keep a corner within a third of a pixel of its circle; a blurred one does with half of them.
        var steps = Math.Min(MostCornerSteps, Maths.CeilToInt(MathF.Sqrt(radius * pixelsPerUnit) / (style.Blur > 0 ? 2 : 1)));
        if (pixelsPerUnit > 0)
        {
            var mesher = new ShapeMesher(batch, rect, style with { Radius = radius }, Math.Max(style.Blur > 0 ? 2 : 1, steps));
            mesher.Build(Math.Max(style.Blur, 1 / pixelsPerUnit));
        }
    }

    private void Build(float fade)
    {
        var edgeColor = style.Outline > 0 ? style.OutlineColor : (Color?)null;
        AddLoop(-fade / 2, edgeColor, opacity: 0);
        if (style.Blur > 0)
        {
            // A blur that fades evenly shows its outer rim, so it falls off steeply first and gently after.
            AddJoinedLoop(-fade / 8, edgeColor, opacity: 0.22f);
        }

        AddJoinedLoop(fade / 2, edgeColor);
        if (edgeColor is not null)
        {
            AddJoinedLoop(Math.Max(fade / 2, style.Outline - fade / 2), edgeColor);
            AddJoinedLoop(style.Outline + fade / 2, null);
        }

        if (style.Band > 0)
        {
            AddJoinedLoop(style.Band + fade, null);
        }
        else if (style.Color.A > 0 || style.EndColor.A > 0)
        {
            batch.AddFan(batch.VertexCount - LoopLength);
        }
    }

    private void AddJoinedLoop(float inset, Color? color, float opacity = 1)
    {
        var inner = batch.VertexCount;
        var outer = inner - LoopLength;
        AddLoop(inset, color, opacity);
        for (var i = 0; i < LoopLength; i++)
        {
            var next = (i + 1) % LoopLength;
            batch.AddTriangle(outer + i, outer + next, inner + next);
            batch.AddTriangle(outer + i, inner + next, inner + i);
        }
    }

    private void AddLoop(float inset, Color? color, float opacity)
    {
        var half = Vector2.Max(Vector2.Zero, rect.Size / 2 - new Vector2(inset));
        var radius = Math.Clamp(style.Radius - inset, 0, Math.Min(half.X, half.Y));
        for (var corner = 0; corner < 4; corner++)
        {
            var centre = (half - new Vector2(radius)) * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            for (var step = 0; step <= cornerSteps; step++)
            {
                var (sin, cos) = float.SinCosPi((corner + (float)step / cornerSteps) / 2);
                var point = centre + new Vector2(cos, sin) * radius;
                var shade = color ?? FillAt(point);
                batch.AddVertex(rect.Center + point + new Vector2(point.Y * style.Slant, 0), shade.WithAlpha(shade.A * opacity));
            }
        }
    }

    private Color FillAt(Vector2 fromCentre) => Color.Lerp(
        style.Color, style.EndColor, 0.5f + (style.Sideways ? fromCentre.X / rect.Width : -fromCentre.Y / rect.Height));
}

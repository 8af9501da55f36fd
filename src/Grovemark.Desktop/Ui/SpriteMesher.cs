/*
 * Draws a texture region as one triangle fan. The fit first shrinks the rectangle or crops the
 * region, then the outline of the filled part is added as shares from 0 to 1. Each share places
 * both the vertex and its texture point, so a partial fill cuts the picture instead of squeezing
 * it.
 */
namespace Grovemark.Desktop.Ui;

/// <summary>Fits a picture into a rectangle, and builds the part of it that is filled.</summary>
internal readonly ref struct SpriteMesher(UiBatch batch, Rect rect, TextureRegion region, SpriteStyle style)
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The height of a whole picture once it is fitted to some room.</summary>
    public static float FittedHeight(Vector2 room, float aspect, SpriteFit fit) =>
        fit == SpriteFit.Contain ? Math.Min(room.Y, room.X / aspect) : Math.Max(room.Y, room.X / aspect);

    public static void Add(UiBatch batch, Rect rect, TextureRegion region, in SpriteStyle style)
    {
        var size = new Vector2(region.Aspect, 1) * FittedHeight(rect.Size, region.Aspect, style.Fit);
        if (style.Fit == SpriteFit.Contain)
        {
            rect = new Rect(rect.Center - size / 2, size);
        }
        else if (style.Fit == SpriteFit.Cover)
        {
            // A square picture covering a 200 by 100 rectangle is fitted at 200 by 200, so the
            // middle half of its height shows.
            var shown = region.Area.Size * rect.Size / size;
            region = region with { Area = new Rect(region.Area.Center - shown / 2, shown) };
        }

        var first = batch.VertexCount;
        new SpriteMesher(batch, rect, region, style).AddOutline();
        batch.AddFan(first);
    }

    private void AddOutline()
    {
        var amount = style.FillAmount;
        switch (style.FillMode)
        {
            case FillMode.FromLeft:
                AddQuad(new Rect(0, 0, amount, 1));
                break;
            case FillMode.FromRight:
                AddQuad(new Rect(1 - amount, 0, amount, 1));
                break;
            case FillMode.FromBottom:
                AddQuad(new Rect(0, 0, 1, amount));
                break;
            case FillMode.FromTop:
                AddQuad(new Rect(0, 1 - amount, 1, amount));
                break;
            default:
                AddSweep(amount);
                break;
        }
    }

    private void AddQuad(Rect shares)
    {
        foreach (var corner in UiBatch.QuadCorners)
        {
            AddPoint(shares.At(corner));
        }
    }

    private void AddSweep(float turns)
    {
        // The middle comes first as the fan's hub, because a sweep past half a turn is not convex.
        AddPoint(Middle);
        AddBorderPoint(0);
        // Corners lie at 0.125, 0.375, 0.625 and 0.875 turns: a sweep of 0.5 adds the first two.
        for (var corner = 0.125f; corner < turns; corner += 0.25f)
        {
            AddBorderPoint(corner);
        }

        AddBorderPoint(turns);
    }

    private void AddBorderPoint(float turns)
    {
        var (x, y) = float.SinCosPi(turns * (style.FillMode == FillMode.Clockwise ? 2 : -2));
        // Dividing by twice the longer part moves a point from the circle to the square's border:
        // 0.125 turns clockwise gives (0.71, 0.71), which lands on (1, 1).
        AddPoint(Middle + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
    }

    private void AddPoint(Vector2 share) =>
        batch.AddVertex(rect.At(share), region.At(share), style.Tint, additive: style.Additive);
}

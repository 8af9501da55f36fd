namespace Grovemark.Desktop.Drawing;

/// <summary>Smooth noise from 0 to 1 that repeats every 1 in both directions.</summary>
internal static class TiledNoise
{
    public static float At(Vector2 point, int cells, int seed)
    {
        point *= cells;
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (u, v) = (Smooth(0, 1, point.X - x), Smooth(0, 1, point.Y - y));
        return float.Lerp(float.Lerp(Knot(x, y), Knot(x + 1, y), u), float.Lerp(Knot(x, y + 1), Knot(x + 1, y + 1), u), v);

        float Knot(int column, int row)
        {
            (column, row) = ((column % cells + cells) % cells, (row % cells + cells) % cells);
            var hash = (uint)(column * 374761393 + row * 668265263 + seed * 144665);
            hash = (hash ^ hash >> 13) * 1274126177;
            return (hash ^ hash >> 16) % 1024 / 1023f;
        }
    }

    /// <summary>Eases from 0 at one edge to 1 at the other; either may be the larger.</summary>
    public static float Smooth(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}

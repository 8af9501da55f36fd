/*
 * Create visits the pixels of the atlas in parallel, turns each into a cell and a point within
 * that cell, and lets Paint work out shade, core and coverage there. Cells are filled row by row
 * in the order of the EffectShape values, so those values and the column count in EffectBatch must
 * agree with whatever looks a shape up. Paint is pure arithmetic on the point, which is why the
 * rows can run in any order.
 */
using Grovemark.Desktop.Gpu;
using static Grovemark.Desktop.Drawing.TiledNoise;

namespace Grovemark.Desktop.Drawing;

/// <summary>
/// Paints every <see cref="EffectShape"/> into one texture: shade in red, the white-hot core in green, coverage in alpha.
/// </summary>
internal static class EffectAtlas
{
    private const int Cell = 192;

    public static Raylib_cs.Texture2D Create()
    {
        const int Width = Cell * EffectBatch.AtlasColumns;
        const int Height = Cell * EffectBatch.AtlasRows;
        var pixels = new byte[Width * Height * 4];
        Parallel.For(0, Height, y =>
        {
            for (var x = 0; x < Width; x++)
            {
                // The half pixel samples pixel centres and keeps the cell symmetrical: pixel 0
                // gives -0.995 and pixel 191 gives 0.995.
                var point = (new Vector2(x % Cell, y % Cell) + new Vector2(0.5f)) / Cell * 2 - Vector2.One;
                var (shade, core, coverage) = Paint((EffectShape)(y / Cell * EffectBatch.AtlasColumns + x / Cell), point);
                // Blue is left at 0.
                var pixel = pixels.AsSpan((y * Width + x) * 4);
                (pixel[0], pixel[1], pixel[3]) = (ToByte(shade), ToByte(core), ToByte(coverage));
            }
        });
        return GpuTexture.WithMipmaps(GpuTexture.Create(Width, Height, pixels));
    }

    /// <summary>
    /// Some sums exceed 1, such as the coverage of Glow, which is 1.25 at its centre, and would not
    /// fit a byte unclamped.
    /// </summary>
    private static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255);

    private static (float Shade, float Core, float Coverage) Paint(EffectShape shape, Vector2 point)
    {
        var (radius, x, y) = (point.Length(), MathF.Abs(point.X), MathF.Abs(point.Y));
        var inside = Smooth(0.98f, 0.955f, radius);
        // In the corners of a cell the radius nears 1.41. Unclamped, 1 - radius would be negative
        // there and its square would light the corners again.
        var falloff = MathF.Max(1 - radius, 0);
        var rays = Smooth(1, 0.7f, MathF.Sqrt(x) + MathF.Sqrt(y));
        var hoop = MathF.Pow(radius, 5) * 0.45f + Smooth(0.89f, 0.92f, radius);
        // A lopsided diamond, 0 at (0, -0.3). It reaches 0.95 at 0.43 to either side, and at y =
        // 0.97 and y = -0.96, so the shard ends inside its cell.
        var splinter = x * 2.2f + MathF.Abs(point.Y + 0.3f) * (point.Y > -0.3f ? 0.75f : 1.45f);
        var band = (Smooth(0.95f, 0, x) + Smooth(0.42f, 0.2f, x)) / 2;
        return shape switch
        {
            EffectShape.Glow => (1, Smooth(0.3f, 0, radius) * 0.7f, falloff * falloff * (1.25f - radius * 0.5f)),
            EffectShape.Disc => (1, 0, inside),
            EffectShape.Ring => (1, Smooth(0.9f, 0.95f, radius) * 0.3f, inside * hoop),
            EffectShape.Star => (1, Smooth(0.3f, 0, radius), rays + falloff * falloff * falloff * 0.6f),
            EffectShape.Smoke => Puff(point),
            EffectShape.Shard => (point.X > 0 ? 1 : 0.7f, 0, Smooth(0.95f, 0.9f, splinter)),
            EffectShape.Beam => (1, Smooth(0.3f, 0.05f, x) * 0.7f, band * Smooth(0.98f, 0.7f, y)),
            _ => (1, 0, Smooth(0.98f, 0.25f, radius)),
        };
    }

    private static (float Shade, float Core, float Coverage) Puff(Vector2 point)
    {
        var lumps = At(point / 2, 5, 7) * 0.7f + At(point / 2, 11, 8) * 0.3f;
        return (
            0.72f + 0.28f * lumps, Smooth(0.5f, 0, point.Length()) * 0.25f, Smooth(0.98f, 0.55f, point.Length() + lumps * 0.35f));
    }
}

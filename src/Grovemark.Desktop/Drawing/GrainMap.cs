/*
 * Create blends noise of several scales into one picture, pixel by pixel and in parallel, and
 * uploads it as a texture that repeats.
 */
using Grovemark.Desktop.Gpu;
using static Grovemark.Desktop.Drawing.TiledNoise;

namespace Grovemark.Desktop.Drawing;

/// <summary>
/// Paints the mottling of the ground: patches with an edge, like layers of paint, and a little speckle. Grey is neutral.
/// </summary>
internal static class GrainMap
{
    private const int Size = 512;

    public static Raylib_cs.Texture2D Create()
    {
        var pixels = new byte[Size * Size * 4];
        Parallel.For(0, Size * Size, i =>
        {
            var point = new Vector2(i % Size, i / Size) / Size;
            var fine = At(point, 61, 1);
            var broad = At(point, 5, 2) * 0.55f + At(point, 13, 3) * 0.3f + At(point, 29, 4) * 0.15f;
            var patches = Smooth(0.41f, 0.425f, broad) * 0.15f + Smooth(0.57f, 0.585f, broad) * 0.15f + broad * 0.16f;
            // With noise and steps between 0 and 1, grey stays between 0.22 and 0.9. Warmth shifts
            // that by 0.08 at most, so the casts below need no clamp; raising a weight may change
            // that.
            var grey = 0.22f + patches + fine * 0.07f + Smooth(0.88f, 0.93f, At(point, 113, 5)) * 0.15f;
            // Added to red and taken from blue, so the ground leans warm or cool while green holds
            // still.
            var warmth = (At(point, 4, 6) - 0.5f) * 0.16f;
            pixels[i * 4] = (byte)((grey + warmth) * 255);
            pixels[i * 4 + 1] = (byte)(grey * 255);
            pixels[i * 4 + 2] = (byte)((grey - warmth) * 255);
        });

        var texture = GpuTexture.Create(Size, Size, pixels);
        Raylib_cs.Raylib.SetTextureWrap(texture, Raylib_cs.TextureWrap.Repeat);
        return texture;
    }
}

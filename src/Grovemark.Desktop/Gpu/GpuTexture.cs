using Raylib_cs;

namespace Grovemark.Desktop.Gpu;

/// <summary>Creates textures with the sampling that the renderer wants.</summary>
internal static unsafe class GpuTexture
{
    /// <summary>A smoothly sampled RGBA texture that is clamped at its edges; blank when there are no pixels.</summary>
    public static Texture2D Create(
        int width, int height, ReadOnlySpan<byte> pixels = default, PixelFormat format = PixelFormat.UncompressedR8G8B8A8)
    {
        fixed (byte* first = pixels)
        {
            var id = Rlgl.LoadTexture(first, width, height, format, 1);
            var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = format };
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    public static Texture2D WithMipmaps(Texture2D texture)
    {
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }
}

/*
 * Keeps its own copy of the window's pixels, four bytes each with the top row first, for looking
 * up colours and for saving as PNG.
 */
using Raylib_cs;
using SkiaSharp;
using Color = Grovemark.Engine.Mathematics.Color;

namespace Grovemark.Desktop.Windowing;

/// <summary>A picture that the window showed.</summary>
public sealed class Screenshot(int width, int height, byte[] rgba)
{
    public int Width => width;

    public int Height => height;

    /// <summary>The colour at a screen point: pixels from the lower left corner.</summary>
    public Color At(Vector2 point)
    {
        // Rows are flipped, as points count from the bottom: in a picture 4 wide and 3 high, (1,
        // 0) lies in row 2, at byte (2 * 4 + 1) * 4 = 36.
        var pixel = rgba.AsSpan(((height - 1 - (int)point.Y) * width + (int)point.X) * 4);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
    }

    public void SavePng(string path)
    {
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), rgba);
        using var png = image.Encode();
        var file = new FileInfo(path);
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, png.AsSpan());
    }

    /// <summary>
    /// Must run after painting and before the buffers are swapped, as GameWindow.Capture does.
    /// </summary>
    internal static unsafe Screenshot OfBackBuffer()
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var pixels = Rlgl.ReadScreenPixels(width, height);
        var screenshot = new Screenshot(width, height, new ReadOnlySpan<byte>(pixels, width * height * 4).ToArray());
        // The library allocated these pixels, so it must free them, and only once they are copied.
        Raylib.MemFree(pixels);
        return screenshot;
    }
}

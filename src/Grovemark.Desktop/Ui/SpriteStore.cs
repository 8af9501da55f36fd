using SkiaSharp;

namespace Grovemark.Desktop.Ui;

/// <summary>Rasterises each sprite at about the size at which it is shown.</summary>
internal sealed class SpriteStore
{
    // Sizes go in steps, so that a sprite which grows on the screen is not drawn anew every frame.
    private const float StepsPerDoubling = 3;
    private const int SmallestSide = 16;
    private const int LargestSide = 1600;

    private readonly UiAtlas _atlas;
    private readonly SpriteFiles _files;
    private readonly Dictionary<(string Key, int Height), TextureRegion> _regions = [];

    public SpriteStore(UiAtlas atlas, SpriteFiles files)
    {
        (_atlas, _files) = (atlas, files);
        atlas.Cleared += _regions.Clear;
    }

    /// <summary>Null for a sprite without a file, which is logged once.</summary>
    public TextureRegion? Find(Sprite sprite, Vector2 pixels, SpriteFit fit)
    {
        if (_files.Find(sprite) is not { } picture)
        {
            return null;
        }

        var aspect = picture.CullRect.Width / picture.CullRect.Height;
        var shown = Math.Clamp(SpriteMesher.FittedHeight(pixels, aspect, fit), SmallestSide, LargestSide / Math.Max(1, aspect));
        var height = (int)MathF.Pow(2, MathF.Ceiling(MathF.Log2(shown) * StepsPerDoubling) / StepsPerDoubling);
        if (!_regions.TryGetValue((sprite.Key, height), out var region))
        {
            region = Rasterise(picture, Maths.RoundToInt(height * aspect), height);
            _regions[(sprite.Key, height)] = region;
        }

        return region;
    }

    private TextureRegion Rasterise(SKPicture picture, int width, int height)
    {
        using var bitmap = new SKBitmap(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(1, 1);
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return _atlas.Add(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
    }
}

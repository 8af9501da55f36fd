using SkiaSharp;

namespace Grovemark.Desktop.Ui;

/// <summary>Keeps one distance field for each character, from which it is drawn at any size, weight and outline.</summary>
internal sealed class GlyphStore : IDisposable
{
    private readonly UiAtlas _atlas;
    private readonly SKTypeface _typeface = TypefaceFile.Load();
    private readonly SKFont _font;
    private readonly Dictionary<char, Glyph?> _glyphs = [];

    public GlyphStore(UiAtlas atlas)
    {
        _atlas = atlas;
        _font = new SKFont(_typeface, GlyphField.PixelsPerEm) { Hinting = SKFontHinting.None };
        atlas.Cleared += _glyphs.Clear;
    }

    /// <summary>Null for a character that leaves no mark.</summary>
    public Glyph? Find(char character)
    {
        if (!_glyphs.TryGetValue(character, out var glyph))
        {
            glyph = Create(character);
            _glyphs[character] = glyph;
        }

        return glyph;
    }

    public void Dispose()
    {
        _font.Dispose();
        _typeface.Dispose();
    }

    private Glyph? Create(char character)
    {
        using var path = _font.GetGlyphPath(_font.GetGlyph(character));
        if (path is null || path.IsEmpty)
        {
            return null;
        }

        var field = new GlyphField(path);
        return new Glyph(_atlas.Add(field.Width, field.Height, field.Render()), field.Bounds);
    }

    /// <param name="Bounds">What the picture covers, in multiples of the font size from the left end of the baseline.</param>
    public readonly record struct Glyph(TextureRegion Region, Rect Bounds);
}

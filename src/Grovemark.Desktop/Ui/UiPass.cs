/*
 * Turns the painter's calls for shapes, sprites and glyphs into vertices of one shared batch. Draw
 * lets the canvas paint itself through this object and then flushes what is left. Textured methods
 * look up their region first, then call Use, then add vertices: a sprite lookup can empty the
 * atlas, which flushes the batch, and only the region it returns is valid afterwards.
 */
using Grovemark.Desktop.Drawing;

namespace Grovemark.Desktop.Ui;

/// <summary>Draws the interface over the picture, in one batch for as long as texture and clip stay the same.</summary>
internal sealed class UiPass : UiPainter, IDisposable
{
    private readonly PortraitStudio _portraits;
    private readonly UiBatch _batch = new();
    private readonly UiAtlas _atlas;
    private readonly GlyphStore _glyphs;
    private readonly SpriteStore _sprites;

    public UiPass(PortraitStudio portraits, SpriteFiles sprites)
    {
        _portraits = portraits;
        _atlas = new UiAtlas(_batch);
        _glyphs = new GlyphStore(_atlas);
        _sprites = new SpriteStore(_atlas, sprites);
    }

    public void Draw()
    {
        Canvas.PaintAll(this);
        _batch.Flush();
    }

    public override void DrawShape(Rect rect, in ShapeStyle style)
    {
        _batch.Use(State, texture: null);
        ShapeMesher.Add(_batch, rect, style, State.PixelsPerUnit);
    }

    public override void DrawSprite(Rect rect, Sprite sprite, in SpriteStyle style)
    {
        var pixels = rect.Size * State.PixelsPerUnit;
        // Skipping hidden sprites here also spares them the lookup, which might rasterise them and
        // take up room in the atlas.
        if (pixels.X <= 0 || pixels.Y <= 0 || !rect.Transformed(State.ToScreen).Overlaps(State.Clip))
        {
            return;
        }

        var picture = sprite.Portrait is { } portrait
            ? PictureOf(portrait, pixels, style.Fit)
            : _sprites.Find(sprite, pixels, style.Fit);
        if (picture is { } region)
        {
            _batch.Use(State, region.Texture);
            SpriteMesher.Add(_batch, rect, region, style);
        }
    }

    public override void DrawGlyph(char character, Vector2 origin, float size, in GlyphStyle style)
    {
        if (_glyphs.Find(character) is not { } glyph)
        {
            return;
        }

        _batch.Use(State, glyph.Region.Texture);
        // Weight 0 leaves the outline at the field's middle value, 0.5; other weights move it away
        // from there.
        var edge = 0.5f - style.Weight / GlyphField.Depth;
        var sharpness = size * State.PixelsPerUnit * GlyphField.Depth;
        // Read after Use, since a flush there sets the count back to 0.
        var first = _batch.VertexCount;
        foreach (var corner in UiBatch.QuadCorners)
        {
            var point = glyph.Bounds.At(corner) * size;
            // Shears the glyph about its origin: with a slant of 0.2, a point 10 up moves 2 to the
            // right, and one at height 0 stays.
            point.X += point.Y * style.Slant;
            _batch.AddVertex(origin + point, glyph.Region.At(corner), style.Color, edge, sharpness);
        }

        _batch.AddFan(first);
    }

    public void Dispose()
    {
        _glyphs.Dispose();
        _atlas.Dispose();
        _batch.Dispose();
    }

    /// <summary>
    /// Portraits are fitted as squares, so the height alone gives the size to ask for.
    /// </summary>
    private TextureRegion PictureOf(Portrait portrait, Vector2 pixels, SpriteFit fit) =>
        TextureRegion.Whole(_portraits.TextureOf(portrait, (int)SpriteMesher.FittedHeight(pixels, aspect: 1, fit)));
}

using System.Runtime.InteropServices;

namespace Grovemark.Engine.Ui.Texts;

/// <summary>
/// Shows a text, which may hold color, size, b, i and br tags. A text that is too large for the label's rectangle is
/// drawn smaller, so nothing is ever cut off.
/// </summary>
public class Label(string text = "") : Graphic
{
    private const float ItalicSlant = 0.2f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestWrappedScale = 0.2f;

    private readonly List<TextGlyph> _glyphs = [];
    private (string? Text, float FontSize, bool Bold, bool Italic, bool Capitals, bool Rich) _read;
    private (Vector2 Room, bool Wrap, Anchor Align)? _fittedTo;
    private float _fittedSize;
    private Vector2 _fittedExtent;

    public string Text { get; set; } = text;

    public float FontSize { get; set; } = 28;

    public bool Bold { get; set; }

    public bool Italic { get; set; }

    public bool Capitals { get; set; }

    /// <summary>Switch it off for what players have written, such as names, so that it shows as it stands.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>Breaks lines between words at the label's width. Centred lines are made about equally long.</summary>
    public bool Wrap { get; set; }

    /// <summary>Where the text sits in the label's rectangle.</summary>
    public Anchor Align { get; set; } = Anchor.Center;

    /// <summary>The width of the outline, as a share of the font size, up to 0.12.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far a shadow in the outline's colour falls, as a share of the font size.</summary>
    public float Shadow { get; set; }

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedFontSize
    {
        get
        {
            Fit(Rect.Inset(Padding).Size);
            return _fittedSize;
        }
    }

    /// <summary>The upright rectangle that the lines of text cover in the window, in pixels.</summary>
    public Rect TextScreenRect
    {
        get
        {
            var toScreen = Resolve();
            var room = ContentRect;
            Fit(room.Size);
            return new Rect(room.At(Align.Middle) - (_fittedExtent * Align.Middle), _fittedExtent).Transformed(toScreen);
        }
    }

    /// <summary>The characters that are shown, without the tags.</summary>
    public string PlainText => string.Concat(Glyphs.ToArray().Select(glyph => glyph.Character));

    private Span<TextGlyph> Glyphs
    {
        get
        {
            var source = (Text, FontSize, Bold, Italic, Capitals, RichText);
            if (_read != source)
            {
                _read = source;
                _fittedTo = null;
                TagReader.Shared.Read(this, _glyphs);
            }

            return CollectionsMarshal.AsSpan(_glyphs);
        }
    }

    protected override Vector2 MeasureContent(float width) => SizeAt(FontSize, width);

    protected override void PaintGraphic(UiPainter painter, Rect rect)
    {
        rect = rect.Inset(Padding);
        Fit(rect.Size);
        var origin = rect.At(Align.Middle) + new Vector2(0, _fittedExtent.Y * (1 - Align.Middle.Y));
        var edge = OutlineColor.WithAlpha(OutlineColor.A * Color.A);
        if (Shadow > 0)
        {
            PaintLayer(painter, origin - new Vector2(0, Shadow * _fittedSize), edge, Outline);
        }

        if (Outline > 0)
        {
            PaintLayer(painter, origin, edge, Outline);
        }

        PaintLayer(painter, origin, null, 0);
    }

    private void PaintLayer(UiPainter painter, Vector2 origin, Color? layerColor, float thickening)
    {
        foreach (ref readonly var glyph in Glyphs)
        {
            if (!char.IsWhiteSpace(glyph.Character))
            {
                var color = layerColor ?? glyph.Color?.WithAlpha(glyph.Color.Value.A * Color.A) ?? Color;
                var weight = glyph.Bold ? Typeface.BoldWeight : 0;
                var slant = glyph.Italic ? ItalicSlant : 0;
                var position = glyph.Origin + new Vector2((weight - slant * Typeface.CapitalHeight / 2) * glyph.Size, 0);
                var style = new GlyphStyle(color, weight + thickening, slant);
                painter.DrawGlyph(glyph.Character, origin + position * _fittedSize, glyph.Size * _fittedSize, style);
            }
        }
    }

    private float WrapWidth(float fontSize, float width) => Wrap ? width / fontSize : float.PositiveInfinity;

    private Vector2 SizeAt(float fontSize, float width) => TextFlow.Measure(Glyphs, WrapWidth(fontSize, width)) * fontSize;

    private void Fit(Vector2 room)
    {
        var glyphs = Glyphs;
        if (_fittedTo == (room, Wrap, Align))
        {
            return;
        }

        _fittedTo = (room, Wrap, Align);
        var size = FontSize;
        var needed = SizeAt(size, room.X);
        while (Wrap && size > FontSize * SmallestWrappedScale && (needed.X > room.X + 1 || needed.Y > room.Y + 1))
        {
            size *= ShrinkStep;
            needed = SizeAt(size, room.X);
        }

        var wrapWidth = WrapWidth(size, room.X);
        if (Wrap && Align.Middle.X == 0.5f)
        {
            wrapWidth = TextFlow.Balance(glyphs, wrapWidth);
            needed = TextFlow.Measure(glyphs, wrapWidth) * size;
        }

        TextFlow.Place(glyphs, wrapWidth, Align.Middle.X);
        var squeeze = Math.Min(1, Math.Min(needed.X > 0 ? room.X / needed.X : 1, room.Y / needed.Y));
        _fittedSize = size * squeeze;
        _fittedExtent = needed * squeeze;
    }
}

namespace Grovemark.Engine.Ui.Texts;

/// <summary>Breaks characters into lines and places them. All lengths are multiples of the font size.</summary>
internal static class TextFlow
{
    private const float LineHeight = 1.22f;
    private const float TabWidth = 1.5f;
    private const float BalancePrecision = 0.5f;

    // Keeps a text that is given exactly its own width from wrapping through rounding.
    private const float Slack = 0.01f;

    /// <summary>The size of the text when wrapped at a width. A word is never split, so the result can be wider.</summary>
    public static Vector2 Measure(ReadOnlySpan<TextGlyph> glyphs, float wrapWidth)
    {
        var size = Vector2.Zero;
        do
        {
            var line = NextLine(glyphs, wrapWidth);
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.Size * LineHeight);
            glyphs = glyphs[line.Length..];
        }
        while (!glyphs.IsEmpty);

        return size;
    }

    /// <summary>The least width that needs no more lines than the given one, so that no word is left alone on the last.</summary>
    public static float Balance(ReadOnlySpan<TextGlyph> glyphs, float wrapWidth)
    {
        var size = Measure(glyphs, wrapWidth);
        var (tooNarrow, enough) = (0f, Math.Min(wrapWidth, size.X));
        while (enough - tooNarrow > BalancePrecision)
        {
            var width = (tooNarrow + enough) / 2;
            (tooNarrow, enough) = Measure(glyphs, width).Y > size.Y ? (width, enough) : (tooNarrow, width);
        }

        return enough;
    }

    /// <summary>Gives each character its origin. Lines are aligned on x = 0 at a share of their width.</summary>
    public static void Place(Span<TextGlyph> glyphs, float wrapWidth, float alignment)
    {
        for (var top = 0f; !glyphs.IsEmpty;)
        {
            var line = NextLine(glyphs, wrapWidth);

            // Capitals are centred in their line, which is what makes a caption look centred in its button.
            var baseline = top - line.Size * (LineHeight + Typeface.CapitalHeight) / 2;
            var x = 0f;
            foreach (ref var glyph in glyphs[..line.Length])
            {
                glyph.Origin = new Vector2(x - line.Width * alignment, baseline);
                x = After(glyph, x);
            }

            top -= line.Size * LineHeight;
            glyphs = glyphs[line.Length..];
        }
    }

    private static float After(in TextGlyph glyph, float x) => glyph.Character == '\t'
        ? (MathF.Floor(x / TabWidth) + 1) * TabWidth
        : x + Typeface.Advance(glyph.Character, glyph.Bold) * glyph.Size;

    private static Line NextLine(ReadOnlySpan<TextGlyph> glyphs, float wrapWidth)
    {
        var (x, size) = (0f, 0f);
        Line? lastBreak = null;
        for (var i = 0; i < glyphs.Length; i++)
        {
            var glyph = glyphs[i];
            if (glyph.Character == '\n')
            {
                return new Line(i + 1, x, size > 0 ? size : glyph.Size);
            }

            var next = After(glyph, x);
            size = Math.Max(size, glyph.Size);
            if (glyph.Character is ' ' or '-')
            {
                lastBreak = new Line(i + 1, glyph.Character == ' ' ? x : next, size);
            }
            else if (next > wrapWidth + Slack && lastBreak is { } line)
            {
                return line;
            }

            x = next;
        }

        return new Line(glyphs.Length, x, size > 0 ? size : 1);
    }

    private readonly record struct Line(int Length, float Width, float Size);
}

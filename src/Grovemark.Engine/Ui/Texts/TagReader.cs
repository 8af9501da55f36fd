/*
 * Turns a label's text into a flat list of glyphs in one pass. Each glyph copies the current
 * style, which tags change as they are met; an opening color or size tag saves the outer value on
 * a stack, and the closing tag pops it. A tag that is not understood stays in the text as plain
 * characters. Style and stacks live in the shared reader, so one read must end before the next
 * begins.
 */
using System.Globalization;

namespace Grovemark.Engine.Ui.Texts;

/// <summary>
/// Reads the tags of a label's text: color, size, b, i and br. Anything else between angle brackets is plain text.
/// </summary>
internal sealed class TagReader
{
    private const NumberStyles PlainNumber = NumberStyles.AllowDecimalPoint;

    private readonly Stack<Color?> _colors = new();
    private readonly Stack<float> _sizes = new();
    private TextGlyph _style;

    public static TagReader Shared { get; } = new();

    public void Read(Label label, List<TextGlyph> glyphs)
    {
        glyphs.Clear();
        _colors.Clear();
        _sizes.Clear();
        // Size 1 is the label's font size, and a null colour follows the label's own.
        _style = new TextGlyph(' ', 1, null, label.Bold, label.Italic);

        var text = label.Text.AsSpan();
        for (var i = 0; i < text.Length; i++)
        {
            var tagLength = label.RichText && text[i] == '<' ? text[(i + 1)..].IndexOf('>') : -1;
            if (tagLength > 0 && TryApply(text.Slice(i + 1, tagLength), label, glyphs))
            {
                // Lands on the closing bracket, which the loop then steps over: for "<b>x", i goes
                // from 0 to 2 and then to 3.
                i += tagLength + 1;
            }
            else if (label.Capitals && text[i] == 'ß')
            {
                // Upper-casing a single character cannot yield two, so this letter is spelled out
                // as SS.
                glyphs.AddRange(_style with { Character = 'S' }, _style with { Character = 'S' });
            }
            else if (text[i] != '\r')
            {
                glyphs.Add(_style with { Character = label.Capitals ? char.ToUpperInvariant(text[i]) : text[i] });
            }
        }
    }

    private static Color? ColorOf(ReadOnlySpan<char> value) => value switch
    {
        "green" => Color.Hex(0x5BE37D),
        "red" => Color.Hex(0xFF3D5A),
        "blue" => Color.Hex(0x38B6FF),
        "yellow" => Color.Hex(0xFFC83D),
        "orange" => Color.Hex(0xFF8A2B),
        "grey" => Color.Hex(0x9AA8CE),
        "white" => Color.White,
        "black" => Color.Black,
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    /// <summary>
    /// Gives a share of the label's font size: "50%" is 0.5, and "14" in a label of size 28 is 0.5
    /// too. An empty value fails to parse, so the last character is read only when there is one.
    /// </summary>
    private static float? SizeOf(ReadOnlySpan<char> value, float fontSize) =>
        float.TryParse(value.TrimEnd('%'), PlainNumber, CultureInfo.InvariantCulture, out var number) && number is > 0 and < 1000
            ? number / (value[^1] == '%' ? 100 : fontSize)
            : null;

    private bool TryApply(ReadOnlySpan<char> tag, Label label, List<TextGlyph> glyphs)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when ColorOf(value) is { } color:
                _colors.Push(_style.Color);
                _style.Color = color;
                return true;
            case "/color":
                _style.Color = _colors.TryPop(out var outerColor) ? outerColor : null;
                return true;
            case "size" when SizeOf(value, label.FontSize) is { } size:
                _sizes.Push(_style.Size);
                _style.Size = size;
                return true;
            case "/size":
                _style.Size = _sizes.TryPop(out var outerSize) ? outerSize : 1;
                return true;
            case "b" or "/b":
                // Bold and italic do not nest: one closing tag ends them, except where the label
                // itself sets them.
                _style.Bold = label.Bold || tag[0] != '/';
                return true;
            case "i" or "/i":
                _style.Italic = label.Italic || tag[0] != '/';
                return true;
            case "br":
                // The break keeps the current size, which sets the height of an otherwise empty
                // line.
                glyphs.Add(_style with { Character = '\n' });
                return true;
            default:
                return false;
        }
    }
}

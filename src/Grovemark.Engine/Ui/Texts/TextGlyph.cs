namespace Grovemark.Engine.Ui.Texts;

/// <summary>One character of a label, with the style that its tags gave it.</summary>
/// <param name="Size">A multiple of the label's font size.</param>
/// <param name="Color">Null for the label's own colour.</param>
internal record struct TextGlyph(char Character, float Size, Color? Color, bool Bold, bool Italic)
{
    /// <summary>The left end of the baseline from the top left of the text, in multiples of the font size.</summary>
    public Vector2 Origin { get; set; }
}

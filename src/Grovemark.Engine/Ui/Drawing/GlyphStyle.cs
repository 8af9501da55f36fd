namespace Grovemark.Engine.Ui.Drawing;

/// <summary>How one character is drawn.</summary>
/// <param name="Weight">How far the strokes are thickened on each side, as a share of the font size.</param>
/// <param name="Slant">How far the character leans to the right for each unit of height.</param>
public readonly record struct GlyphStyle(Color Color, float Weight, float Slant);

namespace Grovemark.Engine.Ui.Drawing;

/// <summary>
/// What widgets draw with. Positions are in the units of the widget being drawn, which <see cref="State"/> maps to
/// pixels.
/// </summary>
public abstract class UiPainter
{
    public PaintState State { get; internal set; }

    public abstract void DrawShape(Rect rect, in ShapeStyle style);

    public abstract void DrawSprite(Rect rect, Sprite sprite, in SpriteStyle style);

    /// <summary>Draws one character from the left end of its baseline, at a font size.</summary>
    public abstract void DrawGlyph(char character, Vector2 origin, float size, in GlyphStyle style);
}

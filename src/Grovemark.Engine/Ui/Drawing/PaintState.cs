namespace Grovemark.Engine.Ui.Drawing;

/// <summary>What a widget inherits from its parents while it is drawn. The clip is in pixels, y up.</summary>
public readonly record struct PaintState(Matrix3x2 ToScreen, Rect Clip, float Alpha, float Greyness)
{
    // Shadows and badges reach beyond their widget's rectangle.
    private const float Overhang = 64;

    public float PixelsPerUnit => MathF.Sqrt(MathF.Abs(ToScreen.GetDeterminant()));

    internal bool IsFarOutsideClip(Rect rect) => !rect.Inset(-Overhang).Transformed(ToScreen).Overlaps(Clip);
}

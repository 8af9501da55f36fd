namespace Grovemark.Engine.Ui.Drawing;

/// <summary>How a widget is drawn differently from where and how it is laid out. It scales about the widget's middle.</summary>
public readonly record struct Flourish(Vector2 Shift, float Scale = 1, float Alpha = 1, float Greyness = 0)
{
    public static Flourish None { get; } = new(Vector2.Zero);

    internal Matrix3x2 Matrix(Vector2 middle) => Matrix3x2.CreateScale(Scale, middle) * Matrix3x2.CreateTranslation(Shift);
}

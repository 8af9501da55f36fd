namespace Grovemark.Engine.Ui.Layouts;

/// <summary>Free space at the four sides of a rectangle. A plain number stands for the same space all round.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Symmetric(float sides, float topAndBottom = 0) => new(sides, topAndBottom, sides, topAndBottom);
}

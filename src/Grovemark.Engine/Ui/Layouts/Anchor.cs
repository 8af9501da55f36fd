namespace Grovemark.Engine.Ui.Layouts;

/// <summary>
/// Where a widget hangs in its parent, in shares of the parent's size from its bottom left corner.
/// On an axis where the two corners differ, the widget is stretched between them.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor TopLeft { get; } = At(0, 1);
    public static Anchor Top { get; } = At(0.5f, 1);
    public static Anchor TopRight { get; } = At(1, 1);
    public static Anchor Left { get; } = At(0, 0.5f);
    public static Anchor Center { get; } = At(0.5f, 0.5f);
    public static Anchor Right { get; } = At(1, 0.5f);
    public static Anchor BottomLeft { get; } = At(0, 0);
    public static Anchor Bottom { get; } = At(0.5f, 0);
    public static Anchor BottomRight { get; } = At(1, 0);

    public static Anchor Fill { get; } = Between(0, 0, 1, 1);
    public static Anchor FillWidth { get; } = Between(0, 0.5f, 1, 0.5f);
    public static Anchor FillHeight { get; } = Between(0.5f, 0, 0.5f, 1);
    public static Anchor TopEdge { get; } = Between(0, 1, 1, 1);
    public static Anchor BottomEdge { get; } = Between(0, 0, 1, 0);
    public static Anchor LeftEdge { get; } = Between(0, 0, 0, 1);
    public static Anchor RightEdge { get; } = Between(1, 0, 1, 1);

    public Vector2 Middle => (Min + Max) / 2;

    public static Anchor At(float x, float y) => Between(x, y, x, y);

    public static Anchor Between(float left, float bottom, float right, float top) => new(new(left, bottom), new(right, top));

    /// <summary>Whether the widget is stretched along an axis: 0 is x, 1 is y.</summary>
    public bool Stretches(int axis) => Min[axis] != Max[axis];
}

namespace Grovemark.Engine.Ui;

/// <summary>
/// A rectangle of the interface, and the base of everything in it. Lengths are canvas units and y points up.
/// A widget is placed by its own properties; its <see cref="Transform"/> plays no part.
/// </summary>
public partial class Widget : SceneObject
{
    private Vector2? _pivot;

    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>
    /// The point that sits on the anchor, and that the widget turns and scales about. By default it matches the anchor.
    /// </summary>
    public Vector2 Pivot
    {
        get => _pivot ?? Anchor.Middle;
        set => _pivot = value;
    }

    /// <summary>How far the widget is moved from its anchor, or from its place in a row, column or grid.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The size asked for. An axis left at 0 fits the content, and a stretched axis ignores it.</summary>
    public Vector2 Size { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Free space around the widget.</summary>
    public Insets Margin { get; set; }

    /// <summary>Free space between the widget's edges and its children.</summary>
    public Insets Padding { get; set; }

    /// <summary>In a row or column, the widget's share of the length that the others leave.</summary>
    public float Flex { get; set; }

    /// <summary>Marks a background or ornament: it is anchored to the parent's outer edges and takes no room in it.</summary>
    public bool Floating { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The opacity of the widget and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls in this widget can be used. Those that cannot still cover what lies below them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Makes the widget cover what lies below it. One that listens to the pointer does so anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer pass through the widget and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Hides what reaches beyond the widget's edges, from the eye and from the pointer.</summary>
    public bool Clips { get; set; }

    public Widget? ParentWidget => Parent as Widget;

    public Canvas? Canvas => this as Canvas ?? ParentWidget?.Canvas;

    /// <summary>Whether the widget and all that contain it are <see cref="Interactable"/>.</summary>
    public bool IsUsable => Interactable && ParentWidget?.IsUsable != false;

    /// <summary>The child at an index, if it is a widget that is switched on.</summary>
    internal Widget? ShownChild(int index) => Children[index] is Widget { ActiveSelf: true } child ? child : null;
}

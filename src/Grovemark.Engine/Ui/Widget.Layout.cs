namespace Grovemark.Engine.Ui;

// Nothing about the layout is cached between reads, so it can never be stale: a read lays out the path from the canvas
// down to one widget, and a run without a window pays only for what it reads.
public partial class Widget
{
    private Vector2 _position;
    private Vector2 _extent;

    /// <summary>The widget's rectangle as laid out now, measured from its pivot.</summary>
    public Rect Rect
    {
        get
        {
            Resolve();
            return PlacedRect;
        }
    }

    /// <summary>The upright rectangle that the widget covers in the window, in pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var toScreen = Resolve();
            return PlacedRect.Transformed(toScreen);
        }
    }

    /// <summary>Where the pivot is in the window, in the pointer's pixels. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 ScreenPosition
    {
        get => Resolve().Translation;
        set => PositionInParent = ParentWidget?.FromScreen(value) ?? value;
    }

    /// <summary>Where the pivot is, measured from the parent's pivot. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 PositionInParent
    {
        get
        {
            Resolve();
            return _position;
        }
        set
        {
            var shift = value - PositionInParent;
            Offset += shift;
        }
    }

    /// <summary>Pixels for each of this widget's units.</summary>
    public float ScreenScale => MathF.Sqrt(MathF.Abs(Resolve().GetDeterminant()));

    /// <summary>The rectangle as of the last layout, for code that runs inside one.</summary>
    protected internal Rect PlacedRect => new(-Pivot * _extent, _extent);

    protected Rect ContentRect => PlacedRect.Inset(Padding);

    internal virtual Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = _position;
            return matrix;
        }
    }

    /// <summary>A point of the window, measured in this widget's units from its pivot.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(Resolve(), out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>The size that the widget asks for, margin included, given no more than this width.</summary>
    internal Vector2 Measure(float width)
    {
        var size = Size;
        if (size.X == 0 || size.Y == 0)
        {
            var room = size.X > 0 ? size.X : Math.Max(0, width - Margin.Total.X);
            var fitted = MeasureContent(Math.Max(0, room - Padding.Total.X)) + Padding.Total;
            size = new Vector2(size.X > 0 ? size.X : Math.Min(fitted.X, room), size.Y > 0 ? size.Y : fitted.Y);
        }

        return size + Margin.Total;
    }

    /// <summary>Gives the widget a rectangle of its parent, which includes its margin.</summary>
    internal void PlaceIn(Rect slot)
    {
        slot = slot.Inset(Margin);
        _extent = slot.Size;
        _position = slot.At(Pivot) + Offset;
    }

    /// <summary>Places the widget by its anchor within a rectangle of its parent.</summary>
    internal void AnchorIn(Rect area)
    {
        var span = Rect.FromCorners(area.At(Anchor.Min), area.At(Anchor.Max));
        var (wide, tall) = (Anchor.Stretches(0), Anchor.Stretches(1));
        var wanted = wide && tall ? span.Size : Measure(wide ? span.Width : WidthLimitIn(area));
        var size = new Vector2(wide ? span.Width : wanted.X, tall ? span.Height : wanted.Y);
        PlaceIn(new Rect(span.At(Pivot) - size * Pivot, size));
    }

    /// <summary>Places every shown child, once this widget has its own size.</summary>
    internal void ArrangeChildren()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (ShownChild(i) is { } child && (child.Floating || !LinesUpChildren))
            {
                AnchorChild(child);
            }
        }

        LineUpChildren();
    }

    /// <summary>Whether <see cref="LineUpChildren"/> places the children, in place of their anchors.</summary>
    private protected virtual bool LinesUpChildren => false;

    private protected virtual void LineUpChildren()
    {
    }

    /// <summary>The size that the content needs; for a plain widget, that of its largest child.</summary>
    protected virtual Vector2 MeasureContent(float width)
    {
        var largest = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
        {
            if (ShownChild(i) is { Floating: false } child)
            {
                largest = Vector2.Max(largest, child.Measure(width));
            }
        }

        return largest;
    }

    internal virtual void PlaceAsRoot() => AnchorIn(default);

    // Ornaments, and children of a mere point such as a marker, may be wider than their parent.
    private float WidthLimitIn(Rect area) => Floating || area.Width <= 0 ? float.PositiveInfinity : area.Width;

    private void AnchorChild(Widget child) => child.AnchorIn(child.Floating ? PlacedRect : ContentRect);

    private protected Matrix3x2 Resolve()
    {
        if (ParentWidget is not { } parent)
        {
            PlaceAsRoot();
            return ToParent;
        }

        var parentToScreen = parent.Resolve();
        if (parent.LinesUpChildren && ActiveSelf && !Floating)
        {
            parent.LineUpChildren();
        }
        else
        {
            parent.AnchorChild(this);
        }

        return ToParent * parentToScreen;
    }
}

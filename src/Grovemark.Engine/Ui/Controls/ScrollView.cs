namespace Grovemark.Engine.Ui.Controls;

/// <summary>
/// A window onto content that is longer than itself, moved by wheel and by drag. The content's offset is its
/// position.
/// </summary>
public class ScrollView : Widget, IDragListener, IWheelListener
{
    private const float UnitsPerNotch = 160;

    // A glide loses this share of its speed each second, so one that starts at speed v goes v / Friction far.
    private const float Friction = 9;
    private const float RestingSpeed = 4;
    private const float FlingSmoothing = 0.5f;
    private const float BarWidth = 8;
    private const float ShortestBar = 48;

    private float _speed;
    private bool _isHeld;

    /// <param name="content">Becomes the view's child; usually a column, a row or a grid.</param>
    /// <param name="horizontal">Scrolls sideways instead of up and down.</param>
    public ScrollView(Widget content, bool horizontal = false)
    {
        (Content, Horizontal) = (content, horizontal);
        Anchor = Anchor.Fill;
        Clips = true;
        content.Anchor = horizontal ? Anchor.LeftEdge : Anchor.TopEdge;
        AddChild(content);
        Add(new Glide());
    }

    public Widget Content { get; }

    public bool Horizontal { get; }

    /// <summary>Puts content that is too short to scroll in the middle of the view.</summary>
    public bool Centred { get; init; }

    public Color BarColor { get; set; } = Color.White.WithAlpha(0.3f);

    /// <summary>How far the content is scrolled from its top or left end, in units. Setting it stops a glide.</summary>
    public float Position
    {
        get
        {
            _ = Content.Rect;
            return Travel;
        }
        set => (Travel, _speed) = (value, 0);
    }

    /// <summary>The largest <see cref="Position"/>.</summary>
    public float Range
    {
        get
        {
            _ = Content.Rect;
            return PlacedRange;
        }
    }

    private protected override bool LinesUpChildren => true;

    private int Axis => Horizontal ? 0 : 1;

    private float PlacedRange => Math.Max(0, (Content.PlacedRect.Size + Content.Margin.Total - ContentRect.Size)[Axis]);

    private float Travel
    {
        get => Horizontal ? -Content.Offset.X : Content.Offset.Y;
        set => Content.Offset = Horizontal ? new Vector2(-value, 0) : new Vector2(0, value);
    }

    /// <summary>Scrolls until a descendant is at a share of the view: 0 at the top or left, 0.5 in the middle.</summary>
    public void ScrollTo(Widget target, float share = 0.5f)
    {
        var point = Horizontal ? new Vector2(share, 0) : new Vector2(0, 1 - share);
        var distance = FromScreen(target.ScreenRect.At(point)) - Rect.Inset(Padding).At(point);
        Position += Horizontal ? distance.X : -distance.Y;
    }

    void IWheelListener.OnWheel(float notches) => _speed -= notches * UnitsPerNotch * Friction;

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        var step = (Horizontal ? -pointer.Delta.X : pointer.Delta.Y) / ScreenScale;
        Travel = Position + step;
        _speed = float.Lerp(_speed, step / Time.UnscaledDelta, FlingSmoothing);
        _isHeld = true;
    }

    void IDragListener.OnDragEnd(PointerEvent pointer) => _isHeld = false;

    private protected override void LineUpChildren()
    {
        var area = ContentRect;
        var length = Content.Measure(Horizontal ? float.PositiveInfinity : area.Width)[Axis];
        Travel = Math.Clamp(Travel, 0, Math.Max(0, length - area.Size[Axis]));
        var lead = Centred ? Math.Max(0, area.Size[Axis] - length) / 2 : 0;
        Content.PlaceIn(Horizontal
            ? area with { X = area.X + lead, Width = length }
            : area with { Y = area.Max.Y - length - lead, Height = length });
    }

    protected override void PaintOver(UiPainter painter, Rect rect)
    {
        var (range, track) = (PlacedRange, rect.Size[Axis]);
        if (range > 0)
        {
            var length = Math.Max(ShortestBar, track * track / (track + range));
            var start = (track - length) * Travel / range;
            var bar = Horizontal
                ? new Rect(rect.X + start, rect.Y, length, BarWidth)
                : new Rect(rect.Max.X - BarWidth, rect.Max.Y - start - length, BarWidth, length);
            painter.DrawShape(bar, new ShapeStyle(BarColor) { Radius = BarWidth });
        }
    }

    private sealed class Glide : WidgetComponent<ScrollView>
    {
        protected override void OnDisable() => (Widget._speed, Widget._isHeld) = (0, false);

        protected override void Update()
        {
            var view = Widget;
            if (Math.Abs(view._speed) < RestingSpeed)
            {
                return;
            }

            var lost = view._speed * Maths.Damp(Friction, Time.UnscaledDelta);
            view._speed -= lost;
            if (!view._isHeld)
            {
                view.Travel = view.Position + lost / Friction;
            }
        }
    }
}

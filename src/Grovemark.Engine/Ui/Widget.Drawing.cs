namespace Grovemark.Engine.Ui;

public partial class Widget
{
    private const float InvisibleAlpha = 0.004f;

    /// <summary>
    /// Motion that is only seen, such as a slide-in or a pressed button's dip. It moves neither layout nor pointer.
    /// </summary>
    public Flourish Flourish { get; set; } = Flourish.None;

    /// <summary>Runs before each drawing of the widget, and so never without a window. The time is real seconds.</summary>
    protected virtual void Animate(float deltaTime)
    {
    }

    /// <summary>Draws the widget itself, below its children.</summary>
    protected virtual void PaintSelf(UiPainter painter, Rect rect)
    {
    }

    /// <summary>Draws on top of the children.</summary>
    protected virtual void PaintOver(UiPainter painter, Rect rect)
    {
    }

    internal void PaintTree(UiPainter painter, in PaintState parent)
    {
        Animate(Time.UnscaledDelta);
        var rect = PlacedRect;
        var state = parent with
        {
            ToScreen = Flourish.Matrix(rect.Center) * ToParent * parent.ToScreen,
            Alpha = parent.Alpha * Math.Clamp(Alpha, 0, 1) * Flourish.Alpha,
            Greyness = Math.Max(parent.Greyness, Flourish.Greyness),
        };
        if (state.Alpha < InvisibleAlpha || (ParentWidget is Layout && state.IsFarOutsideClip(rect)))
        {
            return;
        }

        painter.State = state;
        PaintSelf(painter, rect);
        PaintChildren(painter, Clips ? state with { Clip = state.Clip.Intersect(rect.Transformed(state.ToScreen)) } : state);
        painter.State = state;
        PaintOver(painter, rect);
    }

    private void PaintChildren(UiPainter painter, in PaintState state)
    {
        ArrangeChildren();
        for (var i = 0; i < Children.Count; i++)
        {
            ShownChild(i)?.PaintTree(painter, state);
        }
    }
}

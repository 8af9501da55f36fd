namespace Grovemark.Engine.Ui;

public partial class Widget
{
    /// <summary>Whether the pointer is on this widget or one inside it, and not held by another.</summary>
    public bool IsHovered => UiInput.Hovered?.IsWithin(this) == true;

    /// <summary>Whether the pointer went down on this widget and is still held.</summary>
    public bool IsPressed => UiInput.Pressed == this;

    /// <summary>Whether a click on the middle of the widget would get to it: it is shown, usable and not covered.</summary>
    public bool IsReachable => ActiveInHierarchy && IsUsable && UiInput.WidgetAt(ScreenRect.Center)?.IsWithin(this) == true;

    /// <summary>Sends the event of a real pointer to the widget and its components, so that keys and pads can work it.</summary>
    public void SendPointerDown(Vector2 position) =>
        Send<IPressListener, PointerEvent>(new(position), static (listener, pointer) => listener.OnPointerDown(pointer));

    /// <inheritdoc cref="SendPointerDown"/>
    public void SendPointerUp(Vector2 position) =>
        Send<IPressListener, PointerEvent>(new(position), static (listener, pointer) => listener.OnPointerUp(pointer));

    /// <inheritdoc cref="SendPointerDown"/>
    public void SendDrag(Vector2 position, Vector2 delta = default) =>
        Send<IDragListener, PointerEvent>(new(position, delta), static (listener, pointer) => listener.OnDrag(pointer));

    /// <inheritdoc cref="SendPointerDown"/>
    public void SendDragEnd(Vector2 position) =>
        Send<IDragListener, PointerEvent>(new(position), static (listener, pointer) => listener.OnDragEnd(pointer));

    internal void SendClick() => Send<IClickListener, bool>(true, static (listener, _) => listener.OnClicked());

    internal void SendWheel(float notches) =>
        Send<IWheelListener, float>(notches, static (listener, turn) => listener.OnWheel(turn));

    /// <summary>The nearest widget, from this one up, that listens for a kind of event.</summary>
    internal Widget? ListenerFor<T>()
        where T : class, IPointerListener => ListensFor<T>() ? this : ParentWidget?.ListenerFor<T>();

    /// <summary>The top-most widget of this tree that stops a point, which is given in the parent's units.</summary>
    internal Widget? HitTest(Vector2 pointInParent)
    {
        if (IgnoresPointer || !Matrix3x2.Invert(ToParent, out var fromParent))
        {
            return null;
        }

        var point = Vector2.Transform(pointInParent, fromParent);
        var isInside = PlacedRect is { Width: > 0, Height: > 0 } rect && rect.Contains(point);
        if (Clips && !isInside)
        {
            return null;
        }

        ArrangeChildren();
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (ShownChild(i)?.HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return isInside && (BlocksPointer || ListensFor<IPointerListener>()) ? this : null;
    }

    private bool ListensFor<T>()
        where T : class, IPointerListener => this is T || GetComponent<T>() is Component { Enabled: true };

    private void Send<TListener, TEvent>(TEvent data, Action<TListener, TEvent> deliver)
        where TListener : class, IPointerListener
    {
        if (this is TListener self && ActiveInHierarchy)
        {
            deliver(self, data);
        }

        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i] is { IsActiveAndEnabled: true } and TListener listener)
            {
                deliver(listener, data);
            }
        }
    }
}

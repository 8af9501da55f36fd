namespace Grovemark.Engine.Ui.Pointing;

/// <summary>One press of the pointer, from going down to going up. It stays with the widgets that it went down on.</summary>
internal sealed class PointerGrip(Widget target, Vector2 start)
{
    // In canvas units. A hand that shakes less than this while clicking a button in a list does not scroll the list.
    private const float DragThreshold = 12;

    private readonly Widget? _dragged = Usable(target.ListenerFor<IDragListener>());
    private readonly Widget? _clicked = Usable(target.ListenerFor<IClickListener>());
    private Vector2 _last = start;
    private bool _isDragging;

    public Widget? Pressed { get; private set; } = Usable(target.ListenerFor<IPointerListener>());

    public void Begin() => Pressed?.SendPointerDown(_last);

    public void Move(Vector2 position)
    {
        if (_dragged is null || position == _last || !(_isDragging || StartsDrag(position)))
        {
            return;
        }

        if (Pressed != _dragged)
        {
            Pressed?.SendPointerUp(position);
            Pressed = null;
        }

        var delta = position - _last;
        (_last, _isDragging) = (position, true);
        _dragged.SendDrag(position, delta);
    }

    public void End(Vector2 position)
    {
        var isClick = !_isDragging && Application.IsFocused && _clicked is { IsUsable: true }
            && UiInput.WidgetAt(position)?.ListenerFor<IClickListener>() == _clicked;
        Pressed?.SendPointerUp(position);
        if (isClick)
        {
            _clicked?.SendClick();
        }

        // A stick sends a value as soon as it is pressed, so it hears the end even of a drag that never moved.
        if (_isDragging || Pressed == _dragged)
        {
            _dragged?.SendDragEnd(position);
        }
    }

    private static Widget? Usable(Widget? widget) => widget is { IsUsable: true } ? widget : null;

    private bool StartsDrag(Vector2 position) =>
        (Pressed == _dragged && _clicked is null) || Vector2.Distance(position, _last) > DragThreshold * Canvas.PixelsPerUnit;
}

namespace Grovemark.Engine.Ui.Pointing;

/// <summary>Turns the mouse and the Esc key into events for the widgets, at the start of each frame.</summary>
public static class UiInput
{
    private static PointerGrip? _grip;
    private static (long Frame, Vector2 Position, Widget? Widget) _lastHit = (-1, default, null);

    /// <summary>Whether the pointer is on a widget that covers the world, or is held by one.</summary>
    public static bool IsPointerOverUi => _grip is not null || UnderPointer is not null;

    /// <summary>Whether a text field has the keyboard.</summary>
    public static bool IsTyping => TextField.Focused is not null;

    internal static Widget? Pressed => _grip?.Pressed;

    internal static Widget? Hovered =>
        _grip is null || (Pressed is { } pressed && UnderPointer?.IsWithin(pressed) == true) ? UnderPointer : null;

    // Found only when asked for, and once a frame: most frames of a run without a window never need it.
    private static Widget? UnderPointer
    {
        get
        {
            var position = InputDevices.Mouse.Position;
            if (_lastHit.Frame != Time.FrameCount || _lastHit.Position != position)
            {
                _lastHit = (Time.FrameCount, position, WidgetAt(position));
            }

            return _lastHit.Widget;
        }
    }

    /// <summary>The top-most widget that stops the pointer at a point of the window.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        for (var i = Canvas.Shown.Count - 1; i >= 0; i--)
        {
            if (Canvas.Shown[i] is { IgnoresPointer: false } canvas)
            {
                canvas.PlaceAsRoot();
                if (canvas.HitTest(point) is { } hit)
                {
                    return hit;
                }
            }
        }

        return null;
    }

    internal static void Process()
    {
        if (TextField.Focused is { } field)
        {
            field.ReadKeys();
        }
        else if (InputDevices.Keyboard.WasPressed(Key.Escape))
        {
            PressBackButton();
        }

        var mouse = InputDevices.Mouse;
        if (mouse.Wheel != 0 && UnderPointer?.ListenerFor<IWheelListener>() is { IsUsable: true } scroller)
        {
            scroller.SendWheel(mouse.Wheel);
        }

        FollowButton(mouse);
    }

    private static void FollowButton(Mouse mouse)
    {
        _grip?.Move(mouse.Position);
        if (mouse.WasPressed(MouseButton.Left))
        {
            LetGo(mouse.Position);
            var target = WidgetAt(mouse.Position);
            if (TextField.Focused is { } field && target?.IsWithin(field) != true)
            {
                field.Unfocus();
            }

            _grip = target is null ? null : new PointerGrip(target, mouse.Position);
            _grip?.Begin();
        }

        if (!mouse.IsDown(MouseButton.Left))
        {
            LetGo(mouse.Position);
        }
    }

    private static void LetGo(Vector2 position)
    {
        var grip = _grip;
        _grip = null;
        grip?.End(position);
    }

    private static void PressBackButton()
    {
        for (var i = Canvas.Shown.Count - 1; i >= 0; i--)
        {
            if (TopBackButton(Canvas.Shown[i]) is { } button)
            {
                button.Click();
                return;
            }
        }
    }

    private static Button? TopBackButton(Widget widget)
    {
        for (var i = widget.Children.Count - 1; i >= 0; i--)
        {
            if (widget.ShownChild(i) is { } child && TopBackButton(child) is { } found)
            {
                return found;
            }
        }

        return widget is Button { IsBack: true, IsReachable: true } button ? button : null;
    }
}

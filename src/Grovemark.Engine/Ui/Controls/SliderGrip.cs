namespace Grovemark.Engine.Ui.Controls;

/// <summary>Lets the player set a slider by pressing or dragging along it.</summary>
public sealed class SliderGrip : WidgetComponent<Slider>, IPressListener, IDragListener
{
    /// <summary>The player has let go of the slider.</summary>
    public event Action? Released;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) => Released?.Invoke();

    public void OnDrag(PointerEvent pointer)
    {
        var track = Widget.Rect.Inset(Widget.Padding);
        var share = Maths.InverseLerp(track.X, track.Max.X, Widget.FromScreen(pointer.Position).X);
        Widget.Value = Maths.Lerp(Widget.MinValue, Widget.MaxValue, share);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
    }
}

namespace Grovemark.Engine.Ui.Pointing;

/// <summary>
/// Hears the pointer move while it is held, also beyond the widget. The end of a drag comes after the pointer's
/// going up.
/// </summary>
public interface IDragListener : IPointerListener
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

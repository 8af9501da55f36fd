namespace Grovemark.Engine.Ui.Pointing;

/// <summary>Hears the pointer go down on a widget, and go up again wherever it is by then.</summary>
public interface IPressListener : IPointerListener
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

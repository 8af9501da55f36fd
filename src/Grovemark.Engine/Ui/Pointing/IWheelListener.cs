namespace Grovemark.Engine.Ui.Pointing;

/// <summary>Hears the wheel turn over a widget; positive notches are away from the player.</summary>
public interface IWheelListener : IPointerListener
{
    void OnWheel(float notches);
}

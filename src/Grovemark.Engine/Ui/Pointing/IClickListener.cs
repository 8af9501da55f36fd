namespace Grovemark.Engine.Ui.Pointing;

/// <summary>Hears the pointer go down and up on the same widget without a drag in between.</summary>
public interface IClickListener : IPointerListener
{
    void OnClicked();
}

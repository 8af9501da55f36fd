namespace Grovemark.Engine.Ui.Controls;

/// <summary>Something to click. It has no look of its own: its children are what is seen.</summary>
public class Button : Widget, IClickListener
{
    public event Action? Clicked;

    /// <summary>Adds a listener to <see cref="Clicked"/> from an initialiser.</summary>
    public Action OnClick
    {
        init => Clicked += value;
    }

    /// <summary>Marks a back or close button. Esc clicks the top-most one that the pointer could reach.</summary>
    public bool IsBack { get; set; }

    /// <summary>Clicks the button, if it is shown and usable.</summary>
    public void Click()
    {
        if (ActiveInHierarchy && IsUsable)
        {
            Activate();
        }
    }

    void IClickListener.OnClicked() => Click();

    protected virtual void Activate() => Clicked?.Invoke();
}

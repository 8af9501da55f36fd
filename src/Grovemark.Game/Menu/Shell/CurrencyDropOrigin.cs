namespace Grovemark.Game.Menu.Shell;

/// <summary>Marks the place on a screen from which rewards fly to their counters.</summary>
public sealed class CurrencyDropOrigin : WidgetComponent<Widget>
{
    public required Template<CurrencyDropController> Template { get; init; }

    /// <summary>Starts a drop, which credits the amount locally as it lands.</summary>
    public void Drop(CurrencyType type, int amount, float delay = 0)
    {
        // On the panel itself: a list would clip the flight, and a card may be gone before it ends.
        var drop = Template.Instantiate(GetComponentInParent<MenuPanelController>()?.SceneObject ?? Widget.Canvas);
        ((Widget)drop.SceneObject).ScreenPosition = Widget.ScreenRect.Center;
        drop.Initialise(type, amount, delay);
    }
}

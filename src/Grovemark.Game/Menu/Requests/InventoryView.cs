namespace Grovemark.Game.Menu.Requests;

/// <summary>A view that is drawn when it is shown, and again at each change of the inventory while it is.</summary>
public abstract class InventoryView : Component
{
    public abstract void Refresh();

    protected override void OnEnable()
    {
        InventoryManager.Instance.AddOnInventoryRefreshAction(Refresh);
        Refresh();
    }

    protected override void OnDisable()
    {
        if (KorvalenHelper.IsGamePlaying())
        {
            InventoryManager.Instance.RemoveOnInventoryRefreshAction(Refresh);
        }
    }
}

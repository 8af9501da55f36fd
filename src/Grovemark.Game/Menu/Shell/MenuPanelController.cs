namespace Grovemark.Game.Menu.Shell;

/// <summary>The base of every menu panel.</summary>
public abstract class MenuPanelController : Component
{
    public virtual void ShowPanel(MenuPanelController? previous) => throw new NotImplementedException();

    public virtual void HidePanel() => throw new NotImplementedException();
}

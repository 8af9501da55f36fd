namespace Grovemark.Game.Menu.Dialogs;

/// <summary>A window over the current screen, which shows and hides its own object.</summary>
public abstract class DialogController : Component
{
    public virtual void Hide() => SceneObject.SetActive(false);

    protected void Open() => SceneObject.SetActive(true);
}

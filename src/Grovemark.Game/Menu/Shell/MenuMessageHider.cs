namespace Grovemark.Game.Menu.Shell;

/// <summary>Switches the message strip off once it has faded.</summary>
public sealed class MenuMessageHider : Component
{
    public void PerformHide() => SceneObject.SetActive(false);
}

namespace Grovemark.Game.Core.Transitions;

/// <summary>The overlay that blocks the pointer while the game waits for the network.</summary>
public sealed class WaitingPanelController : Component
{
    public void ShowWaitingPanel(bool show) => SceneObject.SetActive(show);
}

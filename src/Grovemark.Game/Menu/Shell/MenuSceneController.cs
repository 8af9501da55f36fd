namespace Grovemark.Game.Menu.Shell;

/// <summary>The menu scene's controller, and the way from one panel to another.</summary>
public sealed partial class MenuSceneController : OutgameSceneController
{
    public static event Action? MenuOpenedAction { add { } remove { } }
}

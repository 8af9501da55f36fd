namespace Grovemark.Game.Menu.Shell;

/// <summary>The menu scene's controller, and the way from one panel to another.</summary>
public sealed partial class MenuSceneController : OutgameSceneController
{
    public static event Action? MenuOpenedAction { add { } remove { } }

    /// <summary>Null outside the menu scene.</summary>
    public static MenuSceneController? GetMenuInstance() => Current is MenuSceneController { IsDestroyed: false } menu ? menu : null;

    public void ShowRateDialog() => throw new NotImplementedException();

    public void ShowCommunityDialog() => throw new NotImplementedException();
}

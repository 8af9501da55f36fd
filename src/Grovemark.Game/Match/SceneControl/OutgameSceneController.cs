namespace Grovemark.Game.Match.SceneControl;

/// <summary>What the start-up scene and the menu share: their fade, the network error dialog and the list of languages.</summary>
public abstract class OutgameSceneController : SceneController
{
    public required SceneTransitionController SceneTransitionController { get; init; }

    public required NetworkErrorDialogController NetworkError { get; init; }

    public required LanguageSelectionMenuPanelController LanguageSelection { get; init; }

    /// <summary>Nothing before the first scene. Asking in a match or a tutorial, whose controllers are not of this kind, is an error.</summary>
    public static OutgameSceneController? GetOutgameSceneInstance() => (OutgameSceneController?)Current;

    /// <summary>Opens the page where the newest version is to be had.</summary>
    public static void UpdateVersion() =>
        PlatformServices.Current.Links.Open(KorvalenConfiguration.GetInstance().Links.StorePage);

    public NetworkErrorDialogController GetOutgameErrorNetwork() => NetworkError;

    public override SceneTransitionController GetSceneTransition() => SceneTransitionController;

    public override bool IsIngameScene() => false;

    public virtual void ShowLanguages(MenuPanelController? panel) => LanguageSelection.ShowPanelNonMenu();
}

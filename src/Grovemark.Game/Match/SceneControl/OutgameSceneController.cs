namespace Grovemark.Game.Match.SceneControl;

/// <summary>What the start-up scene and the menu share: their fade, the network error dialog and the list of languages.</summary>
public abstract class OutgameSceneController : SceneController
{
    public required SceneTransitionController SceneTransitionController { get; init; }

    public required NetworkErrorDialogController NetworkError { get; init; }

    public required LanguageSelectionMenuPanelController LanguageSelection { get; init; }

    public static OutgameSceneController GetOutgameSceneInstance() => (OutgameSceneController)GetSceneInstance();

    /// <summary>Opens the page where the newest version is to be had.</summary>
    public static void UpdateVersion() =>
        PlatformServices.Current.Links.Open(KorvalenConfiguration.GetInstance().Links.StorePage);

    public NetworkErrorDialogController GetOutgameErrorNetwork() => NetworkError;

    public override SceneTransitionController GetSceneTransition() => SceneTransitionController;

    public override bool IsIngameScene() => false;

    public virtual void ShowLanguages(MenuPanelController? panel) => LanguageSelection.ShowPanelNonMenu();
}

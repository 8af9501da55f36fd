/*
 * Registers the start-up scene and builds it: a canvas with the title and login choices, the
 * panels that open over them, and a stage behind. SplashSceneController receives the widgets it
 * has to work with, and the buttons are wired to it once it exists.
 */
namespace Grovemark.Content.Scenes;

/// <summary>
/// The first scene of every run: the logo over a scene from the grove, with the loading bar or the ways to log in.
/// </summary>
public static class SplashScene
{
    public static void Register() => SceneLoader.Register((int)KorvalenSceneManager.Scene.SPLASH, "Splash", Build);

    private static SceneObject Build()
    {
        // The branding is the first child, so what is added later is drawn over it.
        var canvas = new Canvas { Name = "Splash", Children = [TitleScreen.Branding()] };
        // Kept in a variable, since its buttons are needed twice: in the controller's initialiser
        // and for the click handlers.
        var login = canvas.AddChild(new LoginChoices());
        var settings = canvas.AddChild(
            new IconButton(Icons.Settings) { Name = "Settings", Anchor = Anchor.TopRight, Margin = Theme.Edge });
        var controller = new SplashSceneController
        {
            LoginPanel = login,
            AppleButton = login.Apple,
            GoogleButton = login.Google,
            SettingsButton = settings,
            LoadingProgress = canvas.Place(TitleScreen.LoadingBar()),
            Settings = canvas.Place(SettingsScreen.Build(inMenu: false)),
            LanguageSelection = canvas.Place(LanguagesScreen.Build(inMenu: false)),
            MatchResult = canvas.Place(MatchResultScreen.Build()),
            UpdatePanel = canvas.AddChild(NoticeDialogs.UpdateNeeded()),
            NetworkError = canvas.Place(NoticeDialogs.NetworkError()),
            WaitingPanel = canvas.AddChild(new WaitingOverlay()).Controller,
            SceneTransitionController = canvas.AddChild(new SceneCurtain()).Controller,
        };
        // The handlers are methods of the controller, so they can be attached only after it has
        // been made.
        login.Guest.Clicked += controller.LoginAsGuest;
        login.Google.Clicked += controller.LoginWithGoogle;
        login.Apple.Clicked += controller.LoginWithApple;
        settings.Clicked += controller.ShowSettings;
        return new SceneObject("Start-up scene") { Components = [controller], Children = [TitleStage.Build(), canvas] };
    }
}

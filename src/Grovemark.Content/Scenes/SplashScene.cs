namespace Grovemark.Content.Scenes;

/// <summary>The first scene of every run.</summary>
public static class SplashScene
{
    public static void Register() => SceneLoader.Register((int)KorvalenSceneManager.Scene.SPLASH, "Splash", Build);

    private static SceneObject Build() => new Canvas { Name = "Splash", Children = [new Backdrop(), new Image(Icons.Brand.Emblem, 320)] };
}

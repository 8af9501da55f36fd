namespace Grovemark.Game.Core.Transitions;

/// <summary>The list of scenes, and the change from one to another without a fade.</summary>
public sealed class KorvalenSceneManager : Singleton<KorvalenSceneManager>
{
    /// <summary>The values are build indices, but for <see cref="GAME"/>, which stands for any map.</summary>
    public enum Scene
    {
        SPLASH = 0,
        MENU = 1,
        TUTORIAL_HUNTER = 2,
        TUTORIAL_MONSTER = 3,
        TRAINING = TUTORIAL_MONSTER,
        GAME = 999,
    }

    public bool IsInTutorial => GetCurrentScene() is Scene.TUTORIAL_HUNTER or Scene.TUTORIAL_MONSTER;

    public void ChangeScene(Scene scene) => SceneLoader.Load((int)scene);

    public Scene GetCurrentScene() =>
        (Scene)SceneLoader.ActiveIndex is >= Scene.SPLASH and <= Scene.TUTORIAL_MONSTER and var scene ? scene : Scene.GAME;
}

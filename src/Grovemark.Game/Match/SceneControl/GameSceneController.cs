namespace Grovemark.Game.Match.SceneControl;

/// <summary>The controller of a map's scene. It starts the match there, and keeps the screen covered until play begins.</summary>
public sealed class GameSceneController : IngameSceneController
{
    private bool _sceneTransitionHidden;
    private GameController? _startedMatch;

    /// <summary>False for the next match's controller, whose lobby opens inside this scene when the player plays again.</summary>
    public bool HasStarted(GameController match) => _startedMatch == match;

    protected override void Spawned()
    {
        base.Spawned();
        StartRoutine(InitialiseGameScene());
    }

    public void FadeOutTransition()
    {
        _sceneTransitionHidden = true;
        base.FadeoutTransitionOnStart();
    }

    public override void Restart()
    {
        MultiplayerGameManager.Instance.Shutdown().Forget();
        SplashSceneController.ResetSplashScreen();
        KorvalenSceneManager.Instance.ChangeScene(KorvalenSceneManager.Scene.SPLASH);
    }

    protected override void Wake()
    {
        base.Wake();
        if (!SplashSceneController.HasPassedSplashScreen())
        {
            KorvalenSceneManager.Instance.ChangeScene(KorvalenSceneManager.Scene.SPLASH);
        }
    }

    protected override void Start()
    {
        base.Start();
        AudioManager.Instance.GameEntered();
    }

    protected override void FadeoutTransitionOnStart()
    {
        if (!_sceneTransitionHidden)
        {
            GetSceneTransition().ShowTransitionFreeze();
        }
    }

    private IEnumerator<Wait> InitialiseGameScene()
    {
        // The scene's other objects spawn after this one, and the match needs them all.
        yield return Wait.Frame;
        yield return Wait.Until(() => GameController.Current?.GetLocalPlayer() is not null);
        _startedMatch = GameController.GetInstance();
        _startedMatch.GameSceneStarted();
    }
}

namespace Grovemark.Game.Match.SceneControl;

/// <summary>
/// The one controller that every scene has: it uncovers the scene, covers it to leave, and shows the waiting panel.
/// </summary>
public abstract class SceneController : KorvalenNetworkBehaviour
{
    /// <summary>The controller that woke last. Between two scenes it is still the old one.</summary>
    public static SceneController? Current { get; private set; }

    /// <summary>None in a match scene, which uses its HUD's.</summary>
    public WaitingPanelController? WaitingPanel { get; init; }

    public static SceneController GetSceneInstance() =>
        Current ?? throw new InvalidOperationException("No scene has been loaded.");

    public abstract SceneTransitionController GetSceneTransition();

    public abstract bool IsIngameScene();

    public void TransitToScene(KorvalenSceneManager.Scene scene) =>
        TransitToScene(() => KorvalenSceneManager.Instance.ChangeScene(scene));

    /// <summary>Covers the screen and then runs the action. A later call replaces an action that has not run yet.</summary>
    public void TransitToScene(Action? action) => GetSceneTransition().FadeIn(() => action?.Invoke());

    public virtual void ShowWaitingPanel(bool shown) => WaitingPanel?.ShowWaitingPanel(shown);

    /// <summary>Takes the game back to a clean state.</summary>
    public virtual void Restart()
    {
    }

    public virtual void MatchResultExit() => throw new NotImplementedException("This scene shows no result.");

    public virtual void MatchResultContinue() => throw new NotImplementedException("This scene shows no result.");

    protected override void Wake() => Current = this;

    protected override void Start() => FadeoutTransitionOnStart();

    protected virtual void FadeoutTransitionOnStart() => GetSceneTransition().FadeOut();
}

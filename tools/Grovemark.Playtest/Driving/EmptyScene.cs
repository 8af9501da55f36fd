namespace Grovemark.Playtest.Driving;

/// <summary>A scene with nothing but its fade, from which a test can go straight to any other.</summary>
internal sealed class EmptyScene(SceneTransitionController fade) : SceneController
{
    public static SceneObject Build() =>
        new("Empty")
        {
            Children = [new Canvas { Children = [new SceneCurtain().As(out var curtain)] }],
            Components = [new EmptyScene(curtain.Controller)],
        };

    public override SceneTransitionController GetSceneTransition() => fade;

    public override bool IsIngameScene() => false;
}

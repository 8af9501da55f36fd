namespace Grovemark.Content.Screens.Kit.Motion;

/// <summary>The panel that covers a change of scene. It starts covering; put it last on the scene's top-most canvas.</summary>
public sealed class SceneCurtain : Panel
{
    private const float CoverSeconds = 0.3f;
    private const float UncoverSeconds = 0.35f;

    private readonly Image _emblem = new(Icons.Brand.Emblem, 200);

    public SceneCurtain()
    {
        (Anchor, BlocksPointer, Color, EndColor) = (Anchor.Fill, true, Theme.Panel, Theme.Night);
        AddChild(_emblem);

        var animator = new Animator { UnscaledTime = true };
        Controller = new SceneTransitionController { Animator = animator };
        AddStates(animator);
        Components = [animator, Controller];
    }

    public SceneTransitionController Controller { get; }

    // Each fade goes on from the cover that it finds, so one that interrupts another does not flash.
    private void AddStates(Animator animator)
    {
        var cover = animator.State("cover", CoverSeconds)
            .Tween(0, 1, share => Show(Math.Max(Alpha, share)))
            .OnEnd(Controller.PerformFadeInFinal);
        var uncover = animator.State("uncover", UncoverSeconds)
            .Tween(1, 0, share => Show(Math.Min(Alpha, share)))
            .OnEnd(Controller.PerformFadeOutFinal);
        var frozen = animator.State("frozen").OnEnter(() => Show(1));

        animator.FromAny(frozen).When("out").When("freeze");
        animator.FromAny(uncover).When("out");
        animator.FromAny(cover).Unless("out");
    }

    private void Show(float cover) => (Alpha, _emblem.Scale) = (cover, new Vector2(float.Lerp(0.7f, 1, cover)));
}

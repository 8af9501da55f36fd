namespace Grovemark.Content.Models.Motion;

/// <summary>The few kinds of layer from which every figure's animator is put together.</summary>
internal static class AnimatorLayers
{
    private const float QuickFade = 0.07f;
    private const float SoftFade = 0.16f;

    /// <summary>A clip that repeats for ever.</summary>
    public static AnimatorState AddCycle(this Animator animator, string name, float seconds, Action<Pose, float> clip) =>
        animator.AddLayer().State(name, seconds).Looping().Poses(clip);

    /// <summary>A clip that plays once when the figure appears.</summary>
    public static AnimatorState AddEntrance(this Animator animator, float seconds, Action<Pose, float> clip) =>
        animator.AddLayer().State("entrance", seconds).Poses(clip);

    /// <summary>A clip that plays while a bool is on, and is dropped as soon as that goes off.</summary>
    public static AnimatorState AddSwitch(this Animator animator, string parameter, float seconds, Action<Pose, float> clip)
    {
        var layer = animator.AddLayer();
        var rest = layer.State("rest");
        var state = layer.State(parameter, seconds).Poses(clip);
        rest.To(state).When(parameter).Fade(SoftFade);
        state.To(rest).Unless(parameter).Fade(SoftFade);
        return state;
    }

    /// <summary>
    /// A clip that a trigger or a bool starts. It always plays through, and stays for as long as the bool is on.
    /// </summary>
    public static AnimatorState AddAction(this Animator animator, string parameter, float seconds, Action<Pose, float> clip)
    {
        var layer = animator.AddLayer();
        var rest = layer.State("rest");
        var state = layer.State(parameter, seconds).Poses(clip);
        layer.FromAny(state).When(parameter).Fade(QuickFade);
        state.To(rest).Unless(parameter).AtEnd().Fade(SoftFade);
        return state;
    }
}

namespace Grovemark.Game.Core.Transitions;

/// <summary>
/// The full-screen fade that hides a change of scene. Its animator has the flags "out" and "freeze", runs on unscaled
/// time, and calls <see cref="PerformFadeInFinal"/> and <see cref="PerformFadeOutFinal"/> as each fade ends.
/// </summary>
public sealed class SceneTransitionController : Component
{
    /// <summary>Logged when the scene is in full view.</summary>
    public const string LiftedMessage = "The curtain has lifted";

    private static readonly SoundInstance FadeInSound = new("event:/gui/ui_transition_fade_in");
    private static readonly SoundInstance FadeOutSound = new("event:/gui/ui_transition_fade_out");

    private Action? _fadeInAction;

    public required Animator Animator { get; init; }

    /// <summary>Covers the screen and then runs the completion. A later call replaces the completion of an earlier one.</summary>
    public void FadeIn(Action? completion)
    {
        SceneObject.SetActive(true);
        Animator.SetBool("out", false);
        _fadeInAction = completion;

        // From the start, so that the fade also ends when the screen is covered already.
        Animator.Restart();
        FadeInSound.Start();
    }

    public void FadeOut()
    {
        SceneObject.SetActive(true);
        Animator.SetBool("freeze", false);
        Animator.SetBool("out", true);
        FadeOutSound.Start();
    }

    /// <summary>Keeps the screen covered until the next fade-out.</summary>
    public void ShowTransitionFreeze()
    {
        SceneObject.SetActive(true);
        Animator.SetBool("freeze", true);
    }

    public void PerformFadeInFinal() => _fadeInAction?.Invoke();

    public void PerformFadeOutFinal()
    {
        Log.Info(LiftedMessage);
        SceneObject.SetActive(false);
    }
}

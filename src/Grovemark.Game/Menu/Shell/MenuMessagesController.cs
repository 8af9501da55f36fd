namespace Grovemark.Game.Menu.Shell;

/// <summary>The strip that shows a short message for a while. A new message takes the place of the last.</summary>
public sealed class MenuMessagesController : Component
{
    public required Label Text { get; init; }

    /// <summary>Sits on the strip, and has the trigger "hide".</summary>
    public required Animator Animator { get; init; }

    public void ShowMessage(string text, float seconds)
    {
        CancelCalls(HideMessage);
        Text.Text = text;
        Animator.SceneObject.SetActive(true);
        Animator.Restart();
        CallLater(HideMessage, seconds);
    }

    private void HideMessage() => Animator.SetTrigger("hide");
}

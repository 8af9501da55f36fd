namespace Grovemark.Game.Hud.Panels;

/// <summary>One banner. Its animator answers the trigger "hide", and calls <see cref="PerformHide"/> when it is gone.</summary>
public sealed class IngameMessageMessageController : Component
{
    private bool _isHiding;

    public required Label Text { get; init; }

    public required Animator Animator { get; init; }

    /// <param name="text">Without one, the banner keeps its own.</param>
    public void Show(string? text = null)
    {
        if (text == Text.Text && SceneObject.ActiveSelf && !_isHiding)
        {
            return;
        }

        _isHiding = false;
        Text.Text = text ?? Text.Text;
        SceneObject.SetActive(true);
        Animator.Restart();
    }

    public void Hide()
    {
        if (SceneObject.ActiveSelf)
        {
            _isHiding = true;
            Animator.SetTrigger("hide");
        }
    }

    public void PerformHide() => SceneObject.SetActive(false);
}

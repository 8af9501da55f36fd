namespace Grovemark.Game.Hud.Controls;

/// <summary>The hunter's reload button. It sends every press, and the weapon decides whether to reload.</summary>
public sealed class ReloadButtonController : OnScreenButton
{
    /// <summary>Has the bool "Cooldown" and the trigger "Pressed".</summary>
    public required Animator Animator { get; init; }

    public required Slider Slider { get; init; }

    public void SetClickable(bool clickable)
    {
        Animator.SetBool("Cooldown", !clickable);
        Slider.Value = clickable ? 1 : 0;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Animator.SetTrigger("Pressed");
        AudioManager.Instance.AbilityButtonPressed();
    }

    protected override void Wake()
    {
        if (ProgressManager.Instance.GetCurrentTeamIsMonster())
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void OnEnable() => SetClickable(false);
}

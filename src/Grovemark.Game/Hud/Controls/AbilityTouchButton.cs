namespace Grovemark.Game.Hud.Controls;

/// <summary>Presses the ability of the slot that it lies in.</summary>
public sealed class AbilityTouchButton : OnScreenButton
{
    private AbilityControl? _abilityControl;

    /// <summary>Has the trigger "Pressed".</summary>
    public required Animator Animator { get; init; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Animator.SetTrigger("Pressed");
        _abilityControl?.Tapped();
        AudioManager.Instance.AbilityButtonPressed();
    }

    protected override void Wake() => _abilityControl = GetComponentInParent<AbilityControl>();
}

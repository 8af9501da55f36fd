namespace Grovemark.Game.Hud.Controls;

/// <summary>
/// The facade of the on-screen controls. Gameplay calls it to change what they show, and never hears from them.
/// </summary>
public sealed partial class ControlsUIController : Component
{
    public required AbilityControl Ability1Control { get; init; }

    public required AbilityControl Ability2Control { get; init; }

    public required AbilityControl Ability3Control { get; init; }

    public required TouchRepositionableJoystick MovementJoystick { get; init; }

    /// <summary>Its object also carries the button that presses Fire.</summary>
    public required TouchDynamicJoystick FireJoystick { get; init; }

    public required ReloadButtonController ReloadButton { get; init; }

    public AbilityControl GetAbility1Control() => Ability1Control;

    public AbilityControl GetAbility3Control() => Ability3Control;

    public TouchRepositionableJoystick GetMovementJoystick() => MovementJoystick;

    public ReloadButtonController GetReloadButton() => ReloadButton;

    public void Show(bool show) => SceneObject.SetActive(show);

    public void FireJoystickEnabled(bool enabled) => FireJoystick.SceneObject.SetActive(enabled);

    public void ShowFireTutorial(bool show) => FireJoystick.SetTutorial(show);
}

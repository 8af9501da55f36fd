/*
 * Forwards each call to the ability slot with the same number. It holds no state and checks
 * nothing: each AbilityControl remembers its own progress, charges and lock, and redraws itself
 * when they change.
 */
namespace Grovemark.Game.Hud.Controls;

public sealed partial class ControlsUIController
{
    /// <summary>
    /// Also forgets the last progress, so the next charging call redraws even if its value is
    /// unchanged.
    /// </summary>
    public void SetupAbility1(PlayerAbilityController ability) => Ability1Control.Setup(ability);
    public void SetupAbility2(PlayerAbilityController ability) => Ability2Control.Setup(ability);
    public void SetupAbility3(PlayerAbilityController ability) => Ability3Control.Setup(ability);

    /// <summary>
    /// At 1.5 with a maximum of 2 charges the slider shows 0.75, and the cooldown flag is off
    /// because one charge is ready.
    /// </summary>
    public void SetAbility1Charging(float progress) => Ability1Control.SetCooldown(progress);
    public void SetAbility2Charging(float progress) => Ability2Control.SetCooldown(progress);
    public void SetAbility3Charging(float progress) => Ability3Control.SetCooldown(progress);

    public void SetAbility1Charges(int current, int maximum) => Ability1Control.SetCharges(current, maximum);
    public void SetAbility2Charges(int current, int maximum) => Ability2Control.SetCharges(current, maximum);
    public void SetAbility3Charges(int current, int maximum) => Ability3Control.SetCharges(current, maximum);

    public void SetAbility1Channeling(bool channeling) => Ability1Control.SetChanneling(channeling);
    public void SetAbility2Channeling(bool channeling) => Ability2Control.SetChanneling(channeling);
    public void SetAbility3Channeling(bool channeling) => Ability3Control.SetChanneling(channeling);

    public void SetAbility1CounterText(string text) => Ability1Control.SetCounterText(text);
    public void SetAbility2CounterText(string text) => Ability2Control.SetCounterText(text);
    public void SetAbility3CounterText(string text) => Ability3Control.SetCounterText(text);

    public void SetAbility1Enabled(bool enabled) => Ability1Control.SetEnabled(enabled);
    public void SetAbility2Enabled(bool enabled) => Ability2Control.SetEnabled(enabled);
    public void SetAbility3Enabled(bool enabled) => Ability3Control.SetEnabled(enabled);

    /// <summary>
    /// Callbacks add up until the slot is touched, then run once. The hint goes to the stick only
    /// if the slot was made a joystick before this call.
    /// </summary>
    public void SetAbility1Tutorial(Action used) => Ability1Control.SetTutorial(used);
    public void SetAbility2Tutorial(Action used) => Ability2Control.SetTutorial(used);
    public void SetAbility3Tutorial(Action used) => Ability3Control.SetTutorial(used);

    public void SetAbility1Joystick() => Ability1Control.SetJoystick();
    public void SetAbility2Joystick() => Ability2Control.SetJoystick();
    public void SetAbility3Joystick() => Ability3Control.SetJoystick();

    /// <summary>
    /// While locked, the slot's refresh returns early, so an ability becoming usable cannot bring
    /// the controls back; unlocking evaluates it at once.
    /// </summary>
    public void SetAbility3Locked(bool locked) => Ability3Control.SetLocked(locked);
}

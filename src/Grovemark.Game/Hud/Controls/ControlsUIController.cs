namespace Grovemark.Game.Hud.Controls;

/// <summary>The facade of the on-screen controls.</summary>
public sealed partial class ControlsUIController : Component
{
    public ReloadButtonController ReloadButton => throw new NotImplementedException();

    public AbilityControl Ability1Control => throw new NotImplementedException();

    public void Show(bool show) => throw new NotImplementedException();

    public void FireJoystickEnabled(bool enabled) => throw new NotImplementedException();

    public void SetAbility3Locked(bool locked) => throw new NotImplementedException();

    public void SetAbility1Enabled(bool enabled) => throw new NotImplementedException();

    public void SetupAbility1(PlayerAbilityController ability) => throw new NotImplementedException();

    public void SetAbility1Charges(int current, int maximum) => throw new NotImplementedException();

    public void SetAbility1Charging(float progress) => throw new NotImplementedException();

    public void SetAbility1CounterText(string text) => throw new NotImplementedException();

    public void SetAbility1Channeling(bool channeling) => throw new NotImplementedException();

    public void SetAbility1Joystick() => throw new NotImplementedException();

    public void SetAbility2Enabled(bool enabled) => throw new NotImplementedException();

    public void SetupAbility2(PlayerAbilityController ability) => throw new NotImplementedException();

    public void SetAbility2Charges(int current, int maximum) => throw new NotImplementedException();

    public void SetAbility2Charging(float progress) => throw new NotImplementedException();

    public void SetAbility2CounterText(string text) => throw new NotImplementedException();

    public void SetAbility2Channeling(bool channeling) => throw new NotImplementedException();

    public void SetAbility2Joystick() => throw new NotImplementedException();

    public void SetAbility3Enabled(bool enabled) => throw new NotImplementedException();

    public void SetupAbility3(PlayerAbilityController ability) => throw new NotImplementedException();

    public void SetAbility3Charges(int current, int maximum) => throw new NotImplementedException();

    public void SetAbility3Charging(float progress) => throw new NotImplementedException();

    public void SetAbility3CounterText(string text) => throw new NotImplementedException();

    public void SetAbility3Channeling(bool channeling) => throw new NotImplementedException();

    public void SetAbility3Joystick() => throw new NotImplementedException();
}

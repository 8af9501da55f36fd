namespace Grovemark.Game.Menu.Options;

/// <summary>Whether the on-screen movement stick stays in its place or comes to the pointer.</summary>
public sealed class MovementJoystickSettings : SettingControl
{
    public override void Refresh() =>
        StateText.Text = MenuText.Localized(Storage.HasFixedMovementJoystick() ? "Fixed" : "Dynamic");

    protected override void Advance() => Storage.SetFixedMovementJoystick(!Storage.HasFixedMovementJoystick());
}

namespace Grovemark.Game.Core.Input;

/// <summary>An action that is pressed or not.</summary>
/// <param name="Control">The control of the virtual pad that the action reads, and the real pad's binding.</param>
/// <param name="Key">The keyboard's binding.</param>
public sealed record ButtonAction(PadButton Control, Key? Key = null)
{
    public bool IsPressed => InputDevices.VirtualPad.IsDown(Control);

    /// <summary>Whether a bound key or button is down. Only the on-screen controls may ask: they hold the locks.</summary>
    public bool IsBindingDown => InputDevices.Pad.IsDown(Control) || (Key is { } key && InputDevices.Keyboard.IsDown(key));

    public float ReadValue() => IsPressed ? 1 : 0;
}

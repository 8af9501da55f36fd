namespace Grovemark.Game.Hud.Fingers;

/// <summary>The key and the pad buttons of one action. It remembers a press, however short, until a finger takes it.</summary>
internal sealed class KeyPress(ButtonAction action, PadButton? secondButton = null)
{
    public bool IsDown { get; private set; }

    public bool IsPending { get; private set; }

    /// <summary>Whether the last press came from the pad, and is therefore aimed with its stick.</summary>
    public bool IsFromPad { get; private set; }

    public void Read(InputFrame frame)
    {
        var pad = InputDevices.Pad;
        var onPad = pad.WasPressed(action.Control) || (secondButton is { } button && pad.WasPressed(button));
        if (onPad || (action.Key is { } key && InputDevices.Keyboard.WasPressed(key)))
        {
            (IsPending, IsFromPad) = (true, onPad);
        }

        IsPending &= !frame.IsSuspended;
        IsDown = !frame.IsSuspended && (action.IsBindingDown || (secondButton is { } held && pad.IsDown(held)));
    }

    public void Forget() => IsPending = false;
}

namespace Grovemark.Game.Core.Input;

/// <summary>An action that gives a direction, from one stick of a pad and perhaps from keys.</summary>
public sealed class StickAction(Func<Gamepad, Vector2> stick, params (Vector2 Direction, Key First, Key Second)[] keys)
{
    public Vector2 ReadValue() => stick(InputDevices.VirtualPad);

    /// <summary>What the bound keys or the real stick say. Only the on-screen controls may ask: they hold the locks.</summary>
    public Vector2 ReadBindings()
    {
        var sum = Vector2.Zero;
        foreach (var (direction, first, second) in keys)
        {
            if (InputDevices.Keyboard.IsDown(first) || InputDevices.Keyboard.IsDown(second))
            {
                sum += direction;
            }
        }

        return sum == Vector2.Zero ? stick(InputDevices.Pad) : sum.Normalized;
    }
}

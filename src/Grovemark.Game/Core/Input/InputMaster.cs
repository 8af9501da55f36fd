namespace Grovemark.Game.Core.Input;

/// <summary>
/// The seven actions that gameplay reads. They follow the virtual pad alone: keys and real pads work the on-screen controls,
/// which write that pad, so that a hidden or locked control is also dead to its key.
/// </summary>
public sealed class InputMaster
{
    public PlayerActions Player { get; } = new();

    public sealed class PlayerActions
    {
        public StickAction Move { get; } = new(
            pad => pad.LeftStick,
            (Vector2.UnitY, Key.W, Key.Up),
            (-Vector2.UnitY, Key.S, Key.Down),
            (-Vector2.UnitX, Key.A, Key.Left),
            (Vector2.UnitX, Key.D, Key.Right));

        public StickAction Aim { get; } = new(pad => pad.RightStick);
        public ButtonAction Ability1 { get; } = new(PadButton.South, Key.R);
        public ButtonAction Ability2 { get; } = new(PadButton.North, Key.F);
        public ButtonAction Ability3 { get; } = new(PadButton.West, Key.V);
        public ButtonAction Reload { get; } = new(PadButton.East, Key.E);
        public ButtonAction Fire { get; } = new(PadButton.RightStickPress);
    }
}

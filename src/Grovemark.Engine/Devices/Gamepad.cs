namespace Grovemark.Engine.Devices;

/// <summary>Two sticks, with y up and a length of at most 1, and the buttons.</summary>
public sealed class Gamepad : ButtonDevice<PadButton>
{
    public Vector2 LeftStick { get; set; }

    public Vector2 RightStick { get; set; }

    internal override void Release()
    {
        base.Release();
        LeftStick = RightStick = Vector2.Zero;
    }
}

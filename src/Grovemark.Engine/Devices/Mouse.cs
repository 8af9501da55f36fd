namespace Grovemark.Engine.Devices;

/// <summary>The pointer, its buttons and its wheel.</summary>
public sealed class Mouse : ButtonDevice<MouseButton>
{
    /// <summary>In pixels from the lower left corner of the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Notches turned since the last frame; positive is away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>Whoever draws a cursor of its own sets this each time, and the system's returns as soon as nobody does.</summary>
    public bool IsCursorHidden { get; set; }

    internal override void EndFrame()
    {
        base.EndFrame();
        Wheel = 0;
        IsCursorHidden = false;
    }
}

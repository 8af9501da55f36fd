namespace Grovemark.Game.Arena.Scenery;

/// <summary>Turns a flat tuft of grass to the match camera, once.</summary>
public sealed class GrassRotationController : Component
{
    /// <summary>Euler angles, added afterwards.</summary>
    public Vector3 RotationOffset { get; init; }

    protected override void Start()
    {
        if (CameraController.Current is not null && Camera.Main is { } camera)
        {
            Transform.Forward = -camera.Transform.Forward;
            Transform.LocalEulerAngles += RotationOffset;
        }
    }
}

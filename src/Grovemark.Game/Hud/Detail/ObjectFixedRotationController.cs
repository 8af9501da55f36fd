namespace Grovemark.Game.Hud.Detail;

/// <summary>Holds its object at one rotation in the world, however its parent turns.</summary>
public sealed class ObjectFixedRotationController : Component
{
    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 Rotation { get; init; }

    protected override void LateUpdate() => Transform.EulerAngles = Rotation;
}

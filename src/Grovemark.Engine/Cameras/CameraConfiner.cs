namespace Grovemark.Engine.Cameras;

/// <summary>An upright box in the world that a virtual camera's position may not leave.</summary>
public sealed record CameraConfiner(Vector3 Center, Vector3 Size)
{
    public Vector3 Confine(Vector3 point) => Vector3.Clamp(point, Center - Size / 2, Center + Size / 2);
}

namespace Grovemark.Engine.Collision;

/// <summary>Where a ray met a collider. A record built by hand may hold only the point.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal = default, float Distance = 0, Collider? Collider = null)
{
    /// <summary>Whether what was hit is fixed scenery.</summary>
    public bool IsStatic => Collider is { SceneObject.IsStatic: true };
}

namespace Grovemark.Engine.Collision;

/// <summary>
/// Asks what is where. Every query includes triggers, sees a collider that was just moved or switched, and allocates nothing.
/// </summary>
public static class Physics
{
    /// <summary>Rays end here at the latest, in metres: several times the width of any map.</summary>
    public const float MaxRayLength = 1000;

    private const float ShortestDirection = 1e-5f;

    internal static ColliderGrid Grid { get; } = new();

    /// <summary>
    /// Finds the nearest collider along a direction of any length. A collider that the ray starts in is ignored, and a zero
    /// direction hits nothing.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, LayerMask mask)
    {
        float length = direction.Length();
        hit = length > ShortestDirection && float.IsFinite(length + origin.LengthSquared())
            ? Grid.Raycast(origin, direction / length, MathF.Min(maxDistance, MaxRayLength), mask)
            : default;
        return hit.Collider is not null;
    }

    /// <summary>Whether a sphere touches any collider of the mask.</summary>
    public static bool CheckSphere(Vector3 center, float radius, LayerMask mask)
    {
        foreach (var collider in NearSphere(center, radius, mask))
        {
            if (collider.Touches(center, radius))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Fills the buffer with the colliders that a sphere touches, until it is full, and returns their number.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> results, LayerMask mask)
    {
        int count = 0;
        foreach (var collider in NearSphere(center, radius, mask))
        {
            if (count < results.Length && collider.Touches(center, radius))
            {
                results[count++] = collider;
            }
        }

        return count;
    }

    /// <summary>
    /// Fills the buffer with the colliders that a turned box touches, until it is full, and returns their number.
    /// </summary>
    public static int OverlapBox(Vector3 center, Vector3 halfExtents, Span<Collider> results, Quaternion rotation, LayerMask mask)
    {
        var box = new OrientedBox(center, halfExtents, rotation);
        int count = 0;
        foreach (var collider in Grid.Near(box.Extent, mask))
        {
            if (count < results.Length && collider.Overlaps(box))
            {
                results[count++] = collider;
            }
        }

        return count;
    }

    /// <summary>
    /// Fills the buffer with the footprints of the colliders that reach the height of <paramref name="center"/> within about
    /// <paramref name="radius"/> of it, and returns their number. These are what casts shadows from a lamp there.
    /// </summary>
    public static int GetFootprints(Vector3 center, float radius, Span<Footprint> results, LayerMask mask)
    {
        var near = Grid.Near(Extent.Around(center, new Vector3(radius, 0, radius)), mask);
        int count = Math.Min(near.Length, results.Length);
        for (int i = 0; i < count; i++)
        {
            results[i] = near[i].Footprint;
        }

        return count;
    }

    internal static ReadOnlySpan<Collider> NearSphere(Vector3 center, float radius, LayerMask mask) =>
        Grid.Near(Extent.Around(center, new Vector3(radius)), mask);
}

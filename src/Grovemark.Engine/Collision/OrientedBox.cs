/*
 * Holds a box as its centre, half sizes and three unit axes, worked out once from the rotation.
 * Rays and points are turned into the box's own space, where its faces lie square to the axes. The
 * extent, footprint and overlap test instead project the box onto a direction through Reach.
 */
namespace Grovemark.Engine.Collision;

/// <summary>The geometry of a turned box in world space.</summary>
internal readonly struct OrientedBox(Vector3 center, Vector3 halfSize, Quaternion rotation)
{
    private const float Parallel = 1e-8f;

    private readonly Vector3 _center = center;
    private readonly Vector3 _halfSize = halfSize;
    private readonly Vector3 _right = Vector3.Transform(Vector3.UnitX, rotation);
    private readonly Vector3 _up = Vector3.Transform(Vector3.UnitY, rotation);
    private readonly Vector3 _forward = Vector3.Transform(Vector3.UnitZ, rotation);

    public Extent Extent => Extent.Around(_center, new Vector3(Reach(Vector3.UnitX), Reach(Vector3.UnitY), Reach(Vector3.UnitZ)));

    public Footprint Footprint
    {
        get
        {
            // When the right axis stands nearly upright, its ground part is too short to give a
            // steady direction. The forward axis, perpendicular to it, is then nearly level.
            var level = MathF.Abs(_right.Y) < 0.9f ? _right : _forward;
            Vector2 right = Vector2.Normalize(level.XZ);
            var halfSize = new Vector2(Reach(right.OnGround()), Reach(GroundPlane.LeftOf(right).OnGround()));
            return new Footprint(_center.XZ, halfSize, right, IsRound: false);
        }
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = ToLocal(point - _center);
        Vector3 clamped = Vector3.Clamp(local, -_halfSize, _halfSize);
        // A point inside comes back unchanged, without the rounding of a trip through local space.
        return clamped == local ? point : _center + (_right * clamped.X) + (_up * clamped.Y) + (_forward * clamped.Z);
    }

    /// <summary>Clips the ray to the three pairs of faces; it hits where it enters the last of them.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var start = ToLocal(origin - _center);
        var heading = ToLocal(direction);
        float exit = maxDistance;
        distance = float.NegativeInfinity;
        normal = default;
        // A negative entry means that the ray starts inside the box or has it behind, and both
        // count as a miss.
        return Clip(start.X, heading.X, _halfSize.X, _right, ref distance, ref exit, ref normal)
            && Clip(start.Z, heading.Z, _halfSize.Z, _forward, ref distance, ref exit, ref normal)
            && Clip(start.Y, heading.Y, _halfSize.Y, _up, ref distance, ref exit, ref normal)
            && distance >= 0;
    }

    /// <summary>Two boxes are apart exactly when a face direction, or the cross of two edges, separates them.</summary>
    public bool Overlaps(in OrientedBox other)
    {
        ReadOnlySpan<Vector3> ours = [_right, _up, _forward];
        ReadOnlySpan<Vector3> theirs = [other._right, other._up, other._forward];
        for (int i = 0; i < 3; i++)
        {
            if (IsApartAlong(ours[i], other) || IsApartAlong(theirs[i], other))
            {
                return false;
            }

            foreach (var edge in theirs)
            {
                Vector3 axis = Vector3.Cross(ours[i], edge);
                // Nearly parallel edges give a cross product close to zero, along which only
                // rounding errors would be compared.
                if (axis.LengthSquared() > Parallel && IsApartAlong(axis, other))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool Clip(
        float start, float heading, float half, Vector3 axis, ref float entry, ref float exit, ref Vector3 normal)
    {
        // A ray parallel to these faces never crosses them, so it can only hit if it starts
        // between them.
        if (MathF.Abs(heading) < Parallel)
        {
            return MathF.Abs(start) <= half;
        }

        float side = heading > 0 ? -1 : 1;
        // With start -5, heading 1 and half 1, side is -1, near is 4 and far is 6.
        float near = ((side * half) - start) / heading;
        float far = ((-side * half) - start) / heading;
        if (near > entry)
        {
            entry = near;
            normal = axis * side;
        }

        exit = MathF.Min(exit, far);
        return entry <= exit;
    }

    /// <summary>
    /// The axis need not be a unit vector, as both sides grow with its length. Boxes that just
    /// touch are not apart.
    /// </summary>
    private bool IsApartAlong(Vector3 axis, in OrientedBox other) =>
        MathF.Abs(Vector3.Dot(other._center - _center, axis)) > Reach(axis) + other.Reach(axis);

    /// <summary>
    /// Half the box's length along an axis: half sizes 2, 1, 1 turned 45 degrees about y reach
    /// 0.707 * 2 + 0.707 * 1 = 2.12 along x.
    /// </summary>
    private float Reach(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), _halfSize);

    private Vector3 ToLocal(Vector3 offset) =>
        new(Vector3.Dot(offset, _right), Vector3.Dot(offset, _up), Vector3.Dot(offset, _forward));
}

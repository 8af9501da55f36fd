/*
 * Reduces ray, box and closest-point queries to distances from a core line that runs from the
 * start along the axis. CorePoint projects onto that line, and Raycast takes the earliest entry
 * into the end balls or the side. The axis must have length 1, since projections on it are read as
 * distances.
 */
namespace Grovemark.Engine.Collision;

/// <summary>The geometry of everything within a radius of a line: a capsule, or a sphere when the line has no length.</summary>
internal readonly struct SweptSphere(Vector3 start, Vector3 axis, float length, float radius)
{
    private const int SearchSteps = 20;

    private Vector3 End => start + (axis * length);

    public Extent Extent => new(Vector3.Min(start, End) - new Vector3(radius), Vector3.Max(start, End) + new Vector3(radius));

    public Footprint Footprint =>
        Footprint.Circle(((start + End) / 2).XZ, radius + ((End - start).XZ.Length() / 2));

    public Vector3 ClosestPoint(Vector3 point)
    {
        var core = CorePoint(point);
        float distance = Vector3.Distance(core, point);
        // A point inside comes back as it is, so the division only sees distances above the
        // radius.
        return distance <= radius ? point : core + ((point - core) * (radius / distance));
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        normal = default;
        distance = 0;
        // A ray that starts inside the shape reports no hit.
        if (Vector3.DistanceSquared(CorePoint(origin), origin) < radius * radius)
        {
            return false;
        }

        distance = Entry(origin - start, direction);
        if (length > 0)
        {
            // Infinity marks a part that is missed, so the minimum picks the first real entry.
            distance = MathF.Min(MathF.Min(distance, Entry(origin - End, direction)), SideEntry(origin - start, direction));
        }

        if (distance > maxDistance)
        {
            return false;
        }

        var point = origin + (direction * distance);
        // The entry point lies one radius from the core, so this has length 1.
        normal = (point - CorePoint(point)) / radius;
        return true;
    }

    /// <summary>The distance to a box has a single low along the line, so a ternary search finds it.</summary>
    public bool Overlaps(in OrientedBox box)
    {
        float low = 0;
        float high = length;
        // Each step keeps two thirds of the range, so 20 leave about 0.0003 of the length.
        for (int step = 0; step < SearchSteps && high > low; step++)
        {
            float third = (high - low) / 3;
            if (SquaredGap(box, low + third) < SquaredGap(box, high - third))
            {
                high -= third;
            }
            else
            {
                low += third;
            }
        }

        return SquaredGap(box, (low + high) / 2) <= radius * radius;
    }

    private float SquaredGap(in OrientedBox box, float along)
    {
        var point = start + (axis * along);
        return Vector3.DistanceSquared(box.ClosestPoint(point), point);
    }

    private Vector3 CorePoint(Vector3 point) => start + (axis * Math.Clamp(Vector3.Dot(point - start, axis), 0, length));

    /// <summary>
    /// Drops the motion along the axis to meet an endless cylinder, then rejects entries beyond the
    /// ends. A miss fails that range test too, as infinity or NaN.
    /// </summary>
    private float SideEntry(Vector3 offset, Vector3 direction)
    {
        float height = Vector3.Dot(offset, axis);
        float climb = Vector3.Dot(direction, axis);
        float distance = Entry(offset - (axis * height), direction - (axis * climb));
        float along = height + (climb * distance);
        return along >= 0 && along <= length ? distance : float.PositiveInfinity;
    }

    /// <summary>When a point moving from the offset first comes within the radius of zero; infinity for never.</summary>
    private float Entry(Vector3 offset, Vector3 velocity)
    {
        float approach = -Vector3.Dot(offset, velocity);
        float outside = offset.LengthSquared() - (radius * radius);
        float discriminant = (approach * approach) - (velocity.LengthSquared() * outside);
        // Takes the smaller root of the quadratic. From 5 away at speed 1 with radius 1, approach
        // is 5, outside 24 and the discriminant 1, so the entry is 24 / (5 + 1) = 4.
        return approach <= 0 || outside < 0 || discriminant < 0
            ? float.PositiveInfinity
            : outside / (approach + MathF.Sqrt(discriminant));
    }
}

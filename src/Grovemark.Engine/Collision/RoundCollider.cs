/*
 * Answers rays, box overlaps, closest points and footprints from one swept sphere. PlaceShape
 * builds it from the placement it is handed and the queries read it, so their answers reflect the
 * last placement.
 */
namespace Grovemark.Engine.Collision;

/// <summary>What spheres and capsules share. Under an uneven scale they stay round, at the larger of the widths.</summary>
public abstract class RoundCollider : Collider
{
    private SweptSphere _shape;

    private protected RoundCollider()
    {
    }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected abstract float TotalHeight { get; }

    private protected override Footprint ShapeFootprint => _shape.Footprint;

    internal override bool Raycast(
        Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal) =>
        _shape.Raycast(origin, direction, maxDistance, out distance, out normal);

    internal override bool Overlaps(in OrientedBox box) => _shape.Overlaps(box);

    private protected override Vector3 ClosestShapePoint(Vector3 point) => _shape.ClosestPoint(point);

    private protected override Extent PlaceShape(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        // The round ends take one radius each from the scaled height. A height of 2 and a radius
        // of 0.5 leave 1; at a width scale of 3 they would leave -1, clamped to 0, which is a
        // ball.
        float length = MathF.Max(0, (TotalHeight * scale.Y) - (2 * radius));
        var axis = rotation * Vector3.UnitY;
        _shape = new SweptSphere(center - (axis * length / 2), axis, length, radius);
        return _shape.Extent;
    }
}

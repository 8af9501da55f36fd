/*
 * Answers each query by passing it to a world-space box, which only PlaceShape rebuilds. The base
 * class calls that from UpdateShape, which must run after a move or resize before the box is asked
 * anything.
 */
namespace Grovemark.Engine.Collision;

/// <summary>A box that turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    private OrientedBox _shape;

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Footprint ShapeFootprint => _shape.Footprint;

    internal override bool Raycast(
        Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal) =>
        _shape.Raycast(origin, direction, maxDistance, out distance, out normal);

    internal override bool Overlaps(in OrientedBox box) => _shape.Overlaps(box);

    private protected override Vector3 ClosestShapePoint(Vector3 point) => _shape.ClosestPoint(point);

    private protected override Extent PlaceShape(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        // The scale arrives as absolute values, so mirroring does not flip the half size: a Size
        // of 2 at scale -3 gives 3.
        _shape = new OrientedBox(center, Size * scale / 2, rotation);
        return _shape.Extent;
    }
}

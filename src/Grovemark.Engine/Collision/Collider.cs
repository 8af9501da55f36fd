namespace Grovemark.Engine.Collision;

/// <summary>
/// A shape that <see cref="Physics"/> queries can meet, on its object's layer. It follows the object's pose and scale.
/// </summary>
public abstract class Collider : Component
{
    private readonly Action _invalidate;

    private protected Collider() => _invalidate = () => Physics.Grid.Invalidate(this);

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>Queries meet a trigger like any collider, but bodies fall through it.</summary>
    public bool IsTrigger { get; init; }

    public int Layer => SceneObject.Layer;

    /// <summary>What it covers of the ground, also while it is switched off.</summary>
    public Footprint Footprint
    {
        get
        {
            UpdateShape();
            return ShapeFootprint;
        }
    }

    internal Extent Extent { get; private set; }

    internal CellRange? Cells { get; set; }

    internal bool IsQueued { get; set; }

    internal long LastQuery { get; set; }

    private protected abstract Footprint ShapeFootprint { get; }

    private int? ShapedVersion { get; set; }

    /// <summary>The point of the shape nearest to a point; the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        UpdateShape();
        return ClosestShapePoint(point);
    }

    internal void UpdateShape()
    {
        if (ShapedVersion != Transform.Version)
        {
            ShapedVersion = Transform.Version;
            Extent = PlaceShape(Transform.TransformPoint(Center), Transform.Rotation, Vector3.Abs(Transform.WorldScale));
        }
    }

    internal bool Touches(Vector3 center, float radius) =>
        Vector3.DistanceSquared(ClosestShapePoint(center), center) <= radius * radius;

    internal abstract bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal);

    internal abstract bool Overlaps(in OrientedBox box);

    protected override void Wake() => Transform.Moved += _invalidate;

    protected override void OnEnable() => _invalidate();

    protected override void OnDisable() => _invalidate();

    protected override void OnDestroy()
    {
        Transform.Moved -= _invalidate;

        // The grid must not hold on to an unloaded scene until somebody happens to ask it something.
        Physics.Grid.Refresh();
    }

    private protected abstract Extent PlaceShape(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected abstract Vector3 ClosestShapePoint(Vector3 point);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        ShapedVersion = null;
        if (IsActiveAndEnabled)
        {
            _invalidate();
        }
    }
}

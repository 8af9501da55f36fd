namespace Grovemark.Engine.Navigation;

/// <summary>
/// A box or a disc that agents cannot walk into while it is enabled. Switching it is cheap, and paths adapt at once.
/// An agent that it appears upon can walk out on any side.
/// </summary>
public sealed class NavMeshObstacle : Component
{
    private Footprint _placed;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>Only x and z count; a round one takes x as its diameter.</summary>
    public Vector3 Size { get; init; } = Vector3.One;

    public bool IsRound { get; init; }

    internal Footprint Footprint => _placed = CurrentFootprint();

    protected override void OnEnable() => NavMesh.Add(this);

    protected override void OnDisable() => NavMesh.Remove(this);

    protected override void Update()
    {
        if (CurrentFootprint() != _placed)
        {
            NavMesh.Invalidate();
        }
    }

    private Footprint CurrentFootprint()
    {
        var center = Transform.TransformPoint(Center).XZ;
        var size = Vector3.Abs(Size * Transform.WorldScale).XZ;
        return IsRound ? Footprint.Circle(center, size.X / 2) : Footprint.Box(center, size, Transform.Forward.Yaw);
    }
}

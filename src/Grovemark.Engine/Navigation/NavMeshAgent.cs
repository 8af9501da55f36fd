namespace Grovemark.Engine.Navigation;

/// <summary>
/// Keeps its object on the navigation mesh while it is moved by offsets, and walks it to destinations in scaled time.
/// With no path, or switched off, it leaves the transform alone. Agents do not block each other.
/// </summary>
public sealed partial class NavMeshAgent : Component
{
    /// <summary>How far beside the mesh, in metres, an agent still counts as on it. Its next step puts it there.</summary>
    public const float SnapDistance = 1.5f;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Metres a second, each second.</summary>
    public float Acceleration { get; set; } = 20;

    /// <summary>Degrees a second at which it turns to face along its path; 0 leaves the rotation alone.</summary>
    public float AngularSpeed { get; set; } = 540;

    /// <summary>Whether it slows down before its destination. Either way it stops exactly there.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>Its height above the ground.</summary>
    public float BaseOffset { get; init; }

    /// <summary>A stopped agent keeps its path, and goes on when this is cleared.</summary>
    public bool IsStopped { get; set; }

    public bool IsOnNavMesh => Foothold is not null;

    /// <summary>The last destination that it accepted.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>Whether it has some way left to walk.</summary>
    public bool HasPath => _next < _path.Count;

    /// <summary>Its full speed along its path; zero when it has none left, is stopped or is switched off.</summary>
    public Vector3 DesiredVelocity =>
        HasPath && !IsStopped ? ((_path[_next] - Transform.Position.XZ).Normalized * Speed).OnGround() : Vector3.Zero;

    private Vector2? Foothold => IsActiveAndEnabled ? NavMesh.Area?.Snap(Transform.Position.XZ, SnapDistance) : null;

    /// <summary>
    /// Sets out for a point, or for as near as it can get. It refuses, and keeps its course, when it is not on the mesh or
    /// the point is further than <see cref="NavMesh.DestinationReach"/> from it.
    /// </summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsActiveAndEnabled || !Plan(destination))
        {
            return false;
        }

        Destination = destination;
        return true;
    }

    /// <summary>Tells how a walk to a point would turn out, without setting out.</summary>
    public PathStatus CalculatePath(Vector3 destination) => NavMesh.CalculatePath(Transform.Position, destination);

    public void ResetPath()
    {
        _path.Clear();
        (_next, _pace, _isCutOff) = (0, 0, false);
    }

    /// <summary>Moves at once by an offset along the ground, sliding along walls and obstacles.</summary>
    public void Move(Vector3 offset)
    {
        if (Foothold is { } from && NavMesh.Space is { } space && float.IsFinite(offset.LengthSquared()))
        {
            Place(space.Slide(from, offset.XZ));
        }
    }

    /// <summary>
    /// Jumps to a position, onto the mesh if that is near, and forgets its path. Returns whether it is then on the mesh.
    /// An agent that is switched off goes to exactly that position.
    /// </summary>
    public bool Warp(Vector3 position)
    {
        ResetPath();
        Transform.Position = position;
        if (Foothold is not { } foothold)
        {
            return false;
        }

        Place(foothold);
        return true;
    }

    protected override void OnEnable() => Walkers.Add(this);

    protected override void OnDisable()
    {
        Walkers.Remove(this);
        ResetPath();
    }

    private void Place(Vector2 point) => Transform.Position = point.OnGround(BaseOffset);
}

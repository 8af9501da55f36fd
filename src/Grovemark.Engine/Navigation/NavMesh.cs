namespace Grovemark.Engine.Navigation;

/// <summary>The navigation mesh of the current scene, with its obstacles. Without one, nothing is walkable.</summary>
public static class NavMesh
{
    /// <summary>How far off the mesh, in metres along the ground, a destination may lie and still be taken.</summary>
    public const float DestinationReach = 3;

    private static readonly List<NavMeshObstacle> Obstacles = [];
    private static readonly List<Vector2> UnusedPath = new(64);

    private static WalkSpace? _space;
    private static PathFinder? _finder;
    private static int _syncedVersion;

    public static WalkableArea? Area => _space?.Area;

    /// <summary>Changes whenever a path found earlier may no longer be the right one.</summary>
    internal static int Version { get; private set; }

    internal static WalkSpace? Space
    {
        get
        {
            if (_space is not null && _syncedVersion != Version)
            {
                _syncedVersion = Version;
                _space.ClearObstacles();
                foreach (var obstacle in Obstacles)
                {
                    _space.AddObstacle(obstacle.Footprint);
                }
            }

            return _space;
        }
    }

    /// <summary>Finds the nearest point of the mesh within a radius, in three dimensions. Obstacles do not count.</summary>
    public static bool SamplePosition(Vector3 position, float radius, out Vector3 nearest)
    {
        nearest = position;
        return Area?.SamplePosition(position, radius, out nearest) == true;
    }

    /// <summary>Tells whether one could walk from one point to another now.</summary>
    public static PathStatus CalculatePath(Vector3 from, Vector3 to) => FindPath(from.XZ, to.XZ, UnusedPath);

    /// <summary>
    /// Fills the list with the corners of the way from one point to another, seen from above, for whoever steers by hand.
    /// </summary>
    public static PathStatus CalculatePath(Vector3 from, Vector3 to, List<Vector2> corners) => FindPath(from.XZ, to.XZ, corners);

    /// <summary>Leaves the list as it was when the answer is <see cref="PathStatus.Invalid"/>.</summary>
    internal static PathStatus FindPath(Vector2 from, Vector2 to, List<Vector2> path) =>
        Space?.Area is { } area && _finder is not null
        && area.Snap(from, NavMeshAgent.SnapDistance) is { } start && area.Snap(to, DestinationReach) is { } end
            ? _finder.Find(start, end, path)
            : PathStatus.Invalid;

    internal static void Use(WalkableArea? area)
    {
        _space = area is null ? null : new WalkSpace(area);
        _finder = _space is null ? null : new PathFinder(_space);
        Invalidate();
    }

    internal static void Add(NavMeshObstacle obstacle)
    {
        Obstacles.Add(obstacle);
        Invalidate();
    }

    internal static void Remove(NavMeshObstacle obstacle)
    {
        Obstacles.Remove(obstacle);
        Invalidate();
    }

    internal static void Invalidate() => Version++;
}

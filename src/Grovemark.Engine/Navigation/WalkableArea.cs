namespace Grovemark.Engine.Navigation;

/// <summary>
/// A map's navigation mesh: the flat ground on which a walker's centre may be. It never changes, so one can be built once
/// and used for every match on its map. A <see cref="NavMeshSurface"/> puts it into a scene.
/// </summary>
public sealed class WalkableArea
{
    public const float DefaultAgentRadius = 0.5f;

    /// <summary>How far inside its border a walker is kept, in metres, so that rounding never puts it outside.</summary>
    internal const float Skin = 0.002f;

    private WalkableArea(List<Border[]> rings, float agentRadius)
    {
        AgentRadius = agentRadius;
        RegionCount = rings[^1][0].Region + 1;
        Borders = new BorderGrid([.. rings.SelectMany(ring => ring)]);
        Corners = [.. rings.SelectMany(FindCorners)];
        Links = LinkCorners();
    }

    /// <summary>How far the area keeps from walls and obstacles.</summary>
    public float AgentRadius { get; }

    /// <summary>The number of pieces with no way between them; 1 for a map without sealed rooms.</summary>
    public int RegionCount { get; }

    internal BorderGrid Borders { get; }

    internal Corner[] Corners { get; }

    /// <summary>For each corner, those that a shortest path may go on to in a straight line.</summary>
    internal int[][] Links { get; }

    /// <summary>
    /// Builds the area from a floor's outline (x and z, either way round) and the walls on it, which may overlap.
    /// </summary>
    /// <exception cref="ArgumentException">Nothing is left to walk on.</exception>
    public static WalkableArea Build(
        IEnumerable<Vector2> outline, IEnumerable<Footprint> walls, float agentRadius = DefaultAgentRadius) =>
        Build(outline, [], walls, agentRadius);

    /// <summary>Builds the area of a floor that also has holes of any shape, each given by its outline.</summary>
    /// <exception cref="ArgumentException">Nothing is left to walk on.</exception>
    public static WalkableArea Build(
        IEnumerable<Vector2> outline, IEnumerable<Vector2[]> holes, IEnumerable<Footprint> walls,
        float agentRadius = DefaultAgentRadius)
    {
        var rings = GroundCutter.Cut(outline, holes, walls, agentRadius);
        return rings.Count > 0
            ? new WalkableArea(rings, agentRadius)
            : throw new ArgumentException("The walls leave no ground to walk on.", nameof(walls));
    }

    /// <summary>Whether a point is above walkable ground, at any height.</summary>
    public bool Contains(Vector3 point) => Borders.RegionAt(point.XZ) != BorderGrid.NoRegion;

    /// <summary>Whether both points are above walkable ground, with a way between them when no obstacle is up.</summary>
    public bool AreConnected(Vector3 from, Vector3 to) =>
        Contains(from) && Borders.RegionAt(from.XZ) == Borders.RegionAt(to.XZ);

    /// <summary>
    /// Finds the nearest walkable point within a radius. The height of the position counts toward the distance.
    /// </summary>
    public bool SamplePosition(Vector3 position, float radius, out Vector3 nearest)
    {
        float reachSquared = (radius * radius) - (position.Y * position.Y);
        var found = reachSquared >= 0 ? Snap(position.XZ, MathF.Sqrt(reachSquared)) : null;
        nearest = found?.OnGround() ?? position;
        return found.HasValue;
    }

    /// <summary>The point itself when it is walkable, else the nearest that is; of one region if that is given.</summary>
    internal Vector2? Snap(Vector2 point, float radius, int region = BorderGrid.NoRegion)
    {
        int actual = Borders.RegionAt(point);
        if (actual != BorderGrid.NoRegion && (region == BorderGrid.NoRegion || region == actual))
        {
            return point;
        }

        if (Borders.Nearest(point, radius, region) is not { } border)
        {
            return null;
        }

        // In the tip of a narrow wedge, a step off one border crosses the other: back out until there is room.
        for (float inset = Skin; ; inset *= 2)
        {
            var inside = border.ClosestPoint(point, inset) + (border.Normal * Skin);
            if (inset > border.Length || Borders.RegionAt(inside) == border.Region)
            {
                return inside;
            }
        }
    }

    private IEnumerable<Corner> FindCorners(Border[] ring)
    {
        for (int i = 0; i < ring.Length; i++)
        {
            var before = ring[i];
            var after = ring[(i + 1) % ring.Length];
            if (GroundPlane.Cross(before.Direction, after.Direction) >= 0)
            {
                continue;
            }

            for (float clearance = Corner.Clearance; clearance > Skin / 4; clearance /= 2)
            {
                var corner = Corner.Between(before, after, clearance);
                if (!Borders.Cast(after.Start, corner.Position - after.Start).IsBlocked
                    && Borders.RegionAt(corner.Position) == after.Region)
                {
                    yield return corner;
                    break;
                }
            }
        }
    }

    private int[][] LinkCorners()
    {
        List<int>[] links = [.. Corners.Select(_ => new List<int>())];
        for (int a = 0; a < Corners.Length; a++)
        {
            var from = Corners[a].Position;
            for (int b = 0; b < a; b++)
            {
                var to = Corners[b].Position;
                if (Corners[a].IsTangentTo(to) && Corners[b].IsTangentTo(from) && !Borders.Cast(from, to - from).IsBlocked)
                {
                    links[a].Add(b);
                    links[b].Add(a);
                }
            }
        }

        return [.. links.Select(list => list.ToArray())];
    }
}

/*
 * Turns a floor, its holes and its walls into rings of borders, set back by the agent's radius so
 * that a walker can be treated as a point. Cut does the geometry, Regions drops small pieces, and
 * Rings numbers and orients the rest. Ground lies to the left of each border, which the search for
 * corners in WalkableArea relies on.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;

namespace Grovemark.Engine.Navigation;

/// <summary>Cuts the walls out of a floor, leaving the rings of borders round where a walker's centre may be.</summary>
internal static class GroundCutter
{
    /// <summary>Square metres. A smaller sealed pocket could only trap whoever lands in it.</summary>
    private const double SmallestRegion = 6;

    /// <summary>Metres that the ground is shrunk by and grown back, which closes gaps too narrow for a path's corners.</summary>
    private const double Squeeze = 0.05;

    private const double SmallestDetail = 0.004;

    /// <summary>
    /// A right angle's mitre reaches 1.41 times the distance, under the limit of 1.5, so square
    /// corners stay sharp; narrower ones are cut off.
    /// </summary>
    private static readonly BufferParameters Mitred = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.5, SimplifyFactor = 0 };

    public static List<Border[]> Cut(
        IEnumerable<Vector2> outline, IEnumerable<Vector2[]> holes, IEnumerable<Footprint> walls, float agentRadius)
    {
        var ground = ToPolygon(outline).Buffer(-(agentRadius + Squeeze), Mitred);
        Geometry[] blocked =
        [
            .. holes.Select(hole => ToPolygon(hole).Buffer(agentRadius + Squeeze, Mitred)),
            .. walls.Select(wall => Grow(wall, agentRadius + (float)Squeeze)),
        ];
        if (blocked.Length > 0)
        {
            ground = OverlayNGRobust.Overlay(ground, OverlayNGRobust.Union(blocked), OverlayNG.DIFFERENCE);
        }

        // With a radius of 0.5, a passage narrower than 1.1 has vanished by now and cannot grow
        // back.
        ground = TopologyPreservingSimplifier.Simplify(ground.Buffer(Squeeze, Mitred), SmallestDetail);
        return [.. Regions(ground).SelectMany(Rings)];
    }

    private static IEnumerable<Polygon> Regions(Geometry ground) =>
        Enumerable.Range(0, ground.NumGeometries).Select(ground.GetGeometryN).OfType<Polygon>()
            .Where(p => p.Area >= SmallestRegion);

    /// <summary>
    /// The region is the index after small pieces are dropped, so numbers have no gaps and the last
    /// ring holds the highest, from which WalkableArea takes its count.
    /// </summary>
    private static IEnumerable<Border[]> Rings(Polygon polygon, int region) =>
        polygon.Holes.Select(hole => ToBorders(hole, hole.IsCCW, region))
            .Prepend(ToBorders(polygon.Shell, !polygon.Shell.IsCCW, region));

    private static Border[] ToBorders(LinearRing ring, bool reverse, int region)
    {
        Vector2[] points = [.. ring.Coordinates.Select(point => new Vector2((float)point.X, (float)point.Y))];
        if (reverse)
        {
            Array.Reverse(points);
        }

        // The ring repeats its first point at the end, so the pairs include the closing side.
        // Points that became equal as floats would give a border without direction.
        return [.. points.Zip(points.Skip(1)).Where(s => s.First != s.Second).Select(s => new Border(s.First, s.Second, region))];
    }

    private static Polygon Grow(Footprint wall, float margin)
    {
        var corners = new Vector2[Footprint.MaxCorners];
        return ToPolygon(corners.Take(wall.GetCorners(corners, margin)));
    }

    private static Polygon ToPolygon(IEnumerable<Vector2> points)
    {
        Coordinate[] ring = [.. points.Select(point => new Coordinate(point.X, point.Y))];
        return new Polygon(new LinearRing([.. ring, ring[0]]));
    }
}

using NetTopologySuite.Geometries;
using NetTopologySuite.Simplify;

namespace Grovemark.Content.Maps.Plans;

/// <summary>A closed line where the floor meets a wall or a pool, which is on its left.</summary>
public sealed class Shore(Vector2[] points)
{
    /// <summary>
    /// Metres by which what is felt may differ from what is seen. Fewer corners make paths and shadows cheaper.
    /// </summary>
    private const double Tolerance = 0.22;

    public Vector2[] Points => points;

    public IEnumerable<ShoreEdge> Edges => points.Select((point, i) => new ShoreEdge(point, points[(i + 1) % points.Length]));

    /// <summary>Square metres: positive round an island, and negative round a floor.</summary>
    public float Area => Edges.Sum(edge => GroundPlane.Cross(edge.From, edge.To)) / 2;

    /// <summary>Chains edges that meet end to start.</summary>
    public static IEnumerable<Shore> Join(IEnumerable<ShoreEdge> edges)
    {
        var following = edges.ToDictionary(edge => edge.From, edge => edge.To);
        foreach (var start in following.Keys.ToArray())
        {
            List<Vector2> loop = [];
            for (var point = start; following.Remove(point, out var next); point = next)
            {
                loop.Add(point);
            }

            if (loop.Count > 0)
            {
                yield return new Shore([.. loop]);
            }
        }
    }

    /// <summary>The unit direction towards the floor at one of the points.</summary>
    public Vector2 OutwardAt(int index) =>
        (new ShoreEdge(points[(index + points.Length - 1) % points.Length], points[index]).Outward
            + new ShoreEdge(points[index], points[(index + 1) % points.Length]).Outward).Normalized;

    public Shore Simplified()
    {
        var line = new LineString([.. points.Append(points[0]).Select(point => new Coordinate(point.X, point.Y))]);
        var kept = DouglasPeuckerSimplifier.Simplify(line, Tolerance).Coordinates;
        return new Shore([.. kept.SkipLast(1).Select(point => new Vector2((float)point.X, (float)point.Y))]);
    }
}

namespace Grovemark.Engine.Modelling;

/// <summary>A closed surface of flat faces, made by stretching a skin over a run of rings.</summary>
internal sealed class Solid
{
    /// <param name="rings">Outlines with equally many points each. The first and the last are closed with a lid.</param>
    /// <param name="closed">Joins the last ring to the first in place of the lids, as in a tyre.</param>
    public Solid(IReadOnlyList<Vector3[]> rings, bool closed = false)
    {
        var sides = rings[0].Length;
        Points = [.. rings.SelectMany(ring => ring)];
        for (var band = 0; band < rings.Count - (closed ? 0 : 1); band++)
        {
            var (here, there) = (band * sides, (band + 1) % rings.Count * sides);
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                Faces.Add(new Face([here + side, here + next, there + next, there + side], band));
            }
        }

        if (!closed)
        {
            AddLid([.. Enumerable.Range(0, sides).Reverse()], 0);
            AddLid([.. Enumerable.Range(Points.Length - sides, sides)], rings.Count - 2);
        }
    }

    public Vector3[] Points { get; }

    public List<Face> Faces { get; } = [];

    /// <summary>Twice the area of an outline, along the direction that it faces.</summary>
    public static Vector3 AreaOf(ReadOnlySpan<int> corners, ReadOnlySpan<Vector3> points)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            area += Vector3.Cross(points[corners[i - 1]] - points[corners[0]], points[corners[i]] - points[corners[0]]);
        }

        return area;
    }

    /// <summary>Cuts an outline, which may be concave, into triangles by clipping its ears.</summary>
    private void AddLid(List<int> outline, int band)
    {
        outline = [.. outline.DistinctBy(point => Vector3.Round(Points[point] * 1e4f))];
        var normal = AreaOf([.. outline], Points);
        for (var (at, misses) = (0, 0); outline.Count >= 3 && misses < outline.Count; at++)
        {
            at %= outline.Count;
            int[] ear = [outline[(at + outline.Count - 1) % outline.Count], outline[at], outline[(at + 1) % outline.Count]];
            if (Vector3.Dot(AreaOf(ear, Points), normal) > 0 && !outline.Except(ear).Any(point => Contains(ear, point, normal)))
            {
                Faces.Add(new Face(ear, band));
                outline.RemoveAt(at);
                misses = 0;
            }
            else
            {
                misses++;
            }
        }
    }

    private bool Contains(int[] triangle, int point, Vector3 normal) =>
        Enumerable.Range(0, 3)
            .All(edge => Vector3.Dot(AreaOf([triangle[edge], triangle[(edge + 1) % 3], point], Points), normal) >= 0);

    /// <param name="Band">Which gap between two rings the face spans, counted from the first ring.</param>
    public sealed record Face(int[] Corners, int Band);
}

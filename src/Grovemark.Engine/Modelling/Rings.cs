namespace Grovemark.Engine.Modelling;

/// <summary>The cross-sections from which <see cref="ModelBuilder"/> makes its shapes.</summary>
internal static class Rings
{
    /// <summary>A regular outline with a flat side, not a corner, towards <paramref name="ahead"/>.</summary>
    public static Vector3[] Circle(int sides, Vector3 center, Vector3 across, Vector3 ahead) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(side => MathF.SinCos(MathF.Tau * (side + 0.5f) / sides))
            .Select(angle => center + across * angle.Sin + ahead * angle.Cos),
    ];

    /// <summary>A level rectangle with its corners cut off.</summary>
    public static Vector3[] Chamfered(float x, float y, float z, float cut) =>
    [
        new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z),
        new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z),
    ];

    /// <summary>Circles round a path. Each takes its turn from the one before, so that the tube does not twist.</summary>
    public static List<Vector3[]> Along(int sides, IReadOnlyList<Vector4> path)
    {
        var rings = new List<Vector3[]>();
        var across = MathF.Abs(Heading(path, 0).X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        for (var i = 0; i < path.Count; i++)
        {
            var heading = Heading(path, i);
            across = Vector3.Normalize(across - heading * Vector3.Dot(across, heading));
            rings.Add(Circle(sides, path[i].AsVector3(), across * path[i].W, Vector3.Cross(heading, across) * path[i].W));
        }

        return rings;
    }

    /// <summary>An outline with every edge moved inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        var area = outline.Select((point, i) => Vector2.Dot(Left(point), outline[(i + 1) % outline.Length])).Sum();
        return [.. outline.Select((point, i) =>
        {
            var before = Left(Vector2.Normalize(point - outline[(i + outline.Length - 1) % outline.Length]));
            var after = Left(Vector2.Normalize(outline[(i + 1) % outline.Length] - point));

            // The limit keeps a sharp corner from shooting through the far side.
            return point + (before + after) * MathF.CopySign(distance, area) / MathF.Max(1 + Vector2.Dot(before, after), 0.4f);
        })];
    }

    private static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);

    private static Vector3 Heading(IReadOnlyList<Vector4> path, int at) =>
        Vector3.Normalize((path[Math.Min(at + 1, path.Count - 1)] - path[Math.Max(at - 1, 0)]).AsVector3());
}

/*
 * Boxes start from a radius or a span of vertices, and can then be grown or moved by a matrix.
 */
namespace Grovemark.Engine.Rendering;

/// <summary>The axis-aligned box that something drawn fits in.</summary>
public readonly record struct MeshBounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static MeshBounds Around(Vector3 center, float radius) =>
        new(center - new Vector3(radius), center + new Vector3(radius));

    public static MeshBounds Around(ReadOnlySpan<Vertex> vertices)
    {
        // No vertices give a box of no size at the origin; otherwise the first vertex seeds both
        // corners, so the origin is not drawn in.
        var min = vertices.IsEmpty ? Vector3.Zero : vertices[0].Position;
        var max = min;
        foreach (ref readonly var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new MeshBounds(min, max);
    }

    public MeshBounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public MeshBounds Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        var center = Vector3.Transform(Center, matrix);
        // Adding up the absolute matrix rows gives the tightest upright box around the turned one:
        // half sizes of 1, turned 45 degrees about Y, reach 1.41 in X and Z.
        var reach = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        return new MeshBounds(center - reach, center + reach);
    }
}

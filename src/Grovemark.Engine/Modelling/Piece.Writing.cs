namespace Grovemark.Engine.Modelling;

// Turns the finished shape into triangles.
public sealed partial class Piece
{
    /// <summary>How dark the foot of a piece is against its top: a painted shadow that parts it from its neighbours.</summary>
    private const float FootShade = 0.74f;

    /// <summary>How much facets differ in brightness, so that they show in flat light.</summary>
    private const float FacetVariation = 0.035f;

    private const float SmallestEdge = 1e-4f;

    internal void WriteTo(Mesh mesh)
    {
        foreach (var copy in _copies)
        {
            WriteCopy(mesh, copy * _frame, _joint);
            if (_mirrored)
            {
                WriteCopy(mesh, copy * _frame * Matrix4x4.CreateScale(-1, 1, 1), _joint?.Twin);
            }
        }
    }

    private void WriteCopy(Mesh mesh, Matrix4x4 placement, Joint? joint)
    {
        Vector3[] points = [.. _solid.Points.Select(point => Vector3.Transform(point, placement))];
        var insideOut = OutwardSign(points) < 0;
        var (low, height) = Reach(points, Vector3.UnitY);
        foreach (var (face, paint) in _solid.Faces.Zip(_paints))
        {
            var corners = DistinctCorners(face, points, insideOut);
            var area = Solid.AreaOf(corners, points);
            if (area.Length() < SmallestEdge * SmallestEdge)
            {
                continue;
            }

            var first = mesh.VertexCount;
            var facet = 1 + FacetVariation * Scatter.Signed(Vector3.Normalize(area), 0);
            foreach (var corner in corners)
            {
                var up = (points[corner].Y - low) / height;
                var color = paint.Shade(float.Lerp(float.Lerp(FootShade, 1, up) * facet, 1, paint.Glow)).Color;
                mesh.AddVertex(new Vertex(points[corner], Vector3.Normalize(area), color, paint.Glow, joint?.Index ?? 0)
                {
                    Sway = _sway * up,
                    Grain = _grain,
                });
            }

            for (var corner = 2; corner < corners.Length; corner++)
            {
                mesh.AddTriangle(first, first + corner - 1, first + corner);
            }
        }
    }

    /// <summary>Drops the corners that have fallen together, as at the tip of a cone.</summary>
    private static int[] DistinctCorners(Solid.Face face, Vector3[] points, bool reversed)
    {
        var all = face.Corners;
        var kept = all.Where((corner, i) => Vector3.Distance(points[corner], points[all[(i + 1) % all.Length]]) > SmallestEdge);
        return [.. reversed ? kept.Reverse() : kept];
    }

    /// <summary>The sign of the enclosed volume: a profile may run either way, and mirroring turns a shape inside out.</summary>
    private float OutwardSign(Vector3[] points) =>
        MathF.CopySign(
            1, _solid.Faces.Sum(face => Vector3.Dot(Solid.AreaOf(face.Corners, points), points[face.Corners[0]] - points[0])));
}

namespace Grovemark.Desktop.Drawing;

/// <summary>Builds the soft shade that seats each wall on the ground, drawn out on the side away from the moon.</summary>
internal sealed class WallShade
{
    private const float Width = 1.3f;

    private static readonly Vector2 Cast = new(1.3f, 0.5f);
    private static readonly Color Clear = new(0, 0, 0, 0);

    private readonly Mesh _mesh = new();

    public Mesh Build(ReadOnlySpan<Footprint> walls)
    {
        _mesh.Clear();
        Span<Vector2> corners = stackalloc Vector2[Footprint.MaxCorners];
        foreach (var wall in walls)
        {
            Surround(corners[..wall.GetCorners(corners)]);
        }

        return _mesh;
    }

    private static Vector2 Outward(Vector2 from, Vector2 to) =>
        Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X + 1e-6f));

    // Each corner has one dark vertex and a fan of three clear ones, which rounds the shade off.
    private void Surround(ReadOnlySpan<Vector2> corners)
    {
        var first = _mesh.VertexCount;
        for (var i = 0; i < corners.Length; i++)
        {
            var following = (i + 1) % corners.Length;
            var before = Outward(corners[(i + corners.Length - 1) % corners.Length], corners[i]);
            var after = Outward(corners[i], corners[following]);
            var dark = _mesh.AddVertex(new Vertex(corners[i].OnGround(), Vector3.UnitY, Color.Black));
            AddClear(corners[i], before);
            AddClear(corners[i], Vector2.Normalize(before + after));
            AddClear(corners[i], after);

            var next = first + following * 4;
            _mesh.AddQuad(dark, dark + 1, dark + 2, dark + 3);
            _mesh.AddQuad(dark, dark + 3, next + 1, next);
            _mesh.AddTriangle(first, dark, next);
        }
    }

    private void AddClear(Vector2 corner, Vector2 outward)
    {
        var cast = Cast * Math.Clamp(Vector2.Dot(outward, Cast), 0, 1);
        _mesh.AddVertex(new Vertex((corner + outward * Width + cast).OnGround(), Vector3.UnitY, Clear));
    }
}

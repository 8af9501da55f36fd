namespace Grovemark.Game.Hud.Vision;

/// <summary>
/// The mesh of a vision indicator: a fan from the centre to the ends of the rays, and with a height also a wall down from
/// its outline. The fan's vertices come first, the centre leading, and then the same again at the foot of the wall.
/// </summary>
internal sealed class VisionMesh(bool isClosed, float height)
{
    // Faint at the lamp and strong at the rim, since the rim is what a monster must not cross.
    private static readonly Color CentreColor = Color.White.WithAlpha(0);

    // Several lights overlap in a fight, and the ground must still show through all of them.
    private static readonly Color EdgeColor = Color.White.WithAlpha(0.16f);

    private Vector3[] _vertices = [];

    public Mesh Mesh { get; } = new();

    public void Update(ReadOnlySpan<Vector3> hits, Transform space)
    {
        var ring = hits.Length + 1;
        var count = height > 0 ? 2 * ring : ring;
        var isResized = _vertices.Length != count;
        if (isResized)
        {
            _vertices = new Vector3[count];
        }

        for (var i = 0; i < ring; i++)
        {
            var foot = i == 0 ? Vector3.Zero : space.InverseTransformPoint(hits[i - 1]);
            _vertices[count - ring + i] = foot;
            _vertices[i] = foot + (Vector3.Up * Math.Max(0, height));
        }

        Mesh.SetVertices(_vertices);
        var vertices = Mesh.EditVertices();
        for (var i = 0; i < ring; i++)
        {
            vertices[i].Color = i == 0 ? CentreColor : EdgeColor;
        }

        if (isResized)
        {
            Triangulate(hits.Length);
        }
    }

    private void Triangulate(int rays)
    {
        Mesh.SetTriangles([]);
        for (var i = 1; i <= (isClosed ? rays : rays - 1); i++)
        {
            var next = (i % rays) + 1;
            Mesh.AddTriangle(0, i, next);
            AddWall(i, next);
        }

        if (!isClosed && rays > 0)
        {
            AddWall(0, 1);
            AddWall(rays, 0);
        }

        void AddWall(int from, int to)
        {
            if (height > 0)
            {
                Mesh.AddQuad(from, from + rays + 1, to + rays + 1, to);
            }
        }
    }
}

using System.Runtime.InteropServices;

namespace Grovemark.Engine.Rendering;

/// <summary>
/// Coloured triangles, which may be rebuilt at any time. A triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>:
/// it is clockwise when seen from the front.
/// </summary>
/// <param name="build">Fills the mesh when it is first read, so that a game with no window never pays for it.</param>
public sealed class Mesh(Action<Mesh>? build = null)
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _triangles = [];
    private Action<Mesh>? _build = build;
    private MeshBounds _bounds;
    private int _boundsVersion = -1;

    /// <summary>Grows with every change, which tells the renderer to upload the mesh again.</summary>
    public int Version { get; private set; }

    public bool IsBuilt => _build is null;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(Built()._vertices);

    /// <summary>Three vertex indices for each triangle.</summary>
    public ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(Built()._triangles);

    public int VertexCount => Vertices.Length;

    public MeshBounds Bounds
    {
        get
        {
            if (_boundsVersion != Built().Version)
            {
                _bounds = MeshBounds.Around(Vertices);
                _boundsVersion = Version;
            }

            return _bounds;
        }
    }

    public void Clear()
    {
        _build = null;
        _vertices.Clear();
        _triangles.Clear();
        Version++;
    }

    /// <returns>The index of the new vertex.</returns>
    public int AddVertex(in Vertex vertex)
    {
        Changed()._vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => Changed()._triangles.AddRange(a, b, c);

    public void AddQuad(int a, int b, int c, int d) => Changed()._triangles.AddRange(a, b, c, a, c, d);

    /// <summary>Adds a flat-shaded convex face whose corners run clockwise when seen from the front.</summary>
    public void AddFace(ReadOnlySpan<Vector3> corners, Color color, float glow = 0, int joint = 0)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        var first = VertexCount;
        foreach (var corner in corners)
        {
            AddVertex(new Vertex(corner, UnitOrUp(normal), color, glow, joint));
        }

        for (var i = 2; i < corners.Length; i++)
        {
            AddTriangle(first, first + i - 1, first + i);
        }
    }

    /// <summary>Replaces every vertex by a white one that faces up, with its x and z as texture coordinates.</summary>
    public void SetVertices(ReadOnlySpan<Vector3> positions)
    {
        Changed()._vertices.Clear();
        foreach (var position in positions)
        {
            _vertices.Add(new Vertex(position, Vector3.UnitY, Color.White) { Uv = new Vector2(position.X, position.Z) });
        }
    }

    public void SetTriangles(ReadOnlySpan<int> triangles)
    {
        Changed()._triangles.Clear();
        _triangles.AddRange(triangles);
    }

    /// <summary>The vertices, to be changed in place before the next frame is drawn.</summary>
    public Span<Vertex> EditVertices() => CollectionsMarshal.AsSpan(Changed()._vertices);

    internal static Vector3 UnitOrUp(Vector3 vector) =>
        vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.UnitY;

    private Mesh Built()
    {
        if (_build is { } fill)
        {
            _build = null;
            fill(this);
        }

        return this;
    }

    private Mesh Changed()
    {
        Built().Version++;
        return this;
    }
}

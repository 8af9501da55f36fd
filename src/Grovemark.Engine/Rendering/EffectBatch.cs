namespace Grovemark.Engine.Rendering;

/// <summary>Gathers a frame's particles, lines and decals into one mesh, which costs one draw call however they blend.</summary>
public sealed class EffectBatch
{
    public const int AtlasColumns = 4;
    public const int AtlasRows = 2;

    private Vector3 _eye;
    private Vector3 _right;
    private Vector3 _up;

    public Mesh Mesh { get; } = new();

    /// <summary>Multiplies the alpha of what is added; set from each renderer's opacity before it draws.</summary>
    internal float Opacity { get; set; } = 1;

    /// <summary>A square that faces the camera, <paramref name="size"/> metres across.</summary>
    public void Billboard(Vector3 center, float size, float degrees, Color color, EffectShape shape, Blending blending) =>
        Square(center, _right, _up, size, degrees, color, shape, blending);

    /// <summary>A square that lies flat, <paramref name="size"/> metres across.</summary>
    public void Flat(Vector3 center, float size, float degrees, Color color, EffectShape shape, Blending blending) =>
        Square(center, Vector3.UnitX, Vector3.UnitZ, size, degrees, color, shape, blending);

    /// <summary>A shape stretched between two points and turned towards the camera: a spark, a tracer.</summary>
    public void Streak(Vector3 from, Vector3 to, float width, Color color, EffectShape shape, Blending blending)
    {
        var side = Across(from, to - from) * (width / 2);
        Quad(from - side, to - side, to + side, from + side, color, shape, blending);
    }

    /// <summary>An unbroken band through the points, whose width and colour change evenly from the first to the last.</summary>
    public void Ribbon(ReadOnlySpan<Vector3> points, float startWidth, float endWidth, Color start, Color end, Blending blending)
    {
        for (var i = 0; i < points.Length && points.Length > 1; i++)
        {
            var along = i / (points.Length - 1f);
            var direction = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var side = Across(points[i], direction) * (float.Lerp(startWidth, endWidth, along) / 2);
            var color = Color.Lerp(start, end, along);
            var left = Corner(points[i] - side, 0, 0.5f, color, EffectShape.Beam, blending);
            var right = Corner(points[i] + side, 1, 0.5f, color, EffectShape.Beam, blending);
            if (i > 0)
            {
                Mesh.AddQuad(left - 2, left, right, right - 2);
            }
        }
    }

    internal void Begin(Vector3 eye, Vector3 right, Vector3 up)
    {
        (_eye, _right, _up) = (eye, right, up);
        Mesh.Clear();
    }

    private Vector3 Across(Vector3 point, Vector3 direction) => Mesh.UnitOrUp(Vector3.Cross(direction, _eye - point));

    private void Square(
        Vector3 center, Vector3 x, Vector3 y, float size, float degrees, Color color, EffectShape shape, Blending blending)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var right = (x * cos - y * sin) * (size / 2);
        var up = (y * cos + x * sin) * (size / 2);
        Quad(center - right - up, center - right + up, center + right + up, center + right - up, color, shape, blending);
    }

    private void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, EffectShape shape, Blending blending) =>
        Mesh.AddQuad(
            Corner(a, 0, 0, color, shape, blending),
            Corner(b, 0, 1, color, shape, blending),
            Corner(c, 1, 1, color, shape, blending),
            Corner(d, 1, 0, color, shape, blending));

    // Glow marks a vertex as additive: the shader then keeps its colour and drops its coverage.
    private int Corner(Vector3 position, float u, float v, Color color, EffectShape shape, Blending blending)
    {
        var faded = color.WithAlpha(color.A * Opacity);
        var (row, column) = Math.DivRem((int)shape, AtlasColumns);
        return Mesh.AddVertex(new Vertex(position, Vector3.UnitY, faded, glow: blending == Blending.Additive ? 1 : 0)
        {
            Uv = new Vector2((column + u) / AtlasColumns, (row + v) / AtlasRows),
        });
    }
}

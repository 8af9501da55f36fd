namespace Grovemark.Engine.Modelling;

/// <summary>
/// Builds a flat-shaded mesh from shaped pieces. Every shape method adds a <see cref="Piece"/> and returns it, to be moved,
/// bent, painted and repeated. Lengths are metres; x is right, y up and z forward.
/// </summary>
public sealed class ModelBuilder
{
    private const int ArcSteps = 4;

    private readonly List<Piece> _pieces = [];
    private Joint? _joint;
    private bool _mirrored;
    private Matrix4x4 _frame = Matrix4x4.Identity;

    /// <summary>A mesh that is built when it is first drawn. Keep it in a static field, so that all copies share it.</summary>
    public static Mesh Define(Action<ModelBuilder> build) => new(mesh =>
    {
        var builder = new ModelBuilder();
        build(builder);
        builder.WriteTo(mesh);
    });

    /// <summary>The pieces that follow move with this joint, and are neither mirrored nor shifted.</summary>
    public ModelBuilder On(Joint joint)
    {
        (_joint, _mirrored, _frame) = (joint, false, Matrix4x4.Identity);
        return this;
    }

    /// <summary>The pieces that follow move with this joint, and their mirror images with its twin.</summary>
    public ModelBuilder OnBoth(Joint joint)
    {
        On(joint)._mirrored = true;
        return this;
    }

    /// <summary>The pieces that follow are laid out round this point, turned and scaled together.</summary>
    public ModelBuilder Around(Vector3 origin, float scale = 1, float pitch = 0, float yaw = 0, float roll = 0)
    {
        _frame = Matrix4x4.CreateScale(scale) * Piece.Rotation(pitch, yaw, roll) * Matrix4x4.CreateTranslation(origin);
        return this;
    }

    /// <summary>
    /// A block round the origin with bevelled edges; the bevel is a share of its smallest side, and 0 is cheapest.
    /// </summary>
    public Piece Box(Paint paint, float width, float height, float depth, float bevel = 0.2f)
    {
        var (x, y, z) = (width / 2, height / 2, depth / 2);
        var cut = MathF.Min(width, MathF.Min(height, depth)) * bevel;
        return Add(paint, new Solid(cut > 0
            ? [Rings.Chamfered(x - cut, -y, z - cut, 0), Rings.Chamfered(x, cut - y, z, cut),
                Rings.Chamfered(x, y - cut, z, cut), Rings.Chamfered(x - cut, y, z - cut, 0)]
            : [Rings.Chamfered(x, -y, z, 0), Rings.Chamfered(x, y, z, 0)]));
    }

    /// <summary>A profile spun round the y axis.</summary>
    public Piece Lathe(Paint paint, int sides, params (float Radius, float Y)[] profile) =>
        Loft(paint, Spin(sides, profile));

    /// <summary>A faceted ball round the origin, with its three radii.</summary>
    public Piece Ball(Paint paint, float x, float y, float z, int sides = 8) => Sphere(paint, sides, 180).Scale(x, y, z);

    public Piece Ball(Paint paint, float radius, int sides = 6) => Ball(paint, radius, radius, radius, sides);

    /// <summary>The upper half of a ball, standing on the origin.</summary>
    public Piece Dome(Paint paint, float x, float y, float z, int sides = 8) => Sphere(paint, sides, 90).Scale(x, y, z);

    /// <summary>A level ring round the origin.</summary>
    public Piece Hoop(Paint paint, float radius, float width, float height, int sides = 12)
    {
        var (inner, outer, y) = (radius - width / 2, radius + width / 2, height / 2);
        return Add(paint, new Solid(Spin(sides, [(inner, -y), (outer, -y), (outer, y), (inner, y)]), closed: true));
    }

    /// <summary>A body along z, through oval cross-sections given by their middle and their half width and height.</summary>
    public Piece Hull(Paint paint, int sides, params (float Z, float Y, float Width, float Height)[] sections) =>
        Loft(paint, sections.Select(s =>
            Rings.Circle(sides, new Vector3(0, s.Y, s.Z), Vector3.UnitX * s.Width, Vector3.UnitY * s.Height)));

    /// <summary>A body along y, through oval cross-sections given by their middle and their half width and depth.</summary>
    public Piece Trunk(Paint paint, int sides, params (float Y, float Z, float Width, float Depth)[] sections) =>
        Loft(paint, sections.Select(s =>
            Rings.Circle(sides, new Vector3(0, s.Y, s.Z), Vector3.UnitX * s.Width, Vector3.UnitZ * s.Depth)));

    /// <summary>An outline seen from the side, given a thickness along x: a gun, a fin, a blade. It may be concave.</summary>
    public Piece Fin(Paint paint, float thickness, params (float Z, float Y)[] outline) =>
        Extrude(paint, thickness, outline, (point, x) => new Vector3(x, point.Y, point.X));

    /// <summary>An outline seen from above, given a thickness along y: a wing, a slab, a leaf. It may be concave.</summary>
    public Piece Slab(Paint paint, float thickness, params (float X, float Z)[] outline) =>
        Extrude(paint, thickness, outline, (point, y) => new Vector3(point.X, y, point.Y));

    /// <summary>A tube through points, each with its radius: a root, a tail, a hose.</summary>
    public Piece Tube(Paint paint, int sides, params (float X, float Y, float Z, float Radius)[] path) =>
        Loft(paint, Rings.Along(sides, [.. path.Select(point => new Vector4(point.X, point.Y, point.Z, point.Radius))]));

    /// <summary>
    /// A straight tube whose radii are spread evenly along it: a strut, a muscle, or with 0 at the end a spike.
    /// </summary>
    public Piece Rod(Paint paint, int sides, Vector3 from, Vector3 to, params float[] radii)
    {
        radii = radii is [var only] ? [only, only] : radii;
        var path = radii.Select((radius, i) => new Vector4(Vector3.Lerp(from, to, i / (radii.Length - 1f)), radius));
        return Loft(paint, Rings.Along(sides, [.. path]));
    }

    /// <summary>A curved spike that leaves its base towards <paramref name="bend"/> and narrows to its tip.</summary>
    public Piece Horn(Paint paint, float radius, Vector3 from, Vector3 bend, Vector3 tip, int sides = 5)
    {
        var path = Enumerable.Range(0, ArcSteps).Select(step => step / (ArcSteps - 1f)).Select(t =>
            new Vector4(
                Vector3.Lerp(Vector3.Lerp(from, bend, t), Vector3.Lerp(bend, tip, t), t), radius * (1 - t * MathF.Sqrt(t))));
        return Loft(paint, Rings.Along(sides, [.. path]));
    }

    /// <summary>Adds all pieces to a mesh.</summary>
    public void WriteTo(Mesh mesh) => _pieces.ForEach(piece => piece.WriteTo(mesh));

    private static List<Vector3[]> Spin(int sides, (float Radius, float Y)[] profile) =>
        [.. profile.Select(p => Rings.Circle(sides, Vector3.UnitY * p.Y, Vector3.UnitX * p.Radius, Vector3.UnitZ * p.Radius))];

    private Piece Sphere(Paint paint, int sides, float degrees)
    {
        var bands = Math.Max(2, (int)MathF.Round((sides / 2 + 1) * degrees / 180 + 0.1f));
        var angles = Enumerable.Range(0, bands + 1)
            .Select(band => MathF.SinCos(float.DegreesToRadians(degrees * (bands - band) / bands)));
        return Lathe(paint, sides, [.. angles.Select(angle => (MathF.Max(angle.Sin, 0), angle.Cos))]);
    }

    private Piece Extrude(Paint paint, float thickness, (float A, float B)[] outline, Func<Vector2, float, Vector3> place)
    {
        Vector2[] edge = [.. outline.Select(point => new Vector2(point.A, point.B))];
        var size = edge.Aggregate(Vector2.Max) - edge.Aggregate(Vector2.Min);
        var bevel = MathF.Min(thickness * 0.22f, MathF.Min(size.X, size.Y) * 0.08f);
        var face = Rings.Inset(edge, bevel);
        Vector3[] Ring(Vector2[] points, float offset) => [.. points.Select(point => place(point, offset))];
        var half = thickness / 2;
        return Add(paint, new Solid([Ring(face, -half), Ring(edge, bevel - half), Ring(edge, half - bevel), Ring(face, half)]));
    }

    private Piece Loft(Paint paint, IEnumerable<Vector3[]> rings) => Add(paint, new Solid([.. rings]));

    private Piece Add(Paint paint, Solid solid)
    {
        _pieces.Add(new Piece(solid, paint, _joint, _frame, _mirrored));
        return _pieces[^1];
    }
}

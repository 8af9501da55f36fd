namespace Grovemark.Engine.Modelling;

/// <summary>One shape of a model. Its steps take effect in the order in which they are called, about the origin.</summary>
public sealed partial class Piece
{
    private readonly Solid _solid;
    private readonly Joint? _joint;
    private readonly Matrix4x4 _frame;
    private readonly bool _mirrored;
    private readonly Paint[] _paints;
    private List<Matrix4x4> _copies = [Matrix4x4.Identity];
    private float _sway;
    private float _grain;

    internal Piece(Solid solid, Paint paint, Joint? joint, Matrix4x4 frame, bool mirrored)
    {
        _solid = solid;
        _joint = joint;
        _frame = frame;
        _mirrored = mirrored;
        _paints = [.. solid.Faces.Select(_ => paint)];
    }

    public Piece At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Piece At(Vector3 offset) => Apply(Matrix4x4.CreateTranslation(offset));

    /// <inheritdoc cref="Pose.Turn"/>
    public Piece Turn(float pitch = 0, float yaw = 0, float roll = 0) => Apply(Rotation(pitch, yaw, roll));

    public Piece Scale(float factor) => Scale(factor, factor, factor);

    public Piece Scale(float x, float y, float z) => Apply(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Scales the top of the shape by these factors, and the bottom not at all.</summary>
    public Piece Taper(float x, float z) =>
        Warp(Vector3.UnitY, (point, t) => point * new Vector3(float.Lerp(1, x, t), 1, float.Lerp(1, z, t)));

    /// <summary>Scales the front of the shape by these factors, and the back not at all.</summary>
    public Piece Sharpen(float x, float y) =>
        Warp(Vector3.UnitZ, (point, t) => point * new Vector3(float.Lerp(1, x, t), float.Lerp(1, y, t), 1));

    /// <summary>Bends the shape so that its top moves by this much.</summary>
    public Piece Bend(float x, float z) => Warp(Vector3.UnitY, (point, t) => point + new Vector3(x, 0, z) * t * t);

    /// <summary>Moves every corner by up to the given distance, the same way for the same seed: rock, bark, flesh.</summary>
    public Piece Rough(float distance, int seed = 0) => Warp(Vector3.UnitY, (point, _) =>
        point + new Vector3(
            Scatter.Signed(point, seed), Scatter.Signed(point, seed + 101), Scatter.Signed(point, seed + 202)) * distance);

    /// <summary>Adds the mirror image across x = 0.</summary>
    public Piece Mirror() => Repeat(2, copy => Matrix4x4.CreateScale(copy == 0 ? 1 : -1, 1, 1));

    /// <summary>Repeats the piece evenly round the y axis.</summary>
    public Piece Radial(int count) => Repeat(count, copy => Rotation(0, 360f * copy / count, 0));

    /// <summary>Repeats the piece, each time a step further.</summary>
    public Piece Row(int count, float x, float y, float z) =>
        Repeat(count, copy => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * copy));

    /// <summary>
    /// Repaints the given gaps between the shape's rings, counted from its first point: stripes, rims and tips.
    /// </summary>
    public Piece Band(Paint paint, params int[] bands) => Repaint((face, old) => bands.Contains(face.Band) ? paint : old);

    /// <summary>Repaints the faces that look up, or with a negative <paramref name="steepness"/> those that look down.</summary>
    public Piece Top(Paint paint, float steepness = 0.6f)
    {
        var outward = OutwardSign(_solid.Points) * MathF.Sign(steepness);
        return Repaint((face, old) =>
            Vector3.Normalize(Solid.AreaOf(face.Corners, _solid.Points)).Y * outward > MathF.Abs(steepness) ? paint : old);
    }

    /// <summary>Blends into another paint from the shape's first ring to its last.</summary>
    public Piece Fade(Paint paint)
    {
        var last = Math.Max(1, _solid.Faces.Max(face => face.Band));
        return Repaint((face, old) => Paint.Lerp(old, paint, (float)face.Band / last));
    }

    /// <summary>Lets the wind move the top of the piece by this many metres.</summary>
    public Piece Sway(float metres)
    {
        _sway = metres;
        return this;
    }

    /// <inheritdoc cref="Vertex.Grain"/>
    public Piece Grain(float strength)
    {
        _grain = strength;
        return this;
    }

    internal static Matrix4x4 Rotation(float pitch, float yaw, float roll) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll));

    private Piece Apply(Matrix4x4 matrix) => _copies.Count > 1
        ? Repeat(1, _ => matrix)
        : Warp(Vector3.UnitY, (point, _) => Vector3.Transform(point, matrix));

    private Piece Repeat(int count, Func<int, Matrix4x4> place)
    {
        _copies = [.. Enumerable.Range(0, count).SelectMany(index => _copies.Select(copy => copy * place(index)))];
        return this;
    }

    /// <param name="move">Takes a point and how far along the axis it lies in the shape, from 0 to 1.</param>
    private Piece Warp(Vector3 axis, Func<Vector3, float, Vector3> move)
    {
        var (low, length) = Reach(_solid.Points, axis);
        foreach (ref var point in _solid.Points.AsSpan())
        {
            point = move(point, (Vector3.Dot(point, axis) - low) / length);
        }

        return this;
    }

    private Piece Repaint(Func<Solid.Face, Paint, Paint> choose)
    {
        for (var face = 0; face < _paints.Length; face++)
        {
            _paints[face] = choose(_solid.Faces[face], _paints[face]);
        }

        return this;
    }

    private static (float Low, float Length) Reach(Vector3[] points, Vector3 axis)
    {
        var low = points.Min(point => Vector3.Dot(point, axis));
        return (low, MathF.Max(points.Max(point => Vector3.Dot(point, axis)) - low, 1e-5f));
    }
}

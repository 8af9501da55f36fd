namespace Grovemark.Engine.Animation;

/// <summary>
/// An arm or a leg of two bones. Clips move only its <see cref="End"/>; the bones bend to reach it, on the side to which they
/// bend at rest. That is what keeps feet on the ground and hands on a gun.
/// </summary>
public sealed record Limb(Joint Upper, Joint Lower, Joint End)
{
    public Limb Twin => new(Upper.Twin, Lower.Twin, End.Twin);

    internal void Solve(Span<Matrix4x4> matrices)
    {
        var body = matrices[Upper.Index];
        var size = Vector3.TransformNormal(Vector3.UnitX, body).Length();
        var root = Vector3.Transform(Upper.Position, body);
        var tip = Vector3.Transform(End.Position, matrices[End.Index]);
        var distance = Vector3.Distance(root, tip);
        if (size < 1e-4f || distance < 1e-4f)
        {
            matrices[Lower.Index] = body;
            return;
        }

        var restLine = End.Position - Upper.Position;
        var restHinge = Vector3.Normalize(Vector3.Cross(Lower.Position - Upper.Position, restLine));
        var line = (tip - root) / distance;
        var hinge = Swing(Vector3.TransformNormal(restHinge, body), Vector3.TransformNormal(restLine, body), line);
        var knee = root + FindKnee(line, hinge, distance, size);
        matrices[Upper.Index] = Align(Upper.Position, Lower.Position, restHinge, root, knee, hinge * size);
        matrices[Lower.Index] = Align(Lower.Position, End.Position, restHinge, knee, tip, hinge * size);
    }

    /// <summary>Carries the hinge along the shortest turn from one direction of the limb to another, so it never flips.</summary>
    private static Vector3 Swing(Vector3 hinge, Vector3 from, Vector3 to)
    {
        from = Vector3.Normalize(from);
        return Vector3.Normalize(hinge - (from + to) * Vector3.Dot(hinge, to) / MathF.Max(1 + Vector3.Dot(from, to), 1e-4f));
    }

    private Vector3 FindKnee(Vector3 line, Vector3 hinge, float distance, float size)
    {
        var upper = Vector3.Distance(Upper.Position, Lower.Position) * size;
        var lower = Vector3.Distance(Lower.Position, End.Position) * size;
        if (distance >= upper + lower)
        {
            return line * distance * upper / (upper + lower);
        }

        var along = Math.Clamp((upper * upper - lower * lower + distance * distance) / (2 * distance), -upper, upper);
        return line * along + Vector3.Cross(line, hinge) * MathF.Sqrt(upper * upper - along * along);
    }

    /// <summary>Maps a resting bone onto a posed one, stretching it when the end is out of reach.</summary>
    private static Matrix4x4 Align(Vector3 restFrom, Vector3 restTo, Vector3 restHinge, Vector3 from, Vector3 to, Vector3 hinge)
    {
        Matrix4x4.Invert(Frame(restFrom, restTo, restHinge), out var fromRest);
        return fromRest * Frame(from, to, hinge);
    }

    private static Matrix4x4 Frame(Vector3 from, Vector3 to, Vector3 hinge)
    {
        var bone = to - from;
        var across = Vector3.Cross(hinge, Vector3.Normalize(bone));
        return new Matrix4x4(
            hinge.X, hinge.Y, hinge.Z, 0,
            bone.X, bone.Y, bone.Z, 0,
            across.X, across.Y, across.Z, 0,
            from.X, from.Y, from.Z, 1);
    }
}

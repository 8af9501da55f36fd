namespace Grovemark.Engine.Rendering;

/// <summary>
/// Where a picture is taken from and through which lens. The one place where our left-handed space meets OpenGL's.
/// </summary>
/// <param name="Position">Of the eye.</param>
/// <param name="Rotation">The eye looks along its +z.</param>
/// <param name="FieldOfView">Degrees from the bottom of the picture to the top.</param>
/// <param name="Aspect">Width over height.</param>
/// <param name="Near">Metres to the nearest thing drawn.</param>
/// <param name="Far">Metres to the farthest.</param>
public readonly record struct Viewpoint(
    Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect, float Near, float Far)
{
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>From the world to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation)) * new Matrix4x4(
            1 / HalfSize.X, 0, 0, 0,
            0, 1 / HalfSize.Y, 0, 0,
            0, 0, (Far + Near) / (Far - Near), 1,
            0, 0, 2 * Far * Near / (Near - Far), 0);

    private Vector2 HalfSize => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>x and y run from 0 to 1 across the picture, y up; z is metres ahead, and negative behind the eye.</summary>
    public Vector3 Project(Vector3 point)
    {
        var seen = Vector3.Transform(point - Position, Quaternion.Inverse(Rotation));
        var depth = MathF.Abs(seen.Z) < 1e-5f ? 1e-5f : seen.Z;
        return new Vector3((new Vector2(seen.X, seen.Y) / (HalfSize * depth) + Vector2.One) / 2, seen.Z);
    }

    /// <summary>The step through a point of the picture (0 to 1, y up) that goes one metre ahead.</summary>
    public Vector3 Through(Vector2 point) => Vector3.Transform(new Vector3((point * 2 - Vector2.One) * HalfSize, 1), Rotation);

    /// <summary>
    /// The point at a height that a point of the picture shows, or the one below the view's end if that is nearer.
    /// </summary>
    public Vector3 GroundAt(Vector2 point, float height, float maxDepth)
    {
        var step = Through(point);
        var depth = (height - Position.Y) / step.Y;
        return (Position + step * (depth > 0 ? MathF.Min(depth, maxDepth) : maxDepth)) with { Y = height };
    }
}

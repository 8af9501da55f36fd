namespace Grovemark.Engine.Collision;

/// <summary>Geometry on the flat ground, where a vector's X and Y are the world's x and z.</summary>
public static class GroundPlane
{
    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>, seen from above.</summary>
    public static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    public static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);
}

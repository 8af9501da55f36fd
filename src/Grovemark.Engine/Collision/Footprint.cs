namespace Grovemark.Engine.Collision;

/// <summary>What a wall or a pillar covers of the ground: a turned rectangle or a circle.</summary>
/// <param name="Center">On the ground plane.</param>
/// <param name="HalfSize">Along <paramref name="Right"/> and across it; both are the radius of a round one.</param>
/// <param name="Right">The unit direction of its own x axis.</param>
/// <param name="IsRound">Whether it is a circle.</param>
public readonly record struct Footprint(Vector2 Center, Vector2 HalfSize, Vector2 Right, bool IsRound)
{
    public const int MaxCorners = 8;

    private const float OctagonSide = 0.41421356f;

    /// <summary>A rectangle turned by <paramref name="yaw"/> degrees, clockwise seen from above.</summary>
    public static Footprint Box(Vector2 center, Vector2 size, float yaw = 0)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        return new Footprint(center, size / 2, new Vector2(cos, -sin), IsRound: false);
    }

    public static Footprint Circle(Vector2 center, float radius) =>
        new(center, new Vector2(radius), Vector2.UnitX, IsRound: true);

    /// <summary>
    /// Writes a convex outline that encloses the footprint and everything within <paramref name="margin"/> of it,
    /// anticlockwise seen from above, and returns the number of corners: 4 for a plain rectangle, else 8.
    /// </summary>
    public int GetCorners(Span<Vector2> corners, float margin = 0)
    {
        var core = IsRound ? Vector2.Zero : HalfSize;
        float radius = IsRound ? HalfSize.X + margin : margin;
        float bevel = radius * OctagonSide;
        var axis = Right;
        int count = 0;
        for (int quarter = 0; quarter < 4; quarter++)
        {
            var across = GroundPlane.LeftOf(axis);
            var corner = Center + (axis * core.X) + (across * core.Y);
            corners[count++] = corner + (axis * radius) + (across * bevel);
            if (radius > 0)
            {
                corners[count++] = corner + (axis * bevel) + (across * radius);
            }

            axis = across;
            core = new Vector2(core.Y, core.X);
        }

        return count;
    }
}

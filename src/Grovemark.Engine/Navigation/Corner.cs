namespace Grovemark.Engine.Navigation;

/// <summary>A place just off a jutting corner of a wall or an obstacle. Shortest paths bend only at such places.</summary>
/// <param name="Position">Where a walker stands to round the corner.</param>
/// <param name="Back">The unit direction of the side that leads to the corner, pointing away from it.</param>
/// <param name="Ahead">The unit direction of the side that leaves it.</param>
internal readonly record struct Corner(Vector2 Position, Vector2 Back, Vector2 Ahead)
{
    /// <summary>How far from the true corner a path passes, in metres.</summary>
    public const float Clearance = 0.03f;

    // Positions lie a little off the true corners, so the test for a useful line has to be generous.
    private const float AngleSlack = 0.05f;
    private const float DistanceSlack = 4 * Clearance;

    public static Corner Between(in Border before, in Border after, float clearance = Clearance) =>
        new(after.Start + (Vector2.Normalize(before.Normal + after.Normal) * clearance), -before.Direction, after.Direction);

    /// <summary>Whether the line to a point grazes the corner. One that aims into the wall is part of no shortest path.</summary>
    public bool IsTangentTo(Vector2 point)
    {
        var line = point - Position;
        float back = GroundPlane.Cross(line, Back);
        float ahead = GroundPlane.Cross(line, Ahead);
        return back * ahead >= 0 || MathF.Min(MathF.Abs(back), MathF.Abs(ahead)) < (line.Length() * AngleSlack) + DistanceSlack;
    }
}

namespace Grovemark.Engine.Navigation;

/// <summary>
/// One straight piece of the edge of walkable ground, which lies to its left. It stops only what comes from there.
/// </summary>
internal readonly struct Border
{
    /// <summary>Metres of rounding error that must not let a walker through a border, or between two that meet.</summary>
    private const float Tolerance = 2e-4f;

    public Border(Vector2 start, Vector2 end, int region = 0)
    {
        Start = start;
        End = end;
        Region = region;
        Length = Vector2.Distance(start, end);
        Direction = (end - start) / Length;
    }

    public Vector2 Start { get; }

    public Vector2 End { get; }

    public Vector2 Direction { get; }

    public float Length { get; }

    /// <summary>The connected piece of ground that it bounds.</summary>
    public int Region { get; }

    /// <summary>Points into the walkable side.</summary>
    public Vector2 Normal => GroundPlane.LeftOf(Direction);

    /// <summary>The nearest point that keeps <paramref name="inset"/> away from both ends.</summary>
    public Vector2 ClosestPoint(Vector2 point, float inset = 0)
    {
        inset = MathF.Min(inset, Length / 2);
        return Start + (Direction * Math.Clamp(Vector2.Dot(point - Start, Direction), inset, Length - inset));
    }

    /// <summary>Takes the place of <paramref name="first"/> when the step crosses this border sooner.</summary>
    public void Block(Vector2 from, Vector2 step, ref Blockage first)
    {
        float approach = -GroundPlane.Cross(Direction, step);
        float clearance = GroundPlane.Cross(Direction, from - Start);
        if (approach <= 0 || clearance < -Tolerance || clearance >= approach * first.Fraction)
        {
            return;
        }

        float fraction = MathF.Max(clearance, 0) / approach;
        float along = Vector2.Dot(from + (step * fraction) - Start, Direction);
        if (along >= -Tolerance && along <= Length + Tolerance)
        {
            first = new Blockage(fraction, Normal);
        }
    }
}

namespace Grovemark.Engine.Rendering;

/// <summary>A point or spot light as the top-down light map sees it: a disc, or a slice of one, on the ground plane.</summary>
/// <param name="Center">Where it shines from.</param>
/// <param name="Heading">The unit direction of the middle of the slice.</param>
/// <param name="HalfAngle">Radians to either side of the heading; pi for a whole disc.</param>
/// <param name="Reach">Metres along the ground.</param>
/// <param name="Color">Already multiplied by the intensity.</param>
/// <param name="IsBeam">Whether it stays strong up to a clear edge, as a spot does.</param>
/// <param name="CastsShadows">Whether walls cut it.</param>
public readonly record struct GroundLight(
    Vector2 Center, Vector2 Heading, float HalfAngle, float Reach, Vector3 Color, bool IsBeam, bool CastsShadows)
{
    private const float PointsDown = -0.75f;

    public static GroundLight From(Light light)
    {
        var (position, forward) = (light.Transform.Position, light.Transform.Forward);
        var reach = MathF.Sqrt(MathF.Max(light.Range * light.Range - position.Y * position.Y, 0));
        var color = light.Color.ToVector4().AsVector3() * light.Intensity;
        var disc = new GroundLight(position.XZ, Vector2.UnitY, MathF.PI, reach, color, false, light.CastsShadows);
        if (light.Type == LightType.Point || reach == 0)
        {
            return disc with { Color = color * (reach == 0 ? 0 : reach / light.Range) };
        }

        var halfAngle = float.DegreesToRadians(Math.Clamp(light.SpotAngle, 1, 179)) / 2;
        if (forward.Y > PointsDown)
        {
            var heading = forward.XZ.Normalized;
            return disc with { Heading = heading, Reach = reach * heading.Length(), HalfAngle = halfAngle, IsBeam = true };
        }

        var drop = MathF.Max(position.Y, 0) / -forward.Y;
        var radius = MathF.Min(drop * MathF.Tan(halfAngle), reach);
        return disc with { Center = disc.Center + forward.XZ * drop, Reach = radius, IsBeam = true };
    }

    /// <summary>
    /// Fills in the distance to the nearest wall in evenly spaced directions across the light, from left to right.
    /// </summary>
    /// <param name="walls">A wall that the light is inside of does not cut it.</param>
    /// <param name="distances">The reach, where there is no wall.</param>
    public void MeasureWalls(ReadOnlySpan<Footprint> walls, Span<float> distances)
    {
        distances.Fill(Reach);
        Span<Vector2> corners = stackalloc Vector2[Footprint.MaxCorners];
        foreach (var wall in walls)
        {
            var count = wall.GetCorners(corners);
            for (var i = 0; i < count; i++)
            {
                Cut(ToOwnSpace(corners[i]), ToOwnSpace(corners[(i + 1) % count]), distances);
            }
        }
    }

    private Vector2 ToOwnSpace(Vector2 point) =>
        new(Vector2.Dot(point - Center, new Vector2(Heading.Y, -Heading.X)), Vector2.Dot(point - Center, Heading));

    private void Cut(Vector2 left, Vector2 right, Span<float> distances)
    {
        // Outlines run anticlockwise, so a side that faces the light runs from left to right in front of it.
        var spanned = left.Y * right.X - left.X * right.Y;
        if (spanned <= 0)
        {
            return;
        }

        var (from, to) = (MathF.Atan2(left.X, left.Y), MathF.Atan2(right.X, right.Y));
        if (from <= to)
        {
            Cut(from, to, right - left, spanned, distances);
        }
        else
        {
            Cut(from, MathF.PI, right - left, spanned, distances);
            Cut(-MathF.PI, to, right - left, spanned, distances);
        }
    }

    private void Cut(float from, float to, Vector2 side, float spanned, Span<float> distances)
    {
        var step = 2 * HalfAngle / distances.Length;
        var first = Math.Max((int)MathF.Ceiling((from + HalfAngle) / step - 0.5f), 0);
        var last = Math.Min((int)MathF.Floor((to + HalfAngle) / step - 0.5f), distances.Length - 1);
        for (var i = first; i <= last; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * step - HalfAngle);
            distances[i] = MathF.Min(distances[i], spanned / MathF.Max(cos * side.X - sin * side.Y, 1e-6f));
        }
    }
}

namespace Grovemark.Content.Maps.Scenery;

/// <summary>The air that a drop ship needs: it comes down steeply from +z, and leaves at 45 degrees towards -z.</summary>
public static class ShipLane
{
    /// <summary>Metres from a ship's middle to its farthest tip, with a little to spare.</summary>
    public const float ShipRadius = 4.5f;

    private const float DescentSlope = 30f / 17;
    private const float AscentSlope = 1;

    /// <summary>How tall something of the given radius may be at a point.</summary>
    public static float Headroom(Vector3 landing, Vector2 point, float radius)
    {
        var offset = point - landing.XZ;
        var run = MathF.Max(MathF.Abs(offset.Y) - ShipRadius - radius, 0);
        var slope = offset.Y > 0 ? DescentSlope : AscentSlope;
        return MathF.Abs(offset.X) > ShipRadius + radius ? float.PositiveInfinity : run * slope;
    }
}

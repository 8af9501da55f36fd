namespace Grovemark.Content.Maps.Plans;

/// <summary>A straight piece of a <see cref="Shore"/>, with the wall or pool on its left.</summary>
public readonly record struct ShoreEdge(Vector2 From, Vector2 To)
{
    public Vector2 Middle => (From + To) / 2;

    public float Length => Vector2.Distance(From, To);

    /// <summary>The unit direction towards the floor.</summary>
    public Vector2 Outward => -GroundPlane.LeftOf((To - From).Normalized);

    /// <summary>The yaw of something that faces the floor.</summary>
    public float Yaw => Outward.OnGround().Yaw;

    /// <summary>The point this many metres out from the middle; a negative distance is inside.</summary>
    public Vector2 Out(float distance) => Middle + Outward * distance;

    public float DistanceTo(Vector2 point)
    {
        var along = To - From;
        return Vector2.Distance(point, From + along * Maths.Clamp01(Vector2.Dot(point - From, along) / along.LengthSquared()));
    }
}

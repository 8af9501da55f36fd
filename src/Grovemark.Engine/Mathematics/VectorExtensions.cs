namespace Grovemark.Engine.Mathematics;

/// <summary>Vectors in the game's space: x right, y up, z forward. Angles are in degrees.</summary>
public static class VectorExtensions
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Right => Vector3.UnitX;

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector at height 0.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The vector as seen from above: (x, z).</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The heading, clockwise from +z as seen from above, from -180 to 180.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.RadiansToDegrees;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) is var distance && (distance <= maxStep || distance == 0)
                ? to
                : from + ((to - from) * (maxStep / distance));

        /// <summary>From 0 to 180; 0 when either vector is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Maths.RadiansToDegrees;

        public Vector3 ClampedTo(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;
    }

    extension(Vector2 vector)
    {
        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : Vector2.Zero;

        /// <summary>Lays a vector seen from above into the world: (x, height, y).</summary>
        public Vector3 OnGround(float height = 0) => new(vector.X, height, vector.Y);

        public Vector2 ClampedTo(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;
    }
}

namespace Grovemark.Engine.Mathematics;

/// <summary>
/// Rotations, in degrees. Positive yaw (y) turns +z toward +x, and positive pitch (x) looks down; roll applies first,
/// then pitch, then yaw. In <c>a * b</c>, b applies first.
/// </summary>
public static class QuaternionExtensions
{
    private const float NearlyParallel = 0.999999f;

    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (forward, up, right) = (rotation * Vector3.UnitZ, rotation * Vector3.UnitY, rotation * Vector3.UnitX);
                var pitch = MathF.Atan2(-forward.Y, forward.XZ.Length());
                var (yaw, roll) = MathF.Abs(forward.Y) < NearlyParallel
                    ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                    : (MathF.Atan2(-right.Z, right.X), 0);
                return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float degrees) => Quaternion.AngleAxis(degrees, Vector3.UnitY);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>
        /// Turns +z along the direction, keeping +y as near to <paramref name="up"/> as it can. Zero gives the identity.
        /// </summary>
        public static Quaternion Look(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.UnitZ, z);
            }

            var y = Vector3.Cross(z, x);
            var basis = Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), Vector4.UnitW);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>
        /// The shortest turn between two directions. Zero gives the identity; opposites turn about the vertical.
        /// </summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            if (cosine > -NearlyParallel)
            {
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
            }

            var reference = MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
            return Quaternion.AngleAxis(180, reference - (from * Vector3.Dot(reference, from)));
        }

        public static float Angle(Quaternion a, Quaternion b) =>
            MathF.Abs(Quaternion.Dot(a, b)) is < NearlyParallel and var dot ? 2 * MathF.Acos(dot) * Maths.RadiansToDegrees : 0;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    private static float ToDegrees(float radians) => Maths.Repeat(radians * Maths.RadiansToDegrees, 360);
}

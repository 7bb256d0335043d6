/*
 * Converts between quaternions and degrees, axes or directions, and turns vectors by them.
 * Degenerate input falls back to a usable rotation: LookRotation hands parallel or zero directions
 * to FromTo, which hands opposite ones to AngleAxis. These rely on Normalized giving zero for a
 * tiny vector and the identity for a tiny quaternion.
 */
namespace Tarnwick.Engine;

/// <summary>Euler angles are degrees, applied roll (z), pitch (x, positive looks down), yaw (y, positive turns right).</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        public Quaternion Normalized =>
            rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        /// <summary>Each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                // The horizontal length of the turned forward axis, near zero when it points
                // straight up or down.
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);
                // Looking straight up or down, yaw and roll turn about the same axis, so roll is
                // set to 0 and yaw is read from the right axis.
                var (yaw, roll) =
                    level > 1e-4f
                        ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                        : (MathF.Atan2(-m.M13, m.M11), 0);
                // Looking up by 10 degrees reads as 350, not -10.
                return new(ToReadableDegrees(pitch), ToReadableDegrees(yaw), ToReadableDegrees(roll));
            }
        }

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Maths.DegreesToRadians,
                x * Maths.DegreesToRadians,
                z * Maths.DegreesToRadians
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        // A zero axis leaves only the scalar part, which the final Normalized turns into no
        // rotation.
        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians).Normalized;

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>No rotation for a zero direction.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            // Zero when forward is zero or parallel to up, so that no sideways axis can be found.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(a, b);
            // The cross product's length is the sine, so normalizing yields the half angle: 90
            // degrees gives parts 1 and 1, hence 45.
            if (cosine > -0.999999f)
                return new Quaternion(Vector3.Cross(a, b), 1 + cosine).Normalized;
            // Opposite directions have no cross product to turn about; any perpendicular axis
            // serves, made from whichever helper is not nearly parallel to a.
            return Quaternion.AngleAxis(180, Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.Right : Vector3.Up));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    // Rounding noise just below zero must not read as 359.9999.
    static float ToReadableDegrees(float radians) =>
        MathF.Abs(radians) < 2e-6f ? 0 : Maths.WrapAngle(radians * Maths.RadiansToDegrees);
}

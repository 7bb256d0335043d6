namespace Tarnwick.Engine;

/// <summary>World space is left-handed: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : default;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>As seen on a map.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The heading of this direction in [0, 360).</summary>
        public float Yaw => Maths.WrapAngle(MathF.Atan2(vector.X, vector.Z) * Maths.RadiansToDegrees);

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        public Vector3 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : default;

        /// <summary>A point on the map, lifted into the world.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);

        public Vector2 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;
    }
}

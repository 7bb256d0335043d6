/*
 * Describes a ray or swept sphere with a unit direction, so that distances along it are world
 * lengths. Box bounds the whole sweep for the tree search, while Clip cuts it to the part inside
 * one box.
 */
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>A sphere moved along a line; with no radius, a ray.</summary>
readonly record struct Cast(Vector3 Origin, Vector3 Direction, float Length, float Radius)
{
    const float LongestLength = 10_000;

    public JBoundingBox Box
    {
        get
        {
            var end = At(Length);
            return Boxes.Around(Vector3.Min(Origin, end), Vector3.Max(Origin, end), Radius);
        }
    }

    /// <summary>
    /// The cap keeps Box finite even for an infinite length.
    /// </summary>
    public static Cast? Along(Vector3 origin, Vector3 direction, float length, float radius) =>
        direction.LengthSquared() > 1e-12f
            ? new Cast(origin, Vector3.Normalize(direction), MathF.Min(length, LongestLength), radius)
            : null;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The stretch of the cast that lies within a box, if any.</summary>
    public bool Clip(Vector3 min, Vector3 max, out float enter, out float leave)
    {
        (enter, leave) = (0, Length);
        for (var axis = 0; axis < 3; axis++)
        {
            // The box grows by the radius, so that the sphere can be treated as a point.
            var (low, high) = (min[axis] - Radius - Origin[axis], max[axis] + Radius - Origin[axis]);
            if (MathF.Abs(Direction[axis]) < 1e-9f)
            {
                // Parallel to these faces, the cast lies between them for its whole length or not
                // at all.
                if (low > 0 || high < 0)
                    return false;
                continue;
            }
            var (first, second) = (low / Direction[axis], high / Direction[axis]);
            enter = MathF.Max(enter, MathF.Min(first, second));
            leave = MathF.Min(leave, MathF.Max(first, second));
        }
        return enter <= leave;
    }
}

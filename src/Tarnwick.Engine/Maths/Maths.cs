/*
 * Does scalar, vector and rotation arithmetic in pure functions that share no state. The angle
 * helpers build on one another: LerpAngle needs DeltaAngle, which needs WrapAngle, which needs
 * Repeat. SmoothStep likewise shapes the fraction that InverseLerp returns.
 */
namespace Tarnwick.Engine;

/// <summary>Angles are degrees, and every interpolation clamps its fraction to between 0 and 1.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike the standard one, this tolerates a minimum above the maximum.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static Color Lerp(Color from, Color to, float t) => Color.Lerp(from, to, t);

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    /// <summary>
    /// Normalizing first turns a zero quaternion into the identity.
    /// </summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from.Normalized, to.Normalized, Clamp01(t));

    /// <summary>
    /// Equal ends give 0 instead of dividing by zero. The ends may descend: from 10 to 0, 2.5 gives
    /// 0.75.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases from 0 at one edge to 1 at the other.</summary>
    public static float SmoothStep(float fromEdge, float toEdge, float value)
    {
        var t = InverseLerp(fromEdge, toEdge, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        // Floor, unlike a remainder, wraps negatives upwards: -30 in 360 gives 330.
        var wrapped = value - MathF.Floor(value / length) * length;
        // A tiny negative value can round up to length itself, which lies outside the range.
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    public static float WrapAngle(float degrees) => Repeat(degrees, 360);

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = WrapAngle(to - from);
        // From 350 to 10 gives 20, and back gives -20; a half turn is always +180.
        return delta > 180 ? delta - 360 : delta;
    }

    /// <summary>
    /// The result is not wrapped: halfway from 350 to 10 is 360.
    /// </summary>
    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

    /// <summary>
    /// Both arguments scale with the lengths, so neither vector need be normalized.
    /// </summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * RadiansToDegrees;

    /// <summary>
    /// Abs, because q and -q are the same rotation; Min, because rounding above 1 would make Acos
    /// return NaN.
    /// </summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * RadiansToDegrees;

    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal)
    {
        var unit = normal.Normalized;
        return vector - unit * Vector3.Dot(vector, unit);
    }
}

/*
 * Interpolates with cubic Hermite pieces: Evaluate finds the two points round a time and Between
 * blends their values and facing tangents. Linear and Smooth only choose the tangents. There must
 * be at least one point, and times must rise, as nothing sorts them.
 */
namespace Tarnwick.Engine;

/// <summary>A value over time through key points with tangents. Beyond its ends it stays level.</summary>
public sealed class Curve(params Curve.Point[] points)
{
    public IReadOnlyList<Point> Points => points;

    /// <summary>
    /// Tangents equal to the slope of their span reduce the cubic in Between to a straight line.
    /// </summary>
    public static Curve Linear(params (float Time, float Value)[] keys) =>
        new([.. keys.Select((key, i) => new Point(key.Time, key.Value, Slope(keys, i - 1, i), Slope(keys, i, i + 1)))]);

    /// <summary>Passes smoothly through the keys, and is level at every peak and trough.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) =>
        new([
            .. keys.Select(
                (key, i) =>
                {
                    // Values 0, 2, 1 a second apart have slopes 2 and -1 at the middle key; the
                    // negative product makes it level. End keys are level too, as Slope gives 0
                    // there.
                    var slope = Slope(keys, i - 1, i) * Slope(keys, i, i + 1) > 0 ? Slope(keys, i - 1, i + 1) : 0;
                    return new Point(key.Time, key.Value, slope, slope);
                }
            ),
        ]);

    public float Evaluate(float time)
    {
        if (time <= points[0].Time)
            return points[0].Value;
        // At a key's exact time the span after it is used, so the span passed to Between is longer
        // than zero.
        for (var i = 1; i < points.Length; i++)
            if (time < points[i].Time)
                return Between(points[i - 1], points[i], time);
        return points[^1].Value;
    }

    static float Slope((float Time, float Value)[] keys, int from, int to) =>
        from < 0 || to >= keys.Length ? 0 : (keys[to].Value - keys[from].Value) / (keys[to].Time - keys[from].Time);

    static float Between(Point a, Point b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        return a.Value
            + (b.Value - a.Value) * t * t * (3 - 2 * t)
            + span * t * (1 - t) * (a.OutTangent * (1 - t) - b.InTangent * t);
    }

    public readonly record struct Point(float Time, float Value, float InTangent = 0, float OutTangent = 0);
}

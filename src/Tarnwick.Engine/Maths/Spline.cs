namespace Tarnwick.Engine;

/// <summary>A smooth line through points, which may be moved at any time. Each stretch takes an equal share of 0 to 1.</summary>
public sealed class Spline(params Vector3[] points)
{
    public Vector3[] Points { get; set; } = points;

    public Vector3 Evaluate(float t)
    {
        var along = Maths.Clamp01(t) * (Points.Length - 1);
        var index = (int)along;
        var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
        var f = along - index;
        return b + 0.5f * f * (c - a + f * (2 * a - 5 * b + 4 * c - d + f * (3 * (b - c) + d - a)));
    }

    public Vector3 Direction(float t) => (Evaluate(t + 0.001f) - Evaluate(t - 0.001f)).Normalized;

    /// <summary>Points along the line, both ends included.</summary>
    public Vector3[] Sample(int count)
    {
        var points = new Vector3[count];
        for (var i = 0; i < count; i++)
            points[i] = Evaluate(i / (count - 1f));
        return points;
    }

    Vector3 At(int index) => Points[Math.Clamp(index, 0, Points.Length - 1)];
}

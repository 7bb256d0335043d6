namespace Tarnwick.Engine;

/// <summary>A point of a profile or an outline as models write it: <c>(0.3, 1.2)</c>, or any <see cref="Vector2"/>.</summary>
public readonly struct Xy(double x, double y)
{
    public float X { get; } = (float)x;
    public float Y { get; } = (float)y;

    public static implicit operator Xy((double X, double Y) p) => new(p.X, p.Y);

    public static implicit operator Xy(Vector2 p) => new(p.X, p.Y);
}

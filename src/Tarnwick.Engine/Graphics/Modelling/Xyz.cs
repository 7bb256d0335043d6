namespace Tarnwick.Engine;

/// <summary>A point or a size as models write it: <c>(0, 1.2, -0.5)</c>, or any <see cref="Vector3"/>.</summary>
public readonly struct Xyz(double x, double y, double z)
{
    public Vector3 Value { get; } = new((float)x, (float)y, (float)z);

    public static implicit operator Xyz((double X, double Y, double Z) p) => new(p.X, p.Y, p.Z);

    public static implicit operator Xyz(Vector3 p) => new(p.X, p.Y, p.Z);

    public static implicit operator Vector3(Xyz p) => p.Value;
}

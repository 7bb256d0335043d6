namespace Tarnwick.Engine;

/// <summary>
/// One oval slice of a loft: <c>(x, y, z, halfWidth, halfHeight)</c>, or <c>(x, y, z, radius)</c> for a round one.
/// </summary>
public readonly record struct CrossSection(Vector3 Centre, float HalfWidth, float HalfHeight)
{
    public static implicit operator CrossSection((double X, double Y, double Z, double Radius) s) =>
        new(new Xyz(s.X, s.Y, s.Z), (float)s.Radius, (float)s.Radius);

    public static implicit operator CrossSection((double X, double Y, double Z, double Width, double Height) s) =>
        new(new Xyz(s.X, s.Y, s.Z), (float)s.Width, (float)s.Height);
}

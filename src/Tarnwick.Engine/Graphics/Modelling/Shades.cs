namespace Tarnwick.Engine;

public static class Shades
{
    /// <summary>Darker below 1 and lighter above, but never brighter than a screen can show.</summary>
    public static Color Shade(this Color color, double factor)
    {
        var (r, g, b, a) = color * (float)factor;
        return new Color(MathF.Min(r, 1), MathF.Min(g, 1), MathF.Min(b, 1), a);
    }
}

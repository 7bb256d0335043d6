namespace Tarnwick.Engine;

/// <summary>A colour as it looks on screen, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(t));
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>A gauge's colour: low when empty, middle when half full, full when full, blended in between.</summary>
    public static Color Gauge(Color low, Color middle, Color full, float share) =>
        share > 0.5f ? Lerp(middle, full, share * 2 - 1) : Lerp(low, middle, share * 2);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector3 ToVector3() => new(R, G, B);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>Brightens or darkens; the alpha stays.</summary>
    public static Color operator *(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}

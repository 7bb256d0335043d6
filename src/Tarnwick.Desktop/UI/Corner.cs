using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>The bottom left corner of a rounded box, in pixels. Its last row and column stretch into the sides and the middle.</summary>
/// <param name="LineWidth">0 for a filled box.</param>
/// <param name="Softness">The width of a glow round the box; 0 for a crisp edge.</param>
readonly record struct Corner(float Radius, float LineWidth, float Softness)
{
    // Small corners are painted at twice the size, which keeps them crisp between two pixels.
    const int LargestDoubled = 64;

    static readonly float Diagonal = MathF.Sqrt(0.5f);

    /// <summary>How far the picture reaches outside the box.</summary>
    public float Margin => Softness + 1;

    public float Extent => MathF.Ceiling(Margin + MathF.Max(Radius, LineWidth) + 2);

    /// <summary>
    /// How far in from the tip a frame's line shows, along either side: a pixel whose centre is further in on both
    /// sides filters only clear texels, which lie at most a pixel nearer. Round the bend, the line's inner edge comes
    /// nearest the tip on the diagonal.
    /// </summary>
    public float LineReach =>
        MathF.Max(Margin + LineWidth + 1.5f, Margin + Radius + 1 - (Radius - LineWidth - 0.5f) * Diagonal);

    int TexelsPerPixel => Extent <= LargestDoubled ? 2 : 1;

    // A texel more than the extent where that is a power of two: the last ones stretch anyway.
    int Texels => QuadBatch.SideFor((int)Extent * TexelsPerPixel);

    /// <summary>How far the picture reaches along either side, in pixels: the extent, or a little more.</summary>
    public float PaintedExtent => Texels / (float)TexelsPerPixel;

    public GpuTexture Paint()
    {
        var (texelsPerPixel, size) = (TexelsPerPixel, Texels);
        var pixels = new uint[size * size];
        for (int i = 0; i < pixels.Length; i++)
        {
            var point = new Vector2(i % size + 0.5f, i / size + 0.5f) / texelsPerPixel;
            pixels[i] = ByteVector.Unsigned(new Vector4(CoverageAt(point)));
        }
        return new GpuTexture(size, size, MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    internal float CoverageAt(Vector2 point) => Coverage(DistanceOutside(point));

    float DistanceOutside(Vector2 point)
    {
        var beyond = new Vector2(Margin + Radius) - point;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - Radius;
    }

    float Coverage(float outside) =>
        Softness > 0 ? 1 - Maths.SmoothStep(0, Softness, outside)
        : LineWidth > 0 ? Maths.Clamp01(0.5f - outside) - Maths.Clamp01(0.5f - outside - LineWidth)
        : Maths.Clamp01(0.5f - outside);
}

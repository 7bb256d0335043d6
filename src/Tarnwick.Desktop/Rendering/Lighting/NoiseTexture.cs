/*
 * Paints a square of layered noise on the CPU and packs three channels into each pixel. Paint
 * takes the clouds from Layered and the wind marks from Ripple, and both rest on Repeating. The
 * square tiles without a seam because each pattern fits a whole number of times across it.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>A repeating texture of cloud thickness (red), the same a little farther on (green) and wind ripples (blue).</summary>
static class NoiseTexture
{
    const int Size = 256;
    const int RimPixels = 3;

    public static uint[] Pixels => Cache.Get(nameof(NoiseTexture), Paint);

    public static GpuTexture Create() => new GpuTexture(Size, Size, MemoryMarshal.AsBytes(Pixels.AsSpan())).Repeating();

    static uint[] Paint()
    {
        var pixels = new uint[Size * Size];
        var clouds = new float[Size * Size];
        for (int i = 0; i < pixels.Length; i++)
            clouds[i] = 0.5f + (Layered(i % Size, i / Size, cells: 6, layers: 5, seed: 1) - 0.5f) * 1.35f;
        for (int i = 0; i < pixels.Length; i++)
        {
            // Three pixels right and three down: pixel 0 reads pixel 771. The remainder brings the
            // last rows round to the top.
            float farther = clouds[(i + RimPixels * (Size + 1)) % clouds.Length];
            pixels[i] = ByteVector.Unsigned(new Vector4(clouds[i], farther, Ripple(i % Size, i / Size), 1));
        }
        return pixels;
    }

    // Long windward slopes that end in short lee faces.
    static float Ripple(int x, int y)
    {
        float wave = Maths.Repeat(y * 20f / Size + 5 * Layered(x, y, cells: 8, layers: 3, seed: 11), 1);
        // Climbs from -0.5 to 0.5 while wave goes from 0 to 0.72, then drops back over the
        // remaining 0.28.
        float crest = MathF.Min(wave / 0.72f, (1 - wave) / 0.28f) - 0.5f;
        return 0.5f + crest * Maths.SmoothStep(0.3f, 0.75f, Layered(x, y, cells: 8, layers: 2, seed: 21));
    }

    static float Layered(int x, int y, int cells, int layers, int seed)
    {
        float sum = 0,
            total = 0,
            weight = 1;
        // Each layer has twice the cells at half the weight; dividing by the total keeps the range
        // of a single layer.
        for (int layer = 0; layer < layers; layer++, cells *= 2, weight /= 2)
        {
            sum +=
                weight
                * (0.5f + 0.5f * Repeating((float)x * cells / Size, (float)y * cells / Size, cells, seed + layer));
            total += weight;
        }
        return sum / total;
    }

    static float Repeating(float x, float y, int cells, int seed)
    {
        // The last cell blends into cell 0: with 6 cells, left 5 gives right 0.
        int left = (int)x,
            low = (int)y,
            right = (left + 1) % cells,
            high = (low + 1) % cells;
        float across = Maths.SmoothStep(0, 1, x - left);
        return float.Lerp(
            float.Lerp(Noise.Cell(left, low, seed), Noise.Cell(right, low, seed), across),
            float.Lerp(Noise.Cell(left, high, seed), Noise.Cell(right, high, seed), across),
            Maths.SmoothStep(0, 1, y - low)
        );
    }
}

namespace Tarnwick.Desktop;

/// <summary>
/// A picture's smaller copies, each half the size of the one before down to a single pixel, made on the processor.
/// </summary>
/// <remarks>
/// The driver can make them too, but a software renderer then waits for the frame it is still filling before it starts,
/// which doubled the frame in which a new icon showed. These can be made on any thread, and uploading them waits for
/// nothing.
/// </remarks>
static class Mipmaps
{
    /// <param name="pixels">Red, green, blue and alpha bytes, alpha premultiplied, so that plain averages are right.</param>
    /// <returns>The whole picture first.</returns>
    public static byte[][] Of(byte[] pixels, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * 4);
        int count = 1 + int.Log2(Math.Max(width, height));
        var levels = new byte[count][];
        levels[0] = pixels;
        for (int level = 1; level < count; level++)
        {
            levels[level] = Halve(levels[level - 1], width, height);
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        }
        return levels;
    }

    // Each pixel is the average of the two by two beneath it. A side of one stays one, and the last row or column of
    // an odd side is left out, as a halving driver leaves it.
    static byte[] Halve(byte[] source, int width, int height)
    {
        int halfWidth = Math.Max(width / 2, 1),
            halfHeight = Math.Max(height / 2, 1);
        var half = new byte[halfWidth * halfHeight * 4];
        for (int y = 0; y < halfHeight; y++)
        {
            int top = Math.Min(2 * y, height - 1) * width,
                bottom = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < halfWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1),
                    right = Math.Min(2 * x + 1, width - 1);
                for (int channel = 0; channel < 4; channel++)
                    half[(y * halfWidth + x) * 4 + channel] = (byte)(
                        (
                            source[(top + left) * 4 + channel]
                            + source[(top + right) * 4 + channel]
                            + source[(bottom + left) * 4 + channel]
                            + source[(bottom + right) * 4 + channel]
                            + 2
                        ) >> 2
                    );
            }
        }
        return half;
    }
}

namespace Tarnwick.Desktop;

/// <summary>Whole pixels of a picture, from the top left; the right and bottom edges are not in it.</summary>
readonly record struct PixelBox(int Left, int Top, int Right, int Bottom)
{
    public bool IsEmpty => Right <= Left || Bottom <= Top;

    /// <summary>
    /// The pixels that are not wholly clear, with a pixel round them where the picture has one: drawn smoothly, a pixel
    /// further out still mixes in a little of their colour. Empty when every pixel is clear.
    /// </summary>
    /// <param name="stride">The pixels from one row to the next, where the picture is part of a wider one.</param>
    public static PixelBox AroundInk(ReadOnlySpan<uint> pixels, int width, int height, uint alphaMask, int stride = 0)
    {
        stride = Math.Max(stride, width);
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            for (int x = 0; x < width; x++)
            {
                if ((row[x] & alphaMask) == 0)
                    continue;
                (left, right) = (Math.Min(left, x), Math.Max(right, x + 1));
                (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y + 1));
            }
        }
        if (right <= left)
            return default;
        return new PixelBox(
            Math.Max(left - 1, 0),
            Math.Max(top - 1, 0),
            Math.Min(right + 1, width),
            Math.Min(bottom + 1, height)
        );
    }
}

using SkiaSharp;
using Svg.Skia;

namespace Tarnwick.Desktop;

/// <summary>Turns an icon's drawing into pixels, on any thread.</summary>
static class IconPainter
{
    /// <summary>The pixels on a side of an icon painted for a window of the screen's full height, or taller.</summary>
    /// <remarks>
    /// No texture that the interface draws has a side that is a power of two. This one halves evenly three times, so
    /// that its first smaller copies lie exactly under it, and so does two thirds of it, for a window of 720 lines.
    /// </remarks>
    public const int Size = 120;

    /// <summary>An icon is painted with as many pixels as a window of this height shows of it.</summary>
    public static int SizeFor(int windowHeight, float screenHeight) =>
        QuadBatch.SideFor(Math.Max(1, (int)MathF.Round(Size * Math.Min(1f, windowHeight / screenHeight))));

    // The library makes no promise about threads.
    static readonly Lock Gate = new();

    /// <summary>None if there is no such icon.</summary>
    public static byte[]? Paint(IconPicture icon, int size)
    {
        lock (Gate)
        {
            using var svg = new SKSvg();
            if (!File.Exists(icon.Path) || svg.Load(icon.Path) is not { } drawing)
                return null;
            using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(size / drawing.CullRect.Width, size / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
            return bitmap.Bytes;
        }
    }
}

using SkiaSharp;
using Svg.Skia;

namespace Tarnwick.Desktop;

/// <summary>Turns an icon's drawing into pixels, on any thread.</summary>
static class IconPainter
{
    /// <summary>The most pixels on a side that an icon is painted with: for a window of the screen's full height.</summary>
    public const int Size = 120;

    // Sizes go up in steps, so that a window dragged taller paints its icons again only a few times. No step is a power
    // of two, as no side of a texture that the interface draws is, and each halves evenly at least twice, so that the
    // first smaller copies lie exactly under it.
    const int Step = 20;

    /// <summary>An icon is painted with at least as many pixels as a window of this height shows of it.</summary>
    public static int SizeFor(int windowHeight, float screenHeight)
    {
        int needed = (int)MathF.Ceiling(Size * Math.Clamp(windowHeight / screenHeight, 0, 1));
        return Math.Clamp((needed + Step - 1) / Step * Step, Step, Size);
    }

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

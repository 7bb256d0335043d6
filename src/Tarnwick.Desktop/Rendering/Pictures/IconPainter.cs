using SkiaSharp;
using Svg.Skia;

namespace Tarnwick.Desktop;

/// <summary>Turns an icon's drawing into pixels, on any thread.</summary>
static class IconPainter
{
    // No texture that the interface draws has a side that is a power of two. This one halves evenly three times, so
    // that its first smaller copies lie exactly under it.
    public const int Size = 120;

    // The library makes no promise about threads.
    static readonly Lock Gate = new();

    /// <summary>None if there is no such icon.</summary>
    public static byte[]? Paint(IconPicture icon)
    {
        lock (Gate)
        {
            using var svg = new SKSvg();
            if (!File.Exists(icon.Path) || svg.Load(icon.Path) is not { } drawing)
                return null;
            using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(Size / drawing.CullRect.Width, Size / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
            return bitmap.Bytes;
        }
    }
}

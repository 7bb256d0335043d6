using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Paints each text once, in white at the size it is shown, and keeps it for as long as it is in use.</summary>
sealed class TextTextures : IDisposable
{
    const int FramesKeptUnused = 240;

    // Texts out of use for longer are kept while they fill no more than this, so that a screen opened again a minute
    // later does not paint all of its texts once more. Those unused the longest go first.
    const long UnusedBytesKept = 4 << 20;
    const float BaselineInLine = 0.91f;

    // Of a pixel of red, green, blue and alpha bytes, read as one number on a little-endian processor.
    const uint AlphaMask = 0xff000000;

    // A screen's first opening may hold dozens of new texts at a millisecond or two each; they then fill in over a few frames.
    static readonly TimeSpan PaintingPerFrame = TimeSpan.FromMilliseconds(4);

    readonly Dictionary<Request, PaintedText> _painted = [];
    readonly Fonts _regular = new(bold: false);
    readonly Fonts _bold = new(bold: true);

    int _frame;
    TimeSpan _paintedThisFrame;

    /// <summary>A new text past this frame's share of painting is then left for the next frame, rather than hold this one up.</summary>
    public bool MayBeLate { get; set; }

    /// <summary>None for an empty text, and for one that is late.</summary>
    public PaintedText? Get(Text text, float pixelsPerUnit)
    {
        var value = text.Value;
        if (string.IsNullOrWhiteSpace(value))
            return null;

        var room = Vector2.Round(text.Rect.Size * pixelsPerUnit);
        var request = new Request(
            value,
            text.FontSize * pixelsPerUnit,
            room,
            text.Alignment.X,
            text.IsBold,
            text.Wraps,
            text.HasShadow
        );
        if (!_painted.TryGetValue(request, out var painted))
        {
            if (MayBeLate && _paintedThisFrame > PaintingPerFrame)
                return null;
            var start = FirstUses.Begin();
            _painted[request] = painted = Paint(request);
            FirstUses.End(FirstUseKind.Text, start);
            _paintedThisFrame += Stopwatch.GetElapsedTime(start);
        }
        painted.LastUsed = _frame;
        return painted;
    }

    public void Sweep()
    {
        _paintedThisFrame = TimeSpan.Zero;
        if (++_frame % FramesKeptUnused == 0)
            Forget(_frame - FramesKeptUnused, UnusedBytesKept);
    }

    public void Dispose()
    {
        Forget(int.MaxValue, 0);
        _regular.Dispose();
        _bold.Dispose();
    }

    unsafe PaintedText Paint(Request request)
    {
        var fonts = request.IsBold ? _bold : _regular;
        var layout = TextLayout.Fit(request.Value, request.FontSize, request.Room, request.Wraps, fonts.Measure);
        var widths = layout.Lines.Select(line => fonts.Measure(line) * layout.FontSize).ToArray();
        var margin = (int)MathF.Ceiling(layout.FontSize * 0.4f);

        var (width, height) = ((int)widths.Max() + 1 + 2 * margin, (int)layout.Height + 1 + 2 * margin);

        // A side that is a power of two takes a clear texel more, as every interface texture's side is not; the spare
        // row is the top one, so that the text keeps the share of the texture from its bottom left.
        using var bitmap = new SKBitmap(
            QuadBatch.SideFor(width),
            QuadBatch.SideFor(height),
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        int spareRows = bitmap.Height - height;
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(0, spareRows);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(1, layout.FontSize * 0.06f));
        // Wider than the letters, or it would be lost on sunlit snow.
        using var shadow = new SKPaint
        {
            Color = new SKColor(14, 22, 40, 225),
            MaskFilter = blur,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = layout.FontSize * 0.17f,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var ink = new SKPaint { Color = SKColors.White };
        for (var i = 0; i < widths.Length; i++)
        {
            var baseline = MathF.Round(layout.FontSize * (BaselineInLine + i * layout.LineSpacing));
            var start = new SKPoint(margin + (widths.Max() - widths[i]) * request.Alignment, margin + baseline);
            if (request.HasShadow)
                fonts.Draw(
                    canvas,
                    layout.Lines[i],
                    start + new SKPoint(0, layout.FontSize * 0.04f),
                    layout.FontSize,
                    shadow
                );
            fonts.Draw(canvas, layout.Lines[i], start, layout.FontSize, ink);
        }
        var pixels = new ReadOnlySpan<uint>((void*)bitmap.GetPixels(), bitmap.Width * bitmap.Height);
        return new PaintedText(
            Upload(bitmap),
            new Vector2(width, height),
            margin,
            PixelBox.AroundInk(pixels[(spareRows * bitmap.Width)..], width, height, AlphaMask, stride: bitmap.Width)
        );
    }

    static unsafe Texture2D Upload(SKBitmap bitmap)
    {
        var texture = Raylib.LoadTextureFromImage(
            new Raylib_cs.Image
            {
                Data = (void*)bitmap.GetPixels(),
                Width = bitmap.Width,
                Height = bitmap.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    void Forget(int unusedSince, long bytesKept)
    {
        var all = _painted.Select(entry => (entry.Key, entry.Value.LastUsed, entry.Value.Bytes)).ToList();
        foreach (var request in Unwanted(all, unusedSince, bytesKept))
        {
            Raylib.UnloadTexture(_painted[request].Texture);
            _painted.Remove(request);
        }
    }

    /// <summary>
    /// Those unused since the given frame, the longest unused first, until the unused that are left fill no more than
    /// the given bytes.
    /// </summary>
    internal static List<TKey> Unwanted<TKey>(
        List<(TKey Key, int LastUsed, long Bytes)> painted,
        int unusedSince,
        long bytesKept
    )
    {
        var unused = painted.Where(text => text.LastUsed < unusedSince).OrderBy(text => text.LastUsed).ToList();
        var bytes = unused.Sum(text => text.Bytes);
        List<TKey> unwanted = [];
        foreach (var (key, _, size) in unused)
        {
            if (bytes <= bytesKept)
                break;
            unwanted.Add(key);
            bytes -= size;
        }
        return unwanted;
    }

    readonly record struct Request(
        string Value,
        float FontSize,
        Vector2 Room,
        float Alignment,
        bool IsBold,
        bool Wraps,
        bool HasShadow
    );
}

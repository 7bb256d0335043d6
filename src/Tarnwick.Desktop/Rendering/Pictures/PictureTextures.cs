using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading.Tasks;

namespace Tarnwick.Desktop;

/// <summary>Paints pictures on first use. Textures have their top row first and premultiplied alpha.</summary>
sealed class PictureTextures(SceneRenderer renderer)
{
    // A portrait takes two to ten milliseconds of the game's thread; a pack full of new ones fills in over a few frames.
    static readonly TimeSpan PaintingPerFrame = TimeSpan.FromMilliseconds(5);

    readonly GpuCache<Picture, GpuTexture> _stills = new(picture => PaintNow(picture, renderer));
    readonly GpuCache<CameraPicture, CameraFeed> _feeds = new(picture => new CameraFeed(picture));
    readonly Dictionary<Picture, Task<Func<GpuTexture>>> _preparing = [];
    (Picture Picture, Task<Func<GpuTexture>> Preparation)? _ahead;
    int _portraitsFitHeight;

    // For the tallest window so far, read on the window's thread: a window made small for a while, or minimised, then
    // keeps icons that serve it when it is large again.
    static int _iconSize;

    /// <summary>A new picture is then prepared on another thread and shows a little late, rather than hold up a frame.</summary>
    public bool MayBeLate { get; set; }

    /// <summary>None while it is late. May be called in the middle of drawing.</summary>
    public GpuTexture? Get(Picture picture) =>
        picture is CameraPicture live ? _feeds.Get(live).Refresh(live.Camera, renderer)
        : MayBeLate ? _stills.Find(picture) ?? Order(picture)
        : _stills.Get(picture);

    public void BeginFrame()
    {
        RefitPictures();
        FinishPrepared();
        renderer.Stills.Sweep();
        _stills.Sweep();
        _feeds.Sweep();
    }

    // Portraits are painted for the window's height, and icons for the tallest window so far, so a taller window
    // paints them again, a few each frame.
    void RefitPictures()
    {
        int height = GameWindow.Height;
        if (height > _portraitsFitHeight)
        {
            if (_portraitsFitHeight > 0)
                _stills.Forget(static picture => picture is PortraitPicture);
            _portraitsFitHeight = height;
        }
        int iconSize = IconPainter.SizeFor(height, Screen.Height);
        if (iconSize <= _iconSize)
            return;
        // Even at the first frame: icons may have been painted ahead, smaller, while the window was not yet shown.
        _stills.Forget(static picture => picture is IconPicture);
        // Those on their way were sized for the smaller window.
        foreach (var icon in _preparing.Keys.Where(static picture => picture is IconPicture).ToList())
            _preparing.Remove(icon);
        if (_ahead is (IconPicture, _))
            _ahead = null;
        _iconSize = iconSize;
    }

    static int IconSize => _iconSize > 0 ? _iconSize : IconPainter.SizeFor(GameWindow.Height, Screen.Height);

    /// <summary>Each takes ten megabytes, and is seen only once in a while.</summary>
    public void ForgetBackdrops()
    {
        _stills.Forget(static picture => picture is ScenePicture);
        _preparing.Clear();
        renderer.Stills.Abandon();
    }

    /// <summary>
    /// Takes one more step through the pictures that play expects: finishes the one prepared on another thread, or
    /// starts preparing the next. Only for the time between frames, since finishing a portrait takes a few milliseconds.
    /// </summary>
    public void PaintAhead()
    {
        if (_ahead is var (picture, preparation))
        {
            if (!preparation.IsCompleted)
                return;
            _ahead = null;
            if (_stills.Find(picture) is null)
            {
                _preparing.Remove(picture);
                _stills.Keep(picture, preparation.GetAwaiter().GetResult()());
            }
        }
        while (PicturesAhead.Next() is { } next)
            if (_stills.Find(next) is null && !_preparing.ContainsKey(next))
            {
                _ahead = (next, StartPreparing(next));
                return;
            }
    }

    GpuTexture? Order(Picture picture)
    {
        if (!_preparing.ContainsKey(picture))
            _preparing[picture] = StartPreparing(picture);
        return null;
    }

    Task<Func<GpuTexture>> StartPreparing(Picture picture)
    {
        var iconSize = IconSize;
        return Task.Run(() => Prepare(picture, renderer, iconSize));
    }

    // Later in the frame, each would first have to wait for the world to be drawn.
    void FinishPrepared()
    {
        long start = Stopwatch.GetTimestamp();
        foreach (var (picture, preparation) in _preparing)
        {
            if (!preparation.IsCompleted || Stopwatch.GetElapsedTime(start) > PaintingPerFrame)
                continue;
            _preparing.Remove(picture);
            var upload = FirstUses.Begin();
            _stills.Keep(picture, preparation.GetAwaiter().GetResult()());
            FirstUses.End(FirstUseKind.Picture, upload);
        }
    }

    static GpuTexture PaintNow(Picture picture, SceneRenderer renderer)
    {
        var start = FirstUses.Begin();
        var texture = Prepare(picture, renderer, IconSize)();
        FirstUses.End(FirstUseKind.Picture, start);
        return texture;
    }

    /// <summary>Does what any thread can, and returns the rest, which needs the window's.</summary>
    /// <remarks>
    /// A backdrop fills the screen at about its own size, so it goes without the smaller copies that the other pictures
    /// need, which took a quarter of a second of the loading screen to make.
    /// </remarks>
    static Func<GpuTexture> Prepare(Picture picture, SceneRenderer renderer, int iconSize)
    {
        switch (picture)
        {
            case IconPicture icon:
                var ink = IconPainter.Paint(icon, iconSize);
                var levels = ink is null ? null : Mipmaps.Of(ink, iconSize, iconSize);
                return () => Upload(icon, iconSize, levels);
            case PixelPicture painted:
                var (width, height) = (QuadBatch.SideFor(painted.Width), QuadBatch.SideFor(painted.Height));
                var painting = Mipmaps.Of(PixelsOf(painted, width, height), width, height);
                return () => new GpuTexture(width, height, painting);
            case PortraitPicture portrait:
                _ = portrait.Model;
                return () => renderer.Stills.Take(portrait).WithMipmaps();
            case ScenePicture scene:
                var set = scene.Build();
                return () => renderer.Stills.Take(scene, set);
            default:
                throw new NotSupportedException($"Nothing paints a {picture.GetType().Name}.");
        }
    }

    static GpuTexture Upload(IconPicture icon, int size, byte[][]? levels)
    {
        if (levels is not null)
            return new GpuTexture(size, size, levels);
        Log.Error($"There is no icon \"{icon.Name}\".");
        return new GpuTexture(size, size);
    }

    static byte[] PixelsOf(PixelPicture picture, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        Parallel.For(
            0,
            width * height,
            i =>
            {
                var color = picture.ColorAt(i % width, i / width, width, height);
                MemoryMarshal.Cast<byte, uint>(pixels.AsSpan())[i] = ByteVector.Unsigned(
                    new Vector4(color.ToVector3(), 1) * Maths.Clamp01(color.A)
                );
            }
        );
        return pixels;
    }
}

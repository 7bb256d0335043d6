using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;
using Texture2D = Raylib_cs.Texture2D;

namespace Tarnwick.Desktop;

/// <summary>Paints pictures on first use. Textures have their top row first and premultiplied alpha.</summary>
sealed class PictureTextures
{
    const int IconPixels = 128;

    readonly GpuCache<Picture, GpuTexture> _stills;
    readonly GpuCache<CameraPicture, CameraFeed> _feeds = new(picture => new CameraFeed(picture.Width, picture.Height));
    readonly SceneRenderer _renderer;

    public PictureTextures(SceneRenderer renderer)
    {
        _renderer = renderer;
        _stills = new(picture => Paint(picture).WithMipmaps());
    }

    /// <summary>May be called in the middle of drawing.</summary>
    public Texture2D Get(Picture picture)
    {
        var texture = picture is CameraPicture live
            ? _feeds.Get(live).Refresh(live.Camera, _renderer)
            : _stills.Get(picture);
        return new Texture2D
        {
            Id = texture.Id,
            Width = texture.Width,
            Height = texture.Height,
            Mipmaps = 1,
            Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
        };
    }

    public void Sweep()
    {
        _stills.Sweep();
        _feeds.Sweep();
    }

    static GpuTexture Paint(IconPicture icon)
    {
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var svg = new SKSvg();
        canvas.Clear();
        if (File.Exists(icon.Path) && svg.Load(icon.Path) is { } drawing)
        {
            canvas.Scale(IconPixels / drawing.CullRect.Width, IconPixels / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }
        else
            Log.Error($"There is no icon \"{icon.Name}\".");
        return new GpuTexture(IconPixels, IconPixels, bitmap.GetPixelSpan());
    }

    static GpuTexture Paint(PixelPicture picture)
    {
        var pixels = new uint[picture.Width * picture.Height];
        System.Threading.Tasks.Parallel.For(
            0,
            pixels.Length,
            i =>
            {
                var color = picture.ColorAt(i % picture.Width, i / picture.Width);
                pixels[i] = ByteVector.Unsigned(new Vector4(color.ToVector3(), 1) * Maths.Clamp01(color.A));
            }
        );
        return new GpuTexture(picture.Width, picture.Height, MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    GpuTexture Paint(Picture picture) =>
        picture switch
        {
            IconPicture icon => Paint(icon),
            PixelPicture pixels => Paint(pixels),
            PortraitPicture portrait => StillCamera.Take(portrait, _renderer),
            ScenePicture scene => StillCamera.Take(scene, _renderer),
            _ => throw new NotSupportedException($"Nothing paints a {picture.GetType().Name}."),
        };
}

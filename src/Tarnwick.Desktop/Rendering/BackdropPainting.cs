using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>
/// A view of a whole place on its way into a picture, a band at a time. A software renderer takes a quarter of a second
/// over it, which would freeze the loading screen that shows it, so a watched game gives each band a frame of its own.
/// The picture stays clear, showing what lies under it, until it is whole. Before the first band, a frame for each shader
/// that the picture needs draws a little of it into a speck of a picture, so that a driver builds one at a time.
/// </summary>
sealed class BackdropPainting
{
    const int RehearsalSize = 4;

    readonly SceneRenderer _renderer;
    readonly SceneContent _set;
    readonly SceneView _view;
    readonly int _bands;
    readonly OffscreenPicture _offscreen;

    // The shadows come first, then the rehearsal.
    int _drawn = -1;
    OffscreenPicture? _rehearsal;
    int _rehearsed;

    /// <param name="rehearses">Whether the painting takes frames for its shaders: for a painting in steps.</param>
    public BackdropPainting(
        SceneRenderer renderer,
        SceneContent set,
        SceneView view,
        SizedPicture size,
        int bands,
        bool rehearses
    )
    {
        // Every band shows the same moment, or a swaying tree would kink where two bands meet.
        (_renderer, _set, _view, _bands) = (renderer, set, view with { Moment = view.Moment ?? Time.Now }, bands);
        using var state = new GlState();
        var (width, height) = (QuadBatch.SideFor(size.Width), QuadBatch.SideFor(size.Height));
        Picture = new GpuTexture(width, height);
        using (var clearing = RenderTarget.Into(Picture))
        {
            clearing.Bind();
            Gl.ClearColor(0, 0, 0, 0);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        // Several samples to each pixel would take sixty megabytes of a software renderer's own memory; it softens the
        // edges afterwards instead, without a depth buffer as large as the picture.
        _offscreen = IsSoftware
            ? new OffscreenPicture(new GpuTexture(width, height), samples: 0)
            : new OffscreenPicture(Picture, RenderQuality.Still.Samples);
        if (rehearses)
            _rehearsal = new OffscreenPicture(new GpuTexture(RehearsalSize, RehearsalSize), _offscreen.Samples);
    }

    /// <summary>What is handed out at once. It stays its owner's to dispose, even before it is finished.</summary>
    public GpuTexture Picture { get; }

    /// <summary>Draws the next band, or finishes the picture. True when nothing is left to do.</summary>
    public bool Step()
    {
        if (Picture.IsDeleted)
            return Release();
        using var state = new GlState();
        if (_drawn < _bands)
        {
            if (_drawn < 0)
                _renderer.LightSet(_set, _view);
            else if (Rehearses())
                return false;
            else
                _renderer.DrawSet(_set, _view, _offscreen.Target, _bands, only: _drawn..(_drawn + 1));
            _drawn++;
            return false;
        }
        if (IsSoftware)
        {
            using var print = RenderTarget.Into(Picture);
            _renderer.Post.Draw(_offscreen.Texture, print, smoothsEdges: true, null, 0);
        }
        else
            _offscreen.Resolve();
        return Release();
    }

    bool Rehearses()
    {
        if (_rehearsal is not { } speck)
            return false;
        if (_renderer.RehearseSet(_set, _view, speck.Target, _rehearsed++))
            return true;
        LetGoOfRehearsal();
        return false;
    }

    void LetGoOfRehearsal()
    {
        _rehearsal?.Dispose();
        _rehearsal?.Texture.Dispose();
        _rehearsal = null;
    }

    bool Release()
    {
        LetGoOfRehearsal();
        _renderer.FinishSet();
        _offscreen.Dispose();
        if (_offscreen.Texture != Picture)
            _offscreen.Texture.Dispose();
        if (IsSoftware)
        {
            LetGoOfBuffers();

            // The renderer has just freed the ten megabytes and more that it drew the picture with, into gaps of the
            // heap that it keeps. Given back now, they do not lie under the build of the place that comes next.
            Memory.GiveBackNative();
        }
        return true;
    }

    // A software renderer keeps the buffers that it drew into and read from last, deleted or not, until it draws with
    // others: the fifteen megabytes of this picture's would otherwise stay for as long as the loading screen shows it.
    // The pass is the one that printed the picture, so no shader is made for it.
    void LetGoOfBuffers()
    {
        using var state = new GlState();
        using var from = new GpuTexture(1, 1);
        using var into = new GpuTexture(1, 1);
        using var print = RenderTarget.Into(into);
        _renderer.Post.Draw(from, print, smoothsEdges: true, null, 0);
        Gl.Finish();
    }
}

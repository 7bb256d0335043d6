/*
 * Takes one camera picture from preparation to the window. Prepare settles the view and leaves it
 * in _prepared; Draw uses it up, renders the game and then the world canvases into one target, and
 * passes that through the post step if it was offscreen. Rehearse goes through the same targets
 * when there is no camera. The window and offscreen targets are kept between frames and replaced
 * when their measurements change.
 */
using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>Puts the main camera's picture in the window, with the canvases that stand in the world and the bloom.</summary>
sealed class WorldPresenter(SceneRenderer renderer, Action<Matrix4x4> drawWorldCanvases, Action rehearseWorldCanvases)
{
    readonly CameraGlide _glide = new();
    readonly Rehearsal _rehearsal = new(renderer);
    RenderTarget? _window;
    OffscreenPicture? _offscreen;
    (Camera Camera, int Width, int Height, SceneView View)? _prepared;

    /// <summary>The game thread's share of the next picture, which needs nothing of the last.</summary>
    public void Prepare(Camera camera, int width, int height)
    {
        using var state = GlState.OfWindow(width, height);
        // The glide is followed once for each picture: Draw takes this view over instead of
        // following again, unless the camera or the size has changed since.
        var view = _glide.Follow(camera, SceneView.Of(camera, (float)width / height, RenderQuality.Current));
        renderer.PrepareGame(view);
        _prepared = (camera, width, height, view);
    }

    public void Draw(Camera camera, int width, int height)
    {
        using var state = GlState.OfWindow(width, height);
        var quality = RenderQuality.Current;
        // Showing the last frame can bring news of a new size.
        var view =
            _prepared is var (prepared, preparedWidth, preparedHeight, seen)
            && (prepared, preparedWidth, preparedHeight) == (camera, width, height)
                ? seen
                : _glide.Follow(camera, SceneView.Of(camera, (float)width / height, quality));
        // A prepared view serves one Draw only. Without this, a later Draw with no Prepare before
        // it would show a stale view.
        _prepared = null;
        // Only the last post-processor in the list takes effect. Even with none, the quality alone
        // can ask for the offscreen path.
        var effects = Visuals.PostProcessors is [.., var last] ? last : null;
        var offscreen = effects != null || quality.IsFinishedOffscreen ? Offscreen(width, height, quality) : null;

        renderer.DrawGame(camera, view, offscreen?.Target ?? Window(width, height));
        float sceneLight = renderer.OpenLight.Y;
        // The canvases go in before the resolve, so that the post step works on them too. They
        // bind no target of their own here and rely on the one DrawGame drew to.
        DrawCanvases(view);

        if (offscreen is null)
            return;
        offscreen.Resolve();
        renderer.Post.Draw(offscreen.Texture, Window(width, height), quality.SmoothsEdges, effects, sceneLight);
    }

    /// <summary>For frames that have no camera. It leaves rubbish in the window.</summary>
    public void Rehearse(int width, int height)
    {
        using var state = GlState.OfWindow(width, height);
        var quality = RenderQuality.Current;
        var target = quality.IsFinishedOffscreen ? Offscreen(width, height, quality).Target : Window(width, height);
        _rehearsal.Step(quality, target);
        // The signs' state, as the game's frames leave it for them.
        target.Bind();
        Gl.Enable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.DepthMask(false);
        rehearseWorldCanvases();
    }

    /// <summary>
    /// With no window target yet, the pair compared is (null, null), which equals no real size, so
    /// the first call makes one.
    /// </summary>
    RenderTarget Window(int width, int height) =>
        _window = (_window?.Width, _window?.Height) == (width, height) ? _window! : RenderTarget.Window(width, height);

    void DrawCanvases(in SceneView view)
    {
        // Canvases show from both sides and write no depth, so one does not hide another that is
        // drawn after it.
        Gl.Disable(EnableCap.CullFace);
        Gl.DepthMask(false);
        drawWorldCanvases(view.ViewProjection);
    }

    OffscreenPicture Offscreen(int windowWidth, int windowHeight, RenderQuality quality)
    {
        // The key is the size after WorldSize and the sample count, so a change of quality
        // replaces the picture even when the window stays the same.
        var (width, height, samples) = (
            quality.WorldSize(windowWidth),
            quality.WorldSize(windowHeight),
            quality.Samples
        );
        if (
            _offscreen != null
            && (_offscreen.Texture.Width, _offscreen.Texture.Height, _offscreen.Samples) == (width, height, samples)
        )
            return _offscreen;
        // The texture is made here and handed in, so it is disposed of here as well, beside the
        // picture that draws to it.
        _offscreen?.Texture.Dispose();
        _offscreen?.Dispose();
        return _offscreen = new OffscreenPicture(new GpuTexture(width, height), samples);
    }
}

namespace Tarnwick.Desktop;

/// <summary>The texture behind a camera's live picture, redrawn at most once a frame.</summary>
sealed class CameraFeed(int width, int height) : IDisposable
{
    readonly GpuTexture _texture = new(width, height, new byte[width * height * 4]);
    OffscreenPicture? _offscreen;
    int _drawnInFrame = -1;

    public GpuTexture Refresh(Camera? camera, SceneRenderer renderer)
    {
        if (_drawnInFrame == Time.Frame || camera is not { IsActiveAndEnabled: true })
            return _texture;
        _drawnInFrame = Time.Frame;
        using var state = new GlState();
        var quality = RenderQuality.Current;
        _offscreen ??= new OffscreenPicture(_texture, quality.Samples);
        var view = SceneView.Of(camera, (float)width / height, quality) with { IsUpsideDown = true };
        if (camera.Subject is null)
            renderer.DrawGame(camera, view, _offscreen.Target);
        else
            renderer.DrawInStudio(SceneContent.Live, view, camera.Subject, _offscreen.Target);
        _offscreen.Resolve();
        return _texture;
    }

    public void Dispose()
    {
        _offscreen?.Dispose();
        _texture.Dispose();
    }
}

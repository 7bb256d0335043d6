using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>
/// The texture behind a camera's live picture, redrawn at most once a frame. A picture's size is given for the full
/// height of the screen; a smaller window gets a smaller texture, with as many pixels to each one it shows.
/// </summary>
sealed class CameraFeed(CameraPicture picture) : IDisposable
{
    GpuTexture? _texture;
    OffscreenPicture? _offscreen;
    int _drawnInFrame = -1;

    public GpuTexture Refresh(Camera? camera, SceneRenderer renderer)
    {
        var quality = RenderQuality.Current;
        var texture = Fit(SizeFor(picture, GameWindow.Height, Screen.Height), quality.Samples);
        if (_drawnInFrame == Time.Frame || camera is not { IsActiveAndEnabled: true })
            return texture;
        _drawnInFrame = Time.Frame;
        using var state = new GlState();
        var view = SceneView.Of(camera, (float)texture.Width / texture.Height, quality) with { IsUpsideDown = true };
        if (camera.Subject is null)
            renderer.DrawGame(camera, view, _offscreen!.Target);
        else
            renderer.DrawInStudio(SceneContent.Live, view, camera.Subject, _offscreen!.Target);
        _offscreen.Resolve();
        return texture;
    }

    public void Dispose()
    {
        _offscreen?.Dispose();
        _texture?.Dispose();
    }

    /// <summary>The picture's own size at most, but for a pixel or two more on a side that would be a power of two.</summary>
    internal static (int Width, int Height) SizeFor(SizedPicture picture, int windowHeight, float screenHeight)
    {
        float scale = Math.Min(1f, (float)windowHeight / screenHeight);
        return (
            QuadBatch.SideFor(Math.Max(1, (int)MathF.Round(picture.Width * scale))),
            QuadBatch.SideFor(Math.Max(1, (int)MathF.Round(picture.Height * scale)))
        );
    }

    // Clear until the camera first draws, as a picture that is not yet painted is.
    GpuTexture Fit((int Width, int Height) size, int samples)
    {
        if (_texture is { } texture && (texture.Width, texture.Height) == size && _offscreen!.Samples == samples)
            return texture;
        Dispose();
        using var state = new GlState();
        _texture = new GpuTexture(size.Width, size.Height);
        _offscreen = new OffscreenPicture(_texture, samples);
        using (var clearing = RenderTarget.Into(_texture))
        {
            Gl.ClearColor(0, 0, 0, 0);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        _drawnInFrame = -1;
        return _texture;
    }
}

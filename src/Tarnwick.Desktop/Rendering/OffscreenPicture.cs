namespace Tarnwick.Desktop;

/// <summary>A texture that a scene can be drawn into, with smoothed edges if asked.</summary>
sealed class OffscreenPicture : IDisposable
{
    readonly RenderTarget _resolved;

    public OffscreenPicture(GpuTexture texture, int samples)
    {
        (Texture, Samples) = (texture, samples);
        _resolved = RenderTarget.Into(texture);
        Target =
            samples > 0 ? RenderTarget.Multisampled(texture.Width, texture.Height, samples) : _resolved.WithDepth();
    }

    /// <summary>Stays its owner's to dispose.</summary>
    public GpuTexture Texture { get; }

    public int Samples { get; }

    public RenderTarget Target { get; }

    /// <summary>Brings what was drawn into the texture.</summary>
    public void Resolve()
    {
        if (Samples > 0)
            Target.CopyTo(_resolved);
    }

    public void Dispose()
    {
        _resolved.Dispose();
        if (Samples > 0)
            Target.Dispose();
    }
}

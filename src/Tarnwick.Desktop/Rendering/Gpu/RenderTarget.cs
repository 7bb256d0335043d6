/*
 * Wraps a framebuffer with its size, and owns the renderbuffers attached to it but not a texture
 * drawn into. The constructor binds the new target, and the factories rely on that: attachments go
 * to whichever framebuffer is bound, not to the one held here. Making a target therefore redirects
 * later drawing to it, until another is bound.
 */
using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>Something to draw into: the window, a texture, or buffers of several samples to a pixel.</summary>
sealed class RenderTarget : IDisposable
{
    readonly uint _framebuffer;
    readonly List<uint> _buffers = [];

    RenderTarget(int width, int height, uint framebuffer)
    {
        (Width, Height, _framebuffer) = (width, height, framebuffer);
        Bind();
    }

    public int Width { get; }

    public int Height { get; }

    public static RenderTarget Window(int width, int height) => new(width, height, 0);

    /// <summary>Draws into a texture, which stays its owner's to dispose.</summary>
    public static RenderTarget Into(
        GpuTexture texture,
        FramebufferAttachment attachment = FramebufferAttachment.ColorAttachment0
    )
    {
        var target = new RenderTarget(texture.Width, texture.Height, Gl.GenFramebuffer());
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture.Id, 0);
        if (attachment == FramebufferAttachment.DepthAttachment)
        {
            // There is no color image here, and a framebuffer whose draw and read buffers still
            // name one can count as incomplete.
            Gl.DrawBuffer(DrawBufferMode.None);
            Gl.ReadBuffer(ReadBufferMode.None);
        }
        return target;
    }

    public static RenderTarget Multisampled(int width, int height, int samples) =>
        new RenderTarget(width, height, Gl.GenFramebuffer())
            .WithBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples)
            .WithDepth(samples);

    /// <summary>
    /// Call it while this target is bound, as it is just after creation. Zero samples gives plain
    /// storage, one value to a pixel.
    /// </summary>
    public RenderTarget WithDepth(int samples = 0) =>
        WithBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);

    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(RenderTarget other)
    {
        // Bind sets both the draw and the read framebuffer, so the source is set after it; the
        // other way round, the other target would be copied onto itself. Drawing then continues
        // into the other target. Copying from several samples resolves them to one, for which
        // OpenGL demands equal sizes.
        other.Bind();
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        Gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            other.Width,
            other.Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public void Dispose()
    {
        // For the window the name is 0, which OpenGL ignores here, and the list is empty.
        Gl.DeleteFramebuffer(_framebuffer);
        _buffers.ForEach(Gl.DeleteRenderbuffer);
    }

    RenderTarget WithBuffer(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        uint buffer = Gl.GenRenderbuffer();
        _buffers.Add(buffer);
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)samples,
            format,
            (uint)Width,
            (uint)Height
        );
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return this;
    }
}

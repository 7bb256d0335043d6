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

    /// <summary>Where the window's frame is drawn: the window itself, or a target that is copied into it when whole.</summary>
    public static uint WindowFramebuffer { get; set; }

    public uint Framebuffer => _framebuffer;

    public static RenderTarget Window(int width, int height) => new(width, height, WindowFramebuffer);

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
            Gl.DrawBuffer(DrawBufferMode.None);
            Gl.ReadBuffer(ReadBufferMode.None);
        }
        return target;
    }

    public static RenderTarget Multisampled(int width, int height, int samples) =>
        new RenderTarget(width, height, Gl.GenFramebuffer())
            .WithBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples)
            .WithDepth(samples);

    public RenderTarget WithDepth(int samples = 0) =>
        WithBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);

    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(RenderTarget other)
    {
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
        Gl.DeleteFramebuffer(_framebuffer);
        _buffers.ForEach(Gl.DeleteRenderbuffer);
    }

    /// <summary>Draws with a depth buffer that stays its owner's to delete.</summary>
    public RenderTarget WithDepthBuffer(uint buffer)
    {
        Gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthStencilAttachment,
            RenderbufferTarget.Renderbuffer,
            buffer
        );
        return this;
    }

    /// <summary>A buffer to draw into, which its owner deletes.</summary>
    public static uint NewBuffer(InternalFormat format, int width, int height, int samples = 0)
    {
        uint buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)samples,
            format,
            (uint)width,
            (uint)height
        );
        return buffer;
    }

    RenderTarget WithBuffer(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        uint buffer = NewBuffer(format, Width, Height, samples);
        _buffers.Add(buffer);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return this;
    }
}

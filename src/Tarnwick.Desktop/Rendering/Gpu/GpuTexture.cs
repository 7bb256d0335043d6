using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

sealed unsafe class GpuTexture : IDisposable
{
    /// <param name="pixels">Red, green, blue and alpha bytes; none for a texture that is drawn into.</param>
    public GpuTexture(int width, int height, ReadOnlySpan<byte> pixels = default, bool isDepth = false)
    {
        (Width, Height) = (width, height);
        Gl.BindTexture(TextureTarget.Texture2D, Id);
        var (stored, given) = isDepth
            ? (InternalFormat.DepthComponent16, PixelFormat.DepthComponent)
            : (InternalFormat.Rgba8, PixelFormat.Rgba);
        fixed (byte* data = pixels)
            Gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                stored,
                (uint)width,
                (uint)height,
                0,
                given,
                PixelType.UnsignedByte,
                data
            );
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
        if (isDepth)
            Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public uint Id { get; } = Gl.GenTexture();

    public int Width { get; }

    public int Height { get; }

    public GpuTexture WithMipmaps()
    {
        Gl.BindTexture(TextureTarget.Texture2D, Id);
        Gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapLinear);
        return this;
    }

    public GpuTexture Repeating()
    {
        Gl.BindTexture(TextureTarget.Texture2D, Id);
        Wrap(GLEnum.Repeat);
        return this;
    }

    public bool IsDeleted { get; private set; }

    public void Dispose()
    {
        Gl.DeleteTexture(Id);
        IsDeleted = true;
    }

    static void Wrap(GLEnum mode)
    {
        Set(GLEnum.TextureWrapS, mode);
        Set(GLEnum.TextureWrapT, mode);
    }

    static void Set(GLEnum parameter, GLEnum value) => Gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}

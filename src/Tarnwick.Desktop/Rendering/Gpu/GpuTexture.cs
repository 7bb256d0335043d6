/*
 * Owns one 2D texture of the driver, holding either RGBA bytes or depth. A constructor makes the
 * name, binds it, uploads level 0 and sets filter and wrapping; WithMipmaps and Repeating bind it
 * again, change it and return the same object for chaining. Set, Wrap and Fill act on whatever
 * texture is bound, so a bind must come first, and the texture stays bound afterwards.
 */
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
        Fill(0, width, height, stored, given, pixels);
        // OpenGL's default minifying filter reads mipmaps, so a texture with only level 0 would be
        // incomplete without this.
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
        if (isDepth)
            Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    /// <summary>A picture with its smaller copies ready made, whole picture first, as <see cref="Mipmaps.Of"/> gives them.</summary>
    public GpuTexture(int width, int height, byte[][] levels)
        : this(width, height, levels[0])
    {
        // Sizes halve, rounding down, but stay at least 1: a 5 by 3 picture has levels of 2 by 1
        // and 1 by 1. The mipmap filter below needs the chain to reach 1 by 1.
        for (int level = 1; level < levels.Length; level++)
            Fill(
                level,
                Math.Max(width >> level, 1),
                Math.Max(height >> level, 1),
                InternalFormat.Rgba8,
                PixelFormat.Rgba,
                levels[level]
            );
        Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapLinear);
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

    /// <summary>
    /// Id keeps its number after disposal, and the driver may give that number to a new texture, so
    /// holders check this instead.
    /// </summary>
    public bool IsDeleted { get; private set; }

    public void Dispose()
    {
        Gl.DeleteTexture(Id);
        IsDeleted = true;
    }

    static void Fill(
        int level,
        int width,
        int height,
        InternalFormat stored,
        PixelFormat given,
        ReadOnlySpan<byte> pixels
    )
    {
        // An empty span pins as a null pointer, which makes the driver reserve storage without
        // filling it.
        fixed (byte* data = pixels)
            Gl.TexImage2D(
                TextureTarget.Texture2D,
                level,
                stored,
                (uint)width,
                (uint)height,
                0,
                given,
                PixelType.UnsignedByte,
                data
            );
    }

    static void Wrap(GLEnum mode)
    {
        Set(GLEnum.TextureWrapS, mode);
        Set(GLEnum.TextureWrapT, mode);
    }

    static void Set(GLEnum parameter, GLEnum value) => Gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}

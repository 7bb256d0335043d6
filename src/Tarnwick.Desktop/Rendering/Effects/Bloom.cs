/*
 * Draws a picture to a target with a glow added, in three passes compiled from one shader source.
 * Draw picks the bright parts into a small texture, blurs them across and then down, and composes
 * the result with the full picture. The two small textures are kept from call to call, and Fit
 * replaces them when the picture's proportions change.
 */
using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>Lays a glow round whatever is brighter than the scene's own light, and darkens the corners a little.</summary>
sealed class Bloom : IDisposable
{
    const int GlowHeight = 135;
    const float Strength = 0.55f;

    readonly ScreenTriangle _screen = new();
    readonly ShaderProgram _pick = new("screen", "bloom", ("PASS", 0));
    readonly ShaderProgram _blur = new("screen", "bloom", ("PASS", 1));
    readonly ShaderProgram _compose = new("screen", "bloom", ("PASS", 2));
    (GpuTexture Texture, RenderTarget Target)[] _glows = [];

    /// <param name="sceneLight">The brightness of white snow in the open.</param>
    public void Draw(GpuTexture picture, RenderTarget window, float intensity, float sceneLight)
    {
        // The width follows the picture's proportions: 1920x1080 gives 135 * 1920 / 1080 = 240. At
        // least 1, since a very narrow picture would round down to nothing.
        Fit(Math.Max(GlowHeight * picture.Width / picture.Height, 1));
        var texel = Vector2.One / new Vector2(_glows[0].Texture.Width, GlowHeight);
        Gl.Disable(EnableCap.DepthTest);
        Run(_pick, picture, _glows[0].Target, new Vector4(texel / 4, Math.Clamp(sceneLight, 0.55f, 0.9f), 0));
        // A pass cannot read the texture it draws into, so the blur goes across into the second
        // and back down into the first, which the compose pass then reads.
        Run(_blur, _glows[0].Texture, _glows[1].Target, new Vector4(texel.X, 0, 0, 0));
        Run(_blur, _glows[1].Texture, _glows[0].Target, new Vector4(0, texel.Y, 0, 0));
        BindTexture(TextureSlot.Glow, _glows[0].Texture.Id);
        Run(_compose, picture, window, new Vector4(0, 0, 0, intensity * Strength));
    }

    public void Dispose()
    {
        foreach (var (texture, target) in _glows)
        {
            target.Dispose();
            texture.Dispose();
        }
    }

    static (GpuTexture, RenderTarget) NewGlow(int width)
    {
        var texture = new GpuTexture(width, GlowHeight);
        return (texture, RenderTarget.Into(texture));
    }

    void Fit(int width)
    {
        if (_glows.Length > 0 && _glows[0].Texture.Width == width)
            return;
        // Frees the old pair; the array must be replaced straight after, as it still holds them.
        Dispose();
        _glows = [NewGlow(width), NewGlow(width)];
    }

    void Run(ShaderProgram shader, GpuTexture source, RenderTarget target, Vector4 settings)
    {
        target.Bind();
        shader.Use();
        shader.Set("settings", settings);
        BindTexture(TextureSlot.Picture, source.Id);
        _screen.Draw();
    }
}

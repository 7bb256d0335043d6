using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>
/// Brings the finished picture to the window: stretched over it if drawn smaller, with softened edges, bloom and darker
/// corners, as far as each is wanted.
/// </summary>
sealed class PostPass
{
    const int GlowHeight = 135;
    const float BloomStrength = 0.55f;

    readonly ScreenTriangle _screen = new();
    readonly Dictionary<(Step Step, bool Smooths, bool Blooms, bool Stretches), ShaderProgram> _shaders = [];
    (GpuTexture Texture, RenderTarget Target)[] _glows = [];

    enum Step
    {
        Pick,
        Blur,
        Finish,
    }

    /// <param name="sceneLight">The brightness of white snow in the open. Only what is brighter blooms.</param>
    public void Draw(
        GpuTexture picture,
        RenderTarget window,
        bool smoothsEdges,
        PostProcessing? effects,
        float sceneLight
    )
    {
        Gl.Disable(EnableCap.DepthTest);
        if (effects != null)
            DrawGlow(picture, threshold: Math.Clamp(sceneLight, 0.55f, 0.9f));
        float intensity = (effects?.BloomIntensity ?? 0) * BloomStrength;
        bool stretches = (picture.Width, picture.Height) != (window.Width, window.Height);
        Run(
            ShaderFor(Step.Finish, smoothsEdges, effects != null, stretches),
            picture,
            window,
            new Vector4(0, 0, 0, intensity)
        );
    }

    /// <summary>
    /// Stretches a speck over a few pixels, so that the driver builds the shader that stretches a world drawn smaller
    /// than the window before the first frame of play needs it.
    /// </summary>
    public void RehearseStretch(bool smoothsEdges)
    {
        using var speck = new GpuTexture(1, 1);
        using var print = new GpuTexture(2, 2);
        using var target = RenderTarget.Into(print);
        Gl.Disable(EnableCap.DepthTest);
        Run(ShaderFor(Step.Finish, smoothsEdges, stretches: true), speck, target, Vector4.Zero);
    }

    static (GpuTexture, RenderTarget) NewGlow(int width)
    {
        var texture = new GpuTexture(width, GlowHeight);
        return (texture, RenderTarget.Into(texture));
    }

    void DrawGlow(GpuTexture picture, float threshold)
    {
        Fit(Math.Max(GlowHeight * picture.Width / picture.Height, 1));
        var texel = Vector2.One / new Vector2(_glows[0].Texture.Width, GlowHeight);
        Run(ShaderFor(Step.Pick), picture, _glows[0].Target, new Vector4(texel / 4, threshold, 0));
        Run(ShaderFor(Step.Blur), _glows[0].Texture, _glows[1].Target, new Vector4(texel.X, 0, 0, 0));
        Run(ShaderFor(Step.Blur), _glows[1].Texture, _glows[0].Target, new Vector4(0, texel.Y, 0, 0));
        BindTexture(TextureSlot.Glow, _glows[0].Texture.Id);
    }

    void Fit(int width)
    {
        if (_glows.Length > 0 && _glows[0].Texture.Width == width)
            return;
        foreach (var (texture, target) in _glows)
        {
            target.Dispose();
            texture.Dispose();
        }
        _glows = [NewGlow(width), NewGlow(width)];
    }

    /// <param name="stretches">The picture is smaller than the window, and is spread over it.</param>
    ShaderProgram ShaderFor(Step step, bool smooths = false, bool blooms = false, bool stretches = false)
    {
        if (!_shaders.TryGetValue((step, smooths, blooms, stretches), out var shader))
            _shaders[(step, smooths, blooms, stretches)] = shader = new ShaderProgram(
                "screen",
                "post",
                ("PASS", (int)step),
                ("SMOOTH", smooths ? 1 : 0),
                ("BLOOM", blooms ? 1 : 0),
                ("STRETCH", stretches ? 1 : 0)
            );
        return shader;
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

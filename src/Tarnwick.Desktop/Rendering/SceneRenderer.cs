using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>Draws one view of a scene into a target.</summary>
sealed class SceneRenderer
{
    // The hands own the nearest slice of the depth buffer, so nothing in the world can cover them.
    const float ForegroundDepth = 0.05f;
    const float ForegroundNearClip = 0.02f;

    readonly GpuCache<Mesh, GpuMesh> _meshes = new(_ => new GpuMesh());
    readonly uint _uniformBuffer = Gl.GenBuffer();
    readonly Lamps _lamps = new();
    readonly SkyPass _sky = new();
    readonly ShadowMap _shadows;
    readonly MeshShaders _shaders;
    readonly MeshPass _meshPass;
    readonly SpritePass _sprites;
    readonly OutlinePass _outlines;
    readonly Occlusion _occlusion = new();
    ViewUniforms _uniforms;

    // The view of the running game that has been prepared and not yet drawn.
    SceneView? _prepared;

    public SceneRenderer()
    {
        var silhouette = new ShaderProgram("silhouette", "silhouette");
        _shadows = new ShadowMap(_meshes, silhouette);
        _shaders = new MeshShaders(_lamps);
        _meshPass = new MeshPass(_meshes, _lamps, _shadows, _shaders);
        _sprites = new SpritePass(_lamps);
        _outlines = new OutlinePass(_meshes, silhouette);
        BindTexture(TextureSlot.Noise, NoiseTexture.Create().Id);
    }

    public StillCamera Stills => field ??= new(this);

    public PostPass Post { get; } = new();

    /// <summary>The colour of white snow in the open, in the last view drawn.</summary>
    public Vector3 OpenLight => _uniforms.OpenLight;

    /// <summary>
    /// What the running game's next picture needs before it is drawn: the map of shadows, the lamps, and what is in view.
    /// This is the game thread's own work, and the renderer's threads can meanwhile finish the picture before it.
    /// </summary>
    public void PrepareGame(in SceneView view)
    {
        _meshes.Sweep();
        var scene = SceneContent.Live;
        Begin();
        Light(scene, view, isLive: true);
        Gather(scene, view, group: null, hiding: _occlusion.Face(view));
        _prepared = view;
    }

    /// <summary>The running game, with the hands if they belong to this camera.</summary>
    public void DrawGame(Camera camera, in SceneView view, RenderTarget target)
    {
        var scene = SceneContent.Live;
        if (_prepared != view)
            PrepareGame(view);
        _prepared = null;
        Begin();
        Clear(target, HasSky(scene) ? null : new Vector4(_uniforms.FogColor, 1));
        Gl.DepthRange(ForegroundDepth, 1);
        DrawGathered(view, HasSky(scene));
        if (!view.IsUpsideDown)
            _outlines.Draw(view);
        if (ForegroundOf(camera) is not { } hands)
            return;
        Gl.DepthRange(0, ForegroundDepth);
        DrawGroup(
            scene,
            view with
            {
                NearClip = ForegroundNearClip,
                FieldOfView = hands.FieldOfView ?? view.FieldOfView,
            },
            hands
        );
        Gl.DepthRange(ForegroundDepth, 1);
    }

    /// <summary>An outline as the running game draws one over the world, of a mesh that has been drawn before.</summary>
    public void RehearseOutline(Mesh mesh, in SceneView view, RenderTarget target)
    {
        _prepared = null;
        Begin();
        target.Bind();
        Gl.DepthRange(ForegroundDepth, 1);
        _outlines.Rehearse(mesh, view);
    }

    /// <summary>A set that is not the running game.</summary>
    /// <param name="bands">
    /// Draws the picture a band at a time, finishing each before the next. A software renderer holds every triangle of
    /// what is sent for each part of the screen it touches, which for a whole place in full detail is tens of megabytes.
    /// </param>
    /// <param name="only">Which of the bands to draw now, from the top; all when none is given.</param>
    public void DrawSet(
        in SceneContent scene,
        in SceneView view,
        RenderTarget target,
        int bands = 1,
        Range? only = null
    )
    {
        _prepared = null;
        var (first, count) = (only ?? Range.All).GetOffsetAndLength(bands);
        for (int band = first; band < first + count; band++)
        {
            DrawWorld(scene, view, target, bands > 1 ? (band, bands) : null);
            if (bands == 1)
                continue;
            Gl.Disable(EnableCap.ScissorTest);
            Gl.Finish();
        }
    }

    /// <summary>
    /// One step of a rehearsal of a set's picture, in a small target of the same kind: the first batch of one way of drawing
    /// that the set needs, then the sky, then the sprites, each as the picture draws it. A driver builds its shaders at the
    /// first draw that needs each, and the picture's first band would otherwise wait for them all at once.
    /// </summary>
    /// <returns>False when the set needs fewer steps, and nothing was drawn.</returns>
    public bool RehearseSet(in SceneContent scene, in SceneView view, RenderTarget target, int step)
    {
        _prepared = null;
        BeginWorld(scene, view, target, band: (0, 1));
        Gather(scene, view, group: null);
        Upload(view);
        bool drew = RehearseStep(step, view, HasSky(scene));
        Gl.Disable(EnableCap.ScissorTest);
        return drew;
    }

    bool RehearseStep(int step, in SceneView view, bool hasSky)
    {
        var firsts = _meshPass.FirstOfEachKind();
        if (step < firsts.Count)
        {
            _meshPass.DrawOne(firsts[step]);
            return true;
        }
        step -= firsts.Count;
        if (hasSky && step-- == 0)
        {
            // As after the solid meshes.
            Gl.Disable(EnableCap.Blend);
            _sky.Draw(view, hasStars: _uniforms.Night > 0);
            return true;
        }
        if (step != 0)
            return false;
        _sprites.Draw();
        return true;
    }

    /// <summary>Draws the shadows that a set throws, if they are not drawn yet, for the bands of its picture to come.</summary>
    public void LightSet(in SceneContent scene, in SceneView view)
    {
        _prepared = null;
        _uniforms = ViewUniforms.Of(scene);
        _shadows.Update(scene, view, ref _uniforms, isLive: false);
        Gl.Finish();
    }

    /// <summary>
    /// Once a set's picture is whole or thrown away: nothing here keeps the set, its meshes or the shaders that only it
    /// needed.
    /// </summary>
    public void FinishSet()
    {
        _shadows.Forget();
        _meshPass.Forget();
        _shaders.ForgetStillOnly(RenderQuality.Current);
    }

    /// <summary>
    /// Between two scenes. A map of shadows, whole or under way, shows the casters of the scene that has gone; where the
    /// new one puts the viewer near the same spot, it would otherwise serve on for a few frames.
    /// </summary>
    public void ForgetScene()
    {
        _prepared = null;
        _shadows.Forget();
        _meshPass.Forget();
    }

    /// <summary>One group alone, in studio light on a clear background.</summary>
    public void DrawInStudio(in SceneContent scene, in SceneView view, Showcase? subject, RenderTarget target)
    {
        _prepared = null;
        Begin();
        _uniforms = ViewUniforms.Studio(view);
        _shadows.SwitchOff();
        _lamps.Gather(scene.Lights, view, subject);
        Clear(target, Vector4.Zero);
        DrawGroup(scene, view with { FarClip = MathF.Max(view.FarClip, 100) }, subject);
    }

    static Foreground? ForegroundOf(Camera camera)
    {
        foreach (var hands in Visuals.Foregrounds)
            if (hands.Camera is null ? camera.Target is null : hands.Camera == camera)
                return hands;
        return null;
    }

    static void Begin()
    {
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthMask(true);
        Gl.DepthRange(0, 1f);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    static void Clear(RenderTarget target, Vector4? color)
    {
        target.Bind();
        Gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        if (color is not { } ground)
            return;
        Gl.ClearColor(ground.X, ground.Y, ground.Z, ground.W);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void DrawWorld(
        in SceneContent scene,
        in SceneView view,
        RenderTarget target,
        (int Index, int Count)? band = null
    ) => DrawGroup(scene, view, group: null, HasSky(scene), BeginWorld(scene, view, target, band));

    /// <returns>What the band shows, to cull with.</returns>
    Matrix4x4? BeginWorld(in SceneContent scene, in SceneView view, RenderTarget target, (int Index, int Count)? band)
    {
        Begin();
        Light(scene, view, isLive: false);
        Matrix4x4? seen = null;
        if (band is (int index, int count))
        {
            int top = target.Height * index / count,
                bottom = target.Height * (index + 1) / count;
            Gl.Enable(EnableCap.ScissorTest);
            Gl.Scissor(0, top, (uint)target.Width, (uint)(bottom - top));
            seen = view.ViewProjection * OnlyRows(top, bottom, target.Height);
        }
        Clear(target, HasSky(scene) ? null : new Vector4(_uniforms.FogColor, 1));
        Gl.DepthRange(ForegroundDepth, 1);
        return seen;
    }

    static bool HasSky(in SceneContent scene) => scene.Atmosphere.Skybox != null;

    void Light(in SceneContent scene, in SceneView view, bool isLive)
    {
        _uniforms = ViewUniforms.Of(scene);
        _shadows.Update(scene, view, ref _uniforms, isLive);
        _lamps.Gather(scene.Lights, view, subject: null, daylight: OpenLight.Y, isLive);
    }

    // Stretches these rows of the target over the whole height, so that culling passes over what lies outside them:
    // a software renderer would otherwise shade every corner of the place for each band.
    internal static Matrix4x4 OnlyRows(int top, int bottom, int height)
    {
        float low = 2f * top / height - 1,
            high = 2f * bottom / height - 1;
        return Matrix4x4.Identity with { M22 = 2 / (high - low), M42 = -(high + low) / (high - low) };
    }

    /// <param name="seen">Culls with this instead of the view's own projection.</param>
    void DrawGroup(
        in SceneContent scene,
        in SceneView view,
        RenderGroup? group,
        bool hasSky = false,
        Matrix4x4? seen = null
    )
    {
        Gather(scene, view, group, seen);
        DrawGathered(view, hasSky);
    }

    /// <param name="hiding">The walls of the running game, which hide what lies behind them.</param>
    void Gather(
        in SceneContent scene,
        in SceneView view,
        RenderGroup? group,
        Matrix4x4? seen = null,
        Occlusion? hiding = null
    )
    {
        _meshPass.Gather(scene, view, group, seen, hiding);
        _sprites.Gather(scene, view, group, _uniforms.OpenLight);
    }

    void DrawGathered(in SceneView view, bool hasSky)
    {
        Upload(view);
        _meshPass.DrawSolid();
        if (hasSky)
            _sky.Draw(view, hasStars: _uniforms.Night > 0);
        _meshPass.DrawTranslucent();
        _sprites.Draw();
    }

    // Every shader's one block of uniforms reads from binding 0, as blocks do unless told otherwise.
    void Upload(in SceneView view)
    {
        (_uniforms.ViewProjection, _uniforms.Eye, _uniforms.FarClip, _uniforms.Seconds) = (
            view.ViewProjection,
            view.Position,
            view.FarClip,
            view.Seconds
        );
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _uniformBuffer);
        Gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<ViewUniforms>(in _uniforms),
            BufferUsageARB.StreamDraw
        );
    }
}

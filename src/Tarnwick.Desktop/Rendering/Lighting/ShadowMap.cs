using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>The sun's shadows over a disc of ground ahead of the viewer.</summary>
sealed class ShadowMap(GpuCache<Mesh, GpuMesh> meshes, ShaderProgram silhouette) : IMeshSink
{
    const float FaintestSun = 0.03f;
    const float SmallestCasterMetres = 0.08f;

    // How far towards the sun, beyond the disc, a tree or a ridge can stand and still throw its shadow in.
    const float CasterReachMetres = 45;

    readonly DrawList _casters = new(meshes);
    readonly Frustum _frustum = new();
    GpuTexture? _depths;
    RenderTarget? _target;
    Matrix4x4 _projection;
    Vector3 _centre;
    Vector3 _liveCentre;
    Vector3 _toLight;
    float _radius;
    int _drawnInFrame;
    object? _drawnFor;
    bool _isInUse;

    public bool WantsOnlyShadowCasters => true;

    public bool Covers(in BoundingSphere sphere) =>
        _isInUse && Vector3.Distance(sphere.Centre, _centre) < _radius + sphere.Radius;

    public void SwitchOff() => _isInUse = false;

    /// <summary>Redraws the map if it is stale, and tells the shaders where it lies.</summary>
    /// <param name="isLive">
    /// The running game's map ages by frames. A set's map stays for as long as that set is drawn, even over several
    /// frames, and then the game's is drawn again.
    /// </param>
    public void Update(in SceneContent scene, in SceneView view, ref ViewUniforms uniforms, bool isLive)
    {
        _isInUse = uniforms.LightStrength > FaintestSun;
        if (!_isInUse)
            return;
        var quality = view.Quality;
        var centre = view.Position + view.Forward.Flat * (quality.ShadowRadius * 0.55f);
        int age = Time.Frame - _drawnInFrame;
        var owner = isLive ? null : scene.Renderers;
        if (
            owner != _drawnFor
            || (isLive && (age < 0 || age >= quality.ShadowInterval))
            || _radius != quality.ShadowRadius
            || Vector3.Distance(centre, _centre) > _radius / 4
        )
        {
            Aim(centre, uniforms.ToLight, quality, isLive);
            Draw(scene, view);
            _drawnFor = owner;
        }
        uniforms.ToShadowMap =
            _projection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
        (uniforms.ShadowCentre, uniforms.ShadowRadius) = (_centre, _radius);
        uniforms.ShadowTexel = 1f / _depths!.Width;
        uniforms.ShadowMetresPerTexel = 2 * _radius / _depths.Width;
    }

    /// <summary>Lets go of the set last drawn, which would otherwise stay in memory until the game's map is drawn again.</summary>
    public void Forget()
    {
        _drawnFor = null;
        _radius = 0;
        _casters.Clear();
    }

    public bool Reaches(in BoundingSphere sphere)
    {
        float sunward = Vector3.Dot(sphere.Centre - _centre, _toLight);
        return sphere.Radius > SmallestCasterMetres
            && sunward > -_radius - sphere.Radius
            && sunward < _radius + CasterReachMetres + sphere.Radius
            && _frustum.Touches(sphere);
    }

    public void Add(DrawKey key, in Matrix4x4 pose, in BoundingSphere sphere, float distance)
    {
        if (!key.IsBackdrop && !key.Material.IsTranslucent && key.Material.Shading == Shading.Lit)
            _casters.Add(key, pose, -Vector3.Dot(sphere.Centre, _toLight));
    }

    void Aim(Vector3 centre, Vector3 toLight, RenderQuality quality, bool isLive)
    {
        (_radius, _toLight) = (quality.ShadowRadius, toLight);
        var rotation = Quaternion.LookRotation(-toLight);
        // Seen from a low sun the disc is a flat ellipse, and the map is squeezed to fit it.
        float squeeze =
            toLight.Y < 0.3f ? 0.6f
            : toLight.Y < 0.6f ? 0.8f
            : 1;

        // Moving by whole texels keeps the edges of the running game's shadows from crawling, whatever was drawn in
        // between. A set's map lies where its view puts it, so that each time it is drawn again, after another view had
        // the map, it comes out the same: the bands of a picture must not disagree by a texel.
        if (isLive)
        {
            var texel = new Vector3(1, squeeze, 1) * (2 * _radius / quality.ShadowSize);
            var rounded = Vector3.Round(Quaternion.Conjugate(rotation) * (centre - _liveCentre) / texel) * texel;
            _liveCentre += rotation * rounded;
        }
        _centre = isLive ? _liveCentre : centre;

        float back = _radius + CasterReachMetres;
        var fromSun = new SceneView(_centre + toLight * back, rotation, 1 / squeeze, quality)
        {
            OrthographicSize = _radius * squeeze,
            FarClip = back + _radius,
        };
        _projection = fromSun.ViewProjection;
        _frustum.Enclose(_projection);
    }

    void Draw(in SceneContent scene, in SceneView view)
    {
        _drawnInFrame = Time.Frame;
        _casters.Clear();
        new MeshGatherer(view, this).Gather(scene, group: null);
        _casters.Seal();

        Bind(view.Quality.ShadowSize);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        silhouette.Use();
        silhouette.Set("projection", _projection);
        silhouette.Set("shift", Vector4.Zero);
        // Only faces turned from the sun are drawn: lit faces then never shadow themselves, and level ground costs nothing.
        Gl.CullFace(TriangleFace.Front);
        Gl.Enable(EnableCap.DepthClamp);
        _casters.DrawAll();
        Gl.Disable(EnableCap.DepthClamp);
        Gl.CullFace(TriangleFace.Back);
    }

    void Bind(int size)
    {
        if (_depths?.Width != size)
        {
            _target?.Dispose();
            _depths?.Dispose();
            _depths = new GpuTexture(size, size, isDepth: true);
            _target = RenderTarget.Into(_depths, FramebufferAttachment.DepthAttachment);
            BindTexture(TextureSlot.ShadowMap, _depths.Id);
        }
        _target!.Bind();
    }
}

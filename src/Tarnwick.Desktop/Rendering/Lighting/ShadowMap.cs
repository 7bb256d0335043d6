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
    Map? _shown;
    Map? _next;
    Aim _aim;
    Aim _nextAim;
    Vector3 _liveCentre;
    int _drawnInFrame;
    object? _drawnFor;
    bool _isInUse;
    Steps? _steps;
    (int Corners, int Copies)[] _sizes = [];

    public bool WantsOnlyShadowCasters => true;

    public bool Covers(in BoundingSphere sphere) =>
        _isInUse && Vector3.Distance(sphere.Centre, _aim.Centre) < _aim.Radius + sphere.Radius;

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
            || (isLive && age < 0)
            || _aim.Radius != quality.ShadowRadius
            || Vector3.Distance(centre, _aim.Centre) > _aim.Radius / 4
        )
        {
            _steps = null;
            _aim = AimAt(centre, uniforms.ToLight, quality, isLive);
            DrawWhole(scene, view);
            _drawnFor = owner;
        }
        else if (_steps != null)
            Continue();
        // The next map is begun early enough to serve from the frame in which this one would have been redrawn.
        else if (isLive && quality.ShadowSteps > 1 && age > quality.ShadowInterval - quality.ShadowSteps)
            Begin(scene, view, centre, uniforms.ToLight, quality);
        else if (isLive && age >= quality.ShadowInterval)
        {
            _aim = AimAt(centre, uniforms.ToLight, quality, isLive: true);
            DrawWhole(scene, view);
        }
        uniforms.ToShadowMap =
            _aim.Projection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
        (uniforms.ShadowCentre, uniforms.ShadowRadius) = (_aim.Centre, _aim.Radius);
        uniforms.ShadowTexel = 1f / _shown!.Depths.Width;
        uniforms.ShadowMetresPerTexel = 2 * _aim.Radius / _shown.Depths.Width;
    }

    /// <summary>
    /// Lets go of the set or the scene last drawn, which would otherwise stay in memory until a map is gathered again; the
    /// next map is drawn whole.
    /// </summary>
    public void Forget()
    {
        _drawnFor = null;
        _aim = _aim with { Radius = 0 };
        _steps = null;
        _casters.Clear();
    }

    public bool Reaches(in BoundingSphere sphere)
    {
        float sunward = Vector3.Dot(sphere.Centre - _nextAim.Centre, _nextAim.ToLight);
        return sphere.Radius > SmallestCasterMetres
            && sunward > -_nextAim.Radius - sphere.Radius
            && sunward < _nextAim.Radius + CasterReachMetres + sphere.Radius
            && _frustum.Touches(sphere);
    }

    public void Add(DrawKey key, in Matrix4x4 pose, in BoundingSphere sphere, float distance)
    {
        if (!key.IsBackdrop && !key.Material.IsTranslucent && key.Material.Shading == Shading.Lit)
            _casters.Add(key, pose, -Vector3.Dot(sphere.Centre, _nextAim.ToLight));
    }

    /// <summary>
    /// Where each of a number of steps ends in a run of batches, so that each draws about the same number of corners.
    /// A step may end inside a batch: it then draws that batch's first copies, and the next step the rest.
    /// </summary>
    /// <returns>For each step, the batch and the copy within it at which it stops.</returns>
    internal static (int Batch, int Copy)[] Split(ReadOnlySpan<(int Corners, int Copies)> batches, int steps)
    {
        long total = 0;
        foreach (var (corners, copies) in batches)
            total += (long)corners * copies;
        var ends = new (int Batch, int Copy)[steps];
        int batch = 0,
            copy = 0;
        long done = 0;
        for (int step = 0; step < steps; step++)
        {
            long goal = step == steps - 1 ? total : total * (step + 1) / steps;
            while (batch < batches.Length && done < goal)
            {
                var (corners, copies) = batches[batch];
                int taken = (int)Math.Min(copies - copy, (goal - done + corners - 1) / Math.Max(corners, 1));
                (copy, done) = (copy + taken, done + (long)taken * corners);
                if (copy == copies)
                    (batch, copy) = (batch + 1, 0);
            }
            if (step == steps - 1)
                (batch, copy) = (batches.Length, 0);
            ends[step] = (batch, copy);
        }
        return ends;
    }

    Aim AimAt(Vector3 centre, Vector3 toLight, RenderQuality quality, bool isLive)
    {
        var rotation = Quaternion.LookRotation(-toLight);
        // Seen from a low sun the disc is a flat ellipse, and the map is squeezed to fit it.
        float squeeze =
            toLight.Y < 0.3f ? 0.6f
            : toLight.Y < 0.6f ? 0.8f
            : 1;

        // Moving by whole texels keeps the edges of the running game's shadows from crawling, whatever was drawn in
        // between. A set's map lies where its view puts it, so that each time it is drawn again, after another view had
        // the map, it comes out the same: the bands of a picture must not disagree by a texel.
        var radius = quality.ShadowRadius;
        if (isLive)
        {
            var texel = new Vector3(1, squeeze, 1) * (2 * radius / quality.ShadowSize);
            var rounded = Vector3.Round(Quaternion.Conjugate(rotation) * (centre - _liveCentre) / texel) * texel;
            _liveCentre += rotation * rounded;
        }
        var aimed = isLive ? _liveCentre : centre;

        float back = radius + CasterReachMetres;
        var fromSun = new SceneView(aimed + toLight * back, rotation, 1 / squeeze, quality)
        {
            OrthographicSize = radius * squeeze,
            FarClip = back + radius,
        };
        _nextAim = new Aim(fromSun.ViewProjection, aimed, toLight, radius);
        _frustum.Enclose(_nextAim.Projection);
        return _nextAim;
    }

    void Gather(in SceneContent scene, in SceneView view)
    {
        _casters.Clear();
        new MeshGatherer(view, this).Gather(scene, group: null);
        _casters.Seal();
    }

    void DrawWhole(in SceneContent scene, in SceneView view)
    {
        _drawnInFrame = Time.Frame;
        Gather(scene, view);
        _shown = Fit(_shown, view.Quality.ShadowSize);
        // A level that draws its maps whole keeps no second one.
        if (view.Quality.ShadowSteps == 1)
        {
            _next?.Dispose();
            _next = null;
        }
        BindTexture(TextureSlot.ShadowMap, _shown.Depths.Id);
        Draw(_shown, _aim, (0, 0), (_casters.Batches.Length, 0), clears: true);
    }

    // Gathers once, at the start, and draws the casters as they stood then.
    void Begin(in SceneContent scene, in SceneView view, Vector3 centre, Vector3 toLight, RenderQuality quality)
    {
        AimAt(centre, toLight, quality, isLive: true);
        Gather(scene, view);
        var batches = _casters.Batches;
        // Kept from map to map, as a new one would be garbage every few frames.
        if (_sizes.Length < batches.Length)
            _sizes = new (int, int)[batches.Length * 2];
        for (int i = 0; i < batches.Length; i++)
            _sizes[i] = (batches[i].Key.Mesh.Vertices.Length, batches[i].Count);
        _next = Fit(_next, quality.ShadowSize);
        _steps = new Steps(_nextAim, Split(_sizes.AsSpan(0, batches.Length), quality.ShadowSteps));
        Continue();
    }

    void Continue()
    {
        var steps = _steps!;
        if (steps.DrawnInFrame == Time.Frame)
            return;
        steps.DrawnInFrame = Time.Frame;
        var from = steps.Done == 0 ? (0, 0) : steps.Ends[steps.Done - 1];
        Draw(_next!, steps.Aim, from, steps.Ends[steps.Done], clears: steps.Done == 0);
        if (++steps.Done < steps.Ends.Length)
            return;
        (_shown, _next, _aim, _steps) = (_next, _shown, steps.Aim, null);
        BindTexture(TextureSlot.ShadowMap, _shown!.Depths.Id);
        _drawnInFrame = Time.Frame;
    }

    void Draw(Map map, in Aim aim, (int Batch, int Copy) from, (int Batch, int Copy) to, bool clears)
    {
        map.Target.Bind();
        if (clears)
            Gl.Clear(ClearBufferMask.DepthBufferBit);
        silhouette.Use();
        silhouette.Set("projection", aim.Projection);
        silhouette.Set("shift", Vector4.Zero);
        // Only faces turned from the sun are drawn: lit faces then never shadow themselves, and level ground costs nothing.
        Gl.CullFace(TriangleFace.Front);
        Gl.Enable(EnableCap.DepthClamp);
        var batches = _casters.Batches;
        for (int i = from.Batch; i <= to.Batch && i < batches.Length; i++)
        {
            int first = i == from.Batch ? from.Copy : 0,
                last = i == to.Batch ? to.Copy : batches[i].Count;
            if (last > first)
                _casters.Draw(batches[i] with { First = batches[i].First + first, Count = last - first });
        }
        Gl.Disable(EnableCap.DepthClamp);
        Gl.CullFace(TriangleFace.Back);
    }

    static Map Fit(Map? map, int size)
    {
        if (map?.Depths.Width == size)
            return map;
        map?.Dispose();
        var depths = new GpuTexture(size, size, isDepth: true);
        return new Map(depths, RenderTarget.Into(depths, FramebufferAttachment.DepthAttachment));
    }

    readonly record struct Aim(Matrix4x4 Projection, Vector3 Centre, Vector3 ToLight, float Radius);

    sealed record Map(GpuTexture Depths, RenderTarget Target) : IDisposable
    {
        public void Dispose()
        {
            Target.Dispose();
            Depths.Dispose();
        }
    }

    /// <summary>A map under way: what it shows, where each step stops, and how many steps are done.</summary>
    sealed class Steps(Aim aim, (int Batch, int Copy)[] ends)
    {
        public Aim Aim => aim;

        public (int Batch, int Copy)[] Ends => ends;

        public int Done { get; set; }

        public int DrawnInFrame { get; set; } = -1;
    }
}

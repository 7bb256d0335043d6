using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>Draws the lit meshes of one view: the solid ones near to far, the translucent ones far to near.</summary>
sealed class MeshPass(GpuCache<Mesh, GpuMesh> meshes, Lamps lamps, ShadowMap shadows, MeshShaders shaders) : IMeshSink
{
    const int BatchesPerFill = 32;

    readonly DrawList _solid = new(meshes);
    readonly DrawList _translucent = new(meshes);
    readonly Frustum _frustum = new();
    SceneView _view;
    Occlusion? _hiding;

    public bool WantsOnlyShadowCasters => false;

    /// <param name="seen">What is to be drawn, if less than the whole view.</param>
    /// <param name="hiding">Leaves out what these walls hide.</param>
    public void Gather(
        SceneContent scene,
        in SceneView view,
        RenderGroup? group,
        Matrix4x4? seen = null,
        Occlusion? hiding = null
    )
    {
        (_view, _hiding) = (view, hiding);
        _frustum.Enclose(seen ?? view.ViewProjection);
        _solid.Clear();
        _translucent.Clear();
        new MeshGatherer(view, this).Gather(scene, group);
        _solid.Seal();
        _translucent.Seal();
    }

    /// <summary>Lets go of the meshes last gathered, and so of the set or scene they came from.</summary>
    public void Forget()
    {
        _solid.Clear();
        _translucent.Clear();
    }

    public bool Reaches(in BoundingSphere sphere) => _frustum.Touches(sphere);

    public void Add(DrawKey key, in Matrix4x4 pose, in BoundingSphere sphere, float distance)
    {
        if (!key.IsBackdrop)
            key = key with { Lamps = lamps.Reaching(sphere), IsShadowed = shadows.Covers(sphere) };
        bool isHidden = _hiding?.Hides(sphere) == true;
        if (key.Material.IsTranslucent)
            _translucent.Add(key, pose, -distance, isHidden);
        else
            // Adding the radius puts the ground after what stands on it.
            _solid.Add(key, pose, key.IsBackdrop ? float.MaxValue : distance + sphere.Radius, isHidden);
    }

    public void DrawSolid()
    {
        BeginSolid();
        // The near batches have most of the pixels and the far ones most of the vertices, so the two overlap well.
        for (int i = 0; i < _solid.Batches.Length; i++)
        {
            Draw(_solid, _solid.Batches[i]);
            if (i % BatchesPerFill == BatchesPerFill - 1)
                StartFilling();
        }
        // The rest go now too. Held back with the sky and all that follows it until the world is finished, they would
        // leave the renderer's threads idle meanwhile, and more to fill at the end, where the game's thread waits.
        if (_solid.Batches.Length % BatchesPerFill != 0)
            StartFilling();
    }

    public void DrawTranslucent()
    {
        BeginTranslucent();
        foreach (ref readonly var batch in _translucent.Batches)
            DrawTranslucent(batch);
    }

    /// <summary>
    /// The first batch of each way of drawing in what was last gathered, solid ones first: a driver builds a shader for
    /// each at the first draw that needs it. A translucent batch is drawn with blending, and a ghost's depth alone too.
    /// </summary>
    internal static List<(bool IsTranslucent, int Batch)> FirstOfEachKind(
        ReadOnlySpan<DrawList.Batch> solid,
        ReadOnlySpan<DrawList.Batch> translucent,
        RenderQuality quality
    )
    {
        List<(bool, int)> firsts = [];
        HashSet<((int, int, bool) Variant, bool IsTranslucent, bool HidesVertexColors)> seen = [];
        void Note(ReadOnlySpan<DrawList.Batch> batches, bool isTranslucent)
        {
            for (int i = 0; i < batches.Length; i++)
            {
                var key = batches[i].Key;
                var variant = MeshShaders.VariantOf(key, quality);
                if (seen.Add((variant, isTranslucent, isTranslucent && key.Material.HidesVertexColors)))
                    firsts.Add((isTranslucent, i));
            }
        }
        Note(solid, isTranslucent: false);
        Note(translucent, isTranslucent: true);
        return firsts;
    }

    public List<(bool IsTranslucent, int Batch)> FirstOfEachKind() =>
        FirstOfEachKind(_solid.Batches, _translucent.Batches, _view.Quality);

    /// <summary>One batch of what was last gathered, as the pass draws it.</summary>
    public void DrawOne((bool IsTranslucent, int Batch) batch)
    {
        if (!batch.IsTranslucent)
        {
            BeginSolid();
            Draw(_solid, _solid.Batches[batch.Batch]);
            return;
        }
        BeginTranslucent();
        DrawTranslucent(_translucent.Batches[batch.Batch]);
    }

    void BeginSolid()
    {
        Gl.Disable(EnableCap.Blend);
        Gl.DepthMask(true);
        shaders.Forget();
    }

    void BeginTranslucent()
    {
        Gl.Enable(EnableCap.Blend);
        Gl.DepthMask(false);
        shaders.Forget();
    }

    void DrawTranslucent(in DrawList.Batch batch)
    {
        if (batch.Key.Material.HidesVertexColors)
            DrawDepthAlone(batch);
        Draw(_translucent, batch);
    }

    // A ghost reads as one shape only if its inner faces stay hidden.
    void DrawDepthAlone(in DrawList.Batch batch)
    {
        Gl.ColorMask(false, false, false, false);
        Gl.DepthMask(true);
        Draw(_translucent, batch);
        Gl.DepthMask(false);
        Gl.ColorMask(true, true, true, true);
    }

    void Draw(DrawList list, in DrawList.Batch batch)
    {
        shaders.Use(batch.Key, _view.Quality);
        list.Draw(batch, _view.IsUpsideDown);
    }
}

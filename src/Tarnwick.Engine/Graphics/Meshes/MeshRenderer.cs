namespace Tarnwick.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Visual
{
    const float FullWeight = 100;

    float[] _weights = [];
    Mesh? _blended;
    (Mesh Mesh, int Version)? _blendedFrom;

    // Most models stand still, and culling asks for their spheres every frame.
    BoundingSphere _bounds;
    (Mesh Mesh, int Version)? _boundsFrom;
    bool _isWatched;
    bool _hasMoved = true;

    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>Simpler meshes, in order of rising distance.</summary>
    public DetailLevel[] Levels { get; set; } = [];

    /// <summary>Metres beyond which it is not drawn. Anything that has shrunk to a speck is left out anyway.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    public bool CastsShadows { get; set; } = true;

    /// <summary>Distant scenery: drawn in haze whatever the fog and the camera's far clip, up to 6 km away.</summary>
    public bool IsBackdrop { get; set; }

    /// <summary>The mesh with its blend shapes applied.</summary>
    public Mesh? ShapedMesh => _weights.Length == 0 || Mesh is null ? Mesh : Blend(Mesh);

    /// <summary>Weights run from 0 to 100.</summary>
    public void SetBlendShapeWeight(int shape, float weight)
    {
        if (shape >= _weights.Length)
            Array.Resize(ref _weights, shape + 1);
        _weights[shape] = weight;
        _blendedFrom = null;
    }

    /// <summary>The sphere about this mesh, which should be the shaped one, at the object's pose in the world.</summary>
    public BoundingSphere BoundsOf(Mesh mesh)
    {
        if (_hasMoved || _boundsFrom != (mesh, mesh.Version))
        {
            _bounds = BoundingSphere.Of(mesh, Object.WorldMatrix);
            _boundsFrom = (mesh, mesh.Version);
            // Only a renderer that hears of moves can trust the sphere it has.
            _hasMoved = !_isWatched;
        }
        return _bounds;
    }

    protected override void WhenEnabled()
    {
        Join(Visuals.Renderers, this);
        Object.Moved += NoteMove;
        (_isWatched, _hasMoved) = (true, true);
    }

    protected override void WhenDisabled()
    {
        Leave(Visuals.Renderers);
        Object.Moved -= NoteMove;
        (_isWatched, _hasMoved, _boundsFrom) = (false, true, null);
    }

    void NoteMove() => _hasMoved = true;

    Mesh Blend(Mesh source)
    {
        _blended ??= new Mesh();
        if (_blendedFrom == (source, source.Version))
            return _blended;
        MeshVertex[] vertices = [.. source.Vertices];
        for (int shape = 0; shape < Math.Min(_weights.Length, source.BlendShapes.Count); shape++)
        for (int i = 0; i < vertices.Length; i++)
        {
            var shift = (source.BlendShapes[shape][i] - source.Vertices[i].Position) * (_weights[shape] / FullWeight);
            vertices[i] = vertices[i] with { Position = vertices[i].Position + shift };
        }
        _blended.Rebuild(vertices);
        _blendedFrom = (source, source.Version);
        return _blended;
    }
}

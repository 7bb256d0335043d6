namespace Tarnwick.Desktop;

/// <summary>
/// A mesh with its corners shared between triangles. Flat shading reads a face's normal and colour from its last corner
/// alone, so about one vertex to a triangle is enough: a third of the work of the plain list.
/// </summary>
/// <remarks>
/// One is kept for welding mesh after mesh as they come into sight, since what it holds is copied to the graphics card
/// at once. Its list of corners and its indices are reused; the table that finds shared corners is made anew for each
/// mesh at the size it will need, since emptying a large one costs more than a fresh one.
/// </remarks>
sealed class WeldedMesh
{
    const uint Unclaimed = 0;

    // Past this the buffers are let go after use; only a few meshes of a scene, such as its ground, are larger.
    const int MostVerticesKept = 16384;

    Dictionary<(Vector3 Position, uint Share), int> _known = [];
    int[] _indices = [];
    int _indexCount;

    public WeldedMesh() { }

    public WeldedMesh(Mesh mesh) => Weld(mesh);

    public List<Corner> Corners { get; } = [];

    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);

    /// <summary>Replaces whatever was welded before.</summary>
    public void Weld(Mesh mesh)
    {
        Forget();
        _indexCount = mesh.Vertices.Length;
        if (_indices.Length < _indexCount)
            _indices = new int[_indexCount];
        // About one corner to a triangle: room for that from the start spares the table and the list their regrowing.
        _known = new(mesh.TriangleCount);
        Corners.EnsureCapacity(mesh.TriangleCount);
        for (int triangle = 0; triangle < mesh.TriangleCount; triangle++)
            Add(mesh.Vertices.AsSpan(triangle * 3, 3), mesh.NormalOf(triangle), _indices.AsSpan(triangle * 3, 3));
        _known = [];
    }

    void Forget()
    {
        Corners.Clear();
        if (_indices.Length <= MostVerticesKept)
            return;
        _indices = [];
        Corners.TrimExcess();
    }

    void Add(ReadOnlySpan<MeshVertex> face, Vector3 normal, Span<int> indices)
    {
        var color = Vector4.Max(
            face[0].Color.ToVector4(),
            Vector4.Max(face[1].Color.ToVector4(), face[2].Color.ToVector4())
        );
        color = Vector4.Max(color, new Vector4(1e-4f));
        uint packedNormal = ByteVector.Signed(new Vector4(normal, (face[0].Glow + face[1].Glow + face[2].Glow) / 3));
        uint packedColor = ByteVector.Unsigned(color);

        Span<int> found = stackalloc int[3];
        int carrier = -1;
        for (int i = 0; i < 3; i++)
        {
            found[i] = Find(face[i].Position, ByteVector.Unsigned(face[i].Color.ToVector4() / color));
            var corner = Corners[found[i]];
            if (
                (corner.Normal, corner.FaceColor) == (packedNormal, packedColor)
                || (carrier < 0 && corner.Normal == Unclaimed)
            )
                carrier = i;
        }
        if (carrier < 0)
        {
            Corners.Add(Corners[found[carrier = 0]]);
            found[carrier] = Corners.Count - 1;
        }
        Corners[found[carrier]] = Corners[found[carrier]] with { Normal = packedNormal, FaceColor = packedColor };
        for (int i = 0; i < 3; i++)
            indices[i] = found[(carrier + 1 + i) % 3];
    }

    int Find(Vector3 position, uint share)
    {
        if (_known.TryGetValue((position, share), out int index))
            return index;
        Corners.Add(new Corner(position, Unclaimed, 0, share));
        return _known[(position, share)] = Corners.Count - 1;
    }

    /// <param name="Share">The corner's own colour as a share of the face's, which lets colours blend across a face.</param>
    public readonly record struct Corner(Vector3 Position, uint Normal, uint FaceColor, uint Share);
}

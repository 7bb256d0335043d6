namespace Tarnwick.Engine;

/// <summary>
/// Flat-shaded triangles, three vertices each. A triangle (a, b, c) faces along Cross(b - a, c - a):
/// its corners run clockwise for someone who looks at its front.
/// </summary>
public sealed class Mesh
{
    readonly List<Vector3[]> _blendShapes = [];

    public Mesh()
        : this([]) { }

    public Mesh(MeshVertex[] vertices) => Rebuild(vertices);

    public MeshVertex[] Vertices { get; private set; } = [];

    public int TriangleCount { get; private set; }

    public Bounds Bounds { get; private set; }

    /// <summary>Radius of the sphere about the centre of <see cref="Bounds"/> that holds every vertex.</summary>
    public float Radius { get; private set; }

    /// <summary>Rises with every rebuild, which tells the host that its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>For each shape, where every vertex stands at full weight.</summary>
    public IReadOnlyList<Vector3[]> BlendShapes => _blendShapes;

    public static Mesh Combine(params IEnumerable<Mesh> parts) => new([.. parts.SelectMany(part => part.Vertices)]);

    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Pose)> parts) =>
        Combine(parts.Select(part => part.Mesh.Transformed(part.Pose)));

    /// <summary>Replaces the triangles, and drops the blend shapes that belonged to the old ones.</summary>
    public void Rebuild(MeshVertex[] vertices)
    {
        if (vertices.Length % 3 != 0)
            throw new ArgumentException("A mesh needs three vertices to a triangle.", nameof(vertices));
        Vertices = vertices;
        TriangleCount = vertices.Length / 3;
        _blendShapes.Clear();
        Measure();
        Version++;
    }

    public Mesh AddBlendShape(Func<Vector3, Vector3> move) =>
        AddBlendShape(Array.ConvertAll(Vertices, vertex => move(vertex.Position)));

    public Mesh AddBlendShape(Vector3[] positions)
    {
        if (positions.Length != Vertices.Length)
            throw new ArgumentException("A blend shape needs one position for every vertex.", nameof(positions));
        _blendShapes.Add(positions);
        return this;
    }

    public Vector3 NormalOf(int triangle)
    {
        var a = Vertices[triangle * 3].Position;
        var cross = Vector3.Cross(Vertices[triangle * 3 + 1].Position - a, Vertices[triangle * 3 + 2].Position - a);
        float length = cross.Length();
        return length > 0 ? cross / length : Vector3.UnitY;
    }

    /// <summary>A moved copy. A mirroring pose keeps the faces pointing outwards.</summary>
    public Mesh Transformed(Matrix4x4 pose)
    {
        var moved = Array.ConvertAll(Vertices, v => v with { Position = Vector3.Transform(v.Position, pose) });
        if (pose.GetDeterminant() < 0)
            for (int i = 0; i < moved.Length; i += 3)
                (moved[i + 1], moved[i + 2]) = (moved[i + 2], moved[i + 1]);
        return new Mesh(moved);
    }

    void Measure()
    {
        Vector3 min = Vertices.Length > 0 ? Vertices[0].Position : Vector3.Zero,
            max = min;
        foreach (ref readonly var vertex in Vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        var centre = (min + max) / 2;
        float farthest = 0;
        foreach (ref readonly var vertex in Vertices.AsSpan())
            farthest = MathF.Max(farthest, Vector3.DistanceSquared(centre, vertex.Position));
        Bounds = new Bounds(min, max);
        Radius = MathF.Sqrt(farthest);
    }
}

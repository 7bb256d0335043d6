namespace Tarnwick.Engine;

/// <summary>A square of terrain centred on the origin, to be sculpted and then cut into meshes.</summary>
public sealed class HeightMap(int cells, float cellSize)
{
    // Hides the cracks between neighbouring patches of different detail.
    const float SkirtPerStride = 0.8f;

    // A skirt hung from the very edge lies in the shadow map level with the ground beside it, and dots each border of
    // patches with shade. A few shadow texels lower it casts nothing there, and the slit left above it is far thinner
    // than a pixel where the detail changes.
    const float SkirtDrop = 0.12f;

    /// <summary>Indexed [x, z]. Each cell is split from (x, z) to (x + 1, z + 1), as the collider splits it.</summary>
    public float[,] Heights { get; } = new float[cells + 1, cells + 1];

    public int Cells => cells;

    public float CellSize => cellSize;

    public float HalfSize => cells * cellSize / 2;

    public Vector2 PointOf(int x, int z) => new(x * cellSize - HalfSize, z * cellSize - HalfSize);

    /// <summary>The grid point at or just below a point on both axes.</summary>
    public (int X, int Z) IndexOf(Vector2 point) =>
        (
            Math.Clamp((int)((point.X + HalfSize) / cellSize), 0, cells),
            Math.Clamp((int)((point.Y + HalfSize) / cellSize), 0, cells)
        );

    /// <summary>Gives every grid point a new height from its place and its present height.</summary>
    public void Reshape(Func<Vector2, float, float> height) => Reshape(Vector2.Zero, HalfSize, height);

    /// <summary>Each grid point's new height may depend only on its place and its own present height.</summary>
    public void Reshape(Vector2 centre, float radius, Func<Vector2, float, float> height) =>
        ForEachNear(centre, radius, (x, z) => Heights[x, z] = height(PointOf(x, z), Heights[x, z]));

    /// <summary>
    /// Does something for each grid point in the square round a circle, a large square's columns on several cores
    /// at once: what it does to one point must not touch another.
    /// </summary>
    public void ForEachNear(Vector2 centre, float radius, Action<int, int> visit)
    {
        const int PointsWorthSharing = 8192;
        var (low, high) = (IndexOf(centre - new Vector2(radius)), IndexOf(centre + new Vector2(radius + cellSize)));
        var (columns, rows) = (high.X - low.X + 1, high.Z - low.Z + 1);
        if (columns * rows < PointsWorthSharing)
            for (var x = low.X; x <= high.X; x++)
                Column(x);
        else
            System.Threading.Tasks.Parallel.For(low.X, high.X + 1, Column);

        void Column(int x)
        {
            for (var z = low.Z; z <= high.Z; z++)
                visit(x, z);
        }
    }

    public float HeightAt(Vector2 point)
    {
        var (x, z) = IndexOf(point);
        (x, z) = (Math.Min(x, cells - 1), Math.Min(z, cells - 1));
        var within = Vector2.Clamp((point - PointOf(x, z)) / cellSize, Vector2.Zero, Vector2.One);
        var (first, last) = (Heights[x, z], Heights[x + 1, z + 1]);
        return within.X > within.Y
            ? first + (Heights[x + 1, z] - first) * within.X + (last - Heights[x + 1, z]) * within.Y
            : first + (Heights[x, z + 1] - first) * within.Y + (last - Heights[x, z + 1]) * within.X;
    }

    public Vector3 NormalAt(Vector2 point)
    {
        var (east, north) = (Vector2.UnitX * cellSize / 2, Vector2.UnitY * cellSize / 2);
        return new Vector3(
            HeightAt(point - east) - HeightAt(point + east),
            cellSize,
            HeightAt(point - north) - HeightAt(point + north)
        ).Normalized;
    }

    /// <summary>A square patch in world coordinates, using every <paramref name="stride"/>-th grid point.</summary>
    /// <param name="paint">The colour of a corner, given the corner and its face.</param>
    public Mesh Patch(int fromX, int fromZ, int size, int stride, Func<Vector3, Facet, Color> paint)
    {
        var across = size / stride;
        var vertices = new MeshVertex[6 * across * (across + 4)];
        var count = 0;
        for (var i = 0; i < across; i++)
        {
            for (var j = 0; j < across; j++)
            {
                Add(Corner(i, j), Corner(i, j + 1), Corner(i + 1, j + 1));
                Add(Corner(i, j), Corner(i + 1, j + 1), Corner(i + 1, j));
            }
            Skirt(Corner(i, 0), Corner(i + 1, 0));
            Skirt(Corner(across, i), Corner(across, i + 1));
            Skirt(Corner(i + 1, across), Corner(i, across));
            Skirt(Corner(0, i + 1), Corner(0, i));
        }
        return new Mesh(vertices);

        Vector3 Corner(int i, int j) =>
            PointOf(fromX + i * stride, fromZ + j * stride).AtHeight(Heights[fromX + i * stride, fromZ + j * stride]);

        void Add(Vector3 a, Vector3 b, Vector3 c)
        {
            var face = new Facet(a, b, c, default);
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
                vertices[count++] = new(corner, paint(corner, face));
        }

        void Skirt(Vector3 left, Vector3 right)
        {
            var down = Vector3.Down * SkirtPerStride * stride;
            var color = paint(left, new Facet(left, left + Vector3.Forward, left + Vector3.Right, default));
            (left, right) = (left + Vector3.Down * SkirtDrop, right + Vector3.Down * SkirtDrop);
            foreach (var corner in (ReadOnlySpan<Vector3>)[left, right, right + down, left, right + down, left + down])
                vertices[count++] = new(corner, color);
        }
    }
}

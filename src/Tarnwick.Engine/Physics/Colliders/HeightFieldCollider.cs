using System.Runtime.InteropServices;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>
/// Terrain: a grid of heights that starts at the object's position and is neither turned nor scaled. Each cell is split
/// from (x, z) to (x + 1, z + 1). Triangles are made only where something asks for them, and all below them is solid.
/// </summary>
public sealed class HeightFieldCollider : Collider
{
    // Anything that gets this far under the lowest point is still brought back up.
    const float Depth = 20;

    readonly List<Convex> _near = [];
    Vector3[] _corners = new Vector3[96];

    /// <summary>Metres above the object, indexed [x, z].</summary>
    public float[,] Heights
    {
        get;
        set => Change(ref field, value);
    } = new float[2, 2];

    public float CellSize
    {
        get;
        set => Change(ref field, value);
    } = 1;

    internal override bool IsConvex => false;

    int CellsX => Heights.GetLength(0) - 1;
    int CellsZ => Heights.GetLength(1) - 1;

    /// <summary>The surface straight above or below a world point; false beyond the edge.</summary>
    public bool TryGetSurface(Vector3 point, out float height, out Vector3 normal)
    {
        var cells = (point - Shape.Origin) / CellSize;
        var (x, z) = (Cell(cells.X, CellsX), Cell(cells.Z, CellsZ));
        var (u, v) = (cells.X - x, cells.Z - z);
        var (near, far) = (Heights[x, z], Heights[x + 1, z + 1]);
        var (riseX, riseZ) =
            u >= v
                ? (Heights[x + 1, z] - near, far - Heights[x + 1, z])
                : (far - Heights[x, z + 1], Heights[x, z + 1] - near);
        height = Shape.Origin.Y + near + riseX * u + riseZ * v;
        normal = Vector3.Normalize(new(-riseX, CellSize, -riseZ));
        return u is >= 0 and <= 1 && v is >= 0 and <= 1;
    }

    /// <summary>How a point stands to the plane of the triangle above or below it.</summary>
    internal bool TryMeasure(Vector3 point, out Touch touch)
    {
        var isOver = TryGetSurface(point, out var height, out var normal);
        var gap = (point.Y - height) * normal.Y;
        touch = new(point - normal * gap, normal, gap);
        return isOver;
    }

    internal override bool Overlaps(in Convex shape)
    {
        foreach (var point in shape.Points)
            if (TryMeasure(shape.Origin + point, out var touch) && touch.Gap <= 0)
                return true;
        return base.Overlaps(shape);
    }

    internal override ReadOnlySpan<Convex> PiecesNear(in JBoundingBox region)
    {
        _near.Clear();
        var origin = Shape.Origin;
        var (min, max) = ((Vector3)region.Min - origin, (Vector3)region.Max - origin);
        for (var x = Cell(min.X / CellSize, CellsX); x <= Cell(max.X / CellSize, CellsX); x++)
        for (var z = Cell(min.Z / CellSize, CellsZ); z <= Cell(max.Z / CellSize, CellsZ); z++)
        {
            var (a, b, c, d) = (Heights[x, z], Heights[x + 1, z], Heights[x, z + 1], Heights[x + 1, z + 1]);
            if (
                MathF.Max(MathF.Max(a, b), MathF.Max(c, d)) < min.Y
                || MathF.Min(MathF.Min(a, b), MathF.Min(c, d)) > max.Y
            )
                continue;
            var corner = origin + new Vector3(x * CellSize, a, z * CellSize);
            AddTriangle(corner, new(CellSize, d - a, CellSize), new(CellSize, b - a, 0));
            AddTriangle(corner, new(0, c - a, CellSize), new(CellSize, d - a, CellSize));
        }
        return CollectionsMarshal.AsSpan(_near);
    }

    private protected override Convex BuildShape()
    {
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var height in Heights)
            (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
        Vector3[] extent = [new(0, lowest - Depth, 0), new(CellsX * CellSize, highest, CellsZ * CellSize)];
        return new(extent, Object.Position, 0);
    }

    // The cast is followed a cell's width at a time, and ends with the first stretch that holds a hit.
    private protected override bool Trace(in Cast cast, out float distance, out Vector3 normal)
    {
        const float Slack = 0.01f;

        (distance, normal) = (float.MaxValue, default);
        var box = Box.Grown(Slack);
        cast.Clip(box.Min, box.Max, out var from, out var leave);
        var stride = CellSize / MathF.Max(float.Hypot(cast.Direction.X, cast.Direction.Z), 1e-4f);
        for (; from <= leave && distance > from; from += stride)
        {
            var stretch = cast with { Origin = cast.At(from), Length = MathF.Min(stride, leave - from) };
            foreach (var piece in PiecesNear(stretch.Box.Grown(Slack)))
                if (piece.Intercept(cast, out var reached, out var facing) && reached < distance && facing.Y > 0)
                    (distance, normal) = (reached, facing);
        }
        return distance < float.MaxValue;
    }

    static int Cell(float position, int count) => (int)Math.Clamp(position, 0, count - 1);

    void AddTriangle(Vector3 corner, Vector3 second, Vector3 third)
    {
        var start = _near.Count * 3;
        if (start + 3 > _corners.Length)
            Array.Resize(ref _corners, _corners.Length * 2);
        (_corners[start], _corners[start + 1], _corners[start + 2]) = (Vector3.Zero, second, third);
        _near.Add(new(new(_corners, start, 3), corner, 0));
    }
}

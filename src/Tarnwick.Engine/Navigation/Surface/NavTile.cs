namespace Tarnwick.Engine;

/// <summary>
/// A square of the walkable ground, divided into cells. Each cell holds a height for every floor above it
/// (the river bed and the bridge), and each floor belongs to a region of the tile.
/// </summary>
sealed class NavTile(int x, int z)
{
    public const int Shift = 4;
    public const int Side = 1 << Shift;
    public const int CellCount = Side * Side;
    public const float CellMetres = 0.25f;
    public const float Metres = Side * CellMetres;

    /// <summary>The place of the tile's first cell on the grid of all cells.</summary>
    public int FirstX => x << Shift;
    public int FirstZ => z << Shift;

    /// <summary>One plane of cells for each storey; not a number where there is no floor.</summary>
    public float[] Heights { get; private set; } = [];

    /// <summary>Parallel to the heights: an index into <see cref="Regions"/>.</summary>
    public byte[] RegionIndices { get; private set; } = [];

    public List<NavRegion> Regions { get; } = [];

    /// <summary>Where the search numbered <see cref="Search"/> keeps its notes on this tile's cells.</summary>
    public int NotesOffset { get; set; }
    public int Search { get; set; }

    public static int IndexOf(int cellX, int cellZ) => (cellZ & (Side - 1)) << Shift | cellX & (Side - 1);

    public void AddFloor(int index, float height)
    {
        while (index < Heights.Length && !float.IsNaN(Heights[index]))
            index += CellCount;
        if (index >= Heights.Length)
            AddStorey();
        Heights[index] = height;
    }

    /// <summary>The floor of a cell that lies within a step of a height, or -1.</summary>
    public int FloorNear(int index, float height, float step)
    {
        for (; index < Heights.Length; index += CellCount)
        {
            if (MathF.Abs(Heights[index] - height) <= step)
                return index;
        }
        return -1;
    }

    /// <summary>Groups the floors into regions: those joined within the tile, and alike in being under an obstacle or not.</summary>
    public void FindRegions(ReadOnlySpan<bool> isObstructed, float step)
    {
        const byte Unassigned = byte.MaxValue;
        RegionIndices = new byte[Heights.Length];
        Array.Fill(RegionIndices, Unassigned);
        Span<int> found = stackalloc int[Heights.Length];
        for (var seed = 0; seed < Heights.Length; seed++)
        {
            if (float.IsNaN(Heights[seed]) || RegionIndices[seed] != Unassigned)
                continue;
            if (Regions.Count == Unassigned)
            {
                Heights[seed] = float.NaN;
                continue;
            }
            var count = 0;
            RegionIndices[found[count++] = seed] = (byte)Regions.Count;
            for (var next = 0; next < count; next++)
            {
                var cell = new NavCell(this, found[next]);
                foreach (var (dx, dz) in NavCell.Sides)
                {
                    var beside = Holds(cell.X + dx, cell.Z + dz)
                        ? FloorNear(IndexOf(cell.X + dx, cell.Z + dz), cell.Height, step)
                        : -1;
                    if (
                        beside >= 0
                        && RegionIndices[beside] == Unassigned
                        && isObstructed[beside] == isObstructed[seed]
                    )
                        RegionIndices[found[count++] = beside] = (byte)Regions.Count;
                }
            }
            Regions.Add(new NavRegion(this, Middle(found[..count]), isObstructed[seed]));
        }
    }

    bool Holds(int cellX, int cellZ) => cellX >> Shift == x && cellZ >> Shift == z;

    Vector3 Middle(ReadOnlySpan<int> floors)
    {
        var sum = Vector3.Zero;
        foreach (var floor in floors)
            sum += new NavCell(this, floor).Position;
        return sum / floors.Length;
    }

    void AddStorey()
    {
        var heights = new float[Heights.Length + CellCount];
        Array.Fill(heights, float.NaN);
        Heights.CopyTo(heights, 0);
        Heights = heights;
    }
}

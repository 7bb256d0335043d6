/*
 * Names a floor by its tile and its index there, and converts between metres, cells and that
 * index.
 */
namespace Tarnwick.Engine;

/// <summary>One floor of one cell of the walkable ground.</summary>
readonly record struct NavCell(NavTile Tile, int Index)
{
    public static readonly (int X, int Z)[] Sides = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    public int X => Tile.FirstX + (Index & (NavTile.Side - 1));
    /// <summary>
    /// The mask drops the storey: index 291 is column 3, row 2 of the second storey.
    /// </summary>
    public int Z => Tile.FirstZ + (Index >> NavTile.Shift & (NavTile.Side - 1));
    public float Height => Tile.Heights[Index];
    public NavRegion Region => Tile.Regions[Tile.RegionIndices[Index]];
    public Vector3 Position => new(MiddleOf(X), Height, MiddleOf(Z));

    public static int At(float metres) => (int)MathF.Floor(metres / NavTile.CellMetres);

    public static float MiddleOf(int cell) => (cell + 0.5f) * NavTile.CellMetres;
}

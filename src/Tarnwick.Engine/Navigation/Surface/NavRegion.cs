namespace Tarnwick.Engine;

/// <summary>A connected patch of one tile. Long ways are found from region to region before any cell is looked at.</summary>
sealed class NavRegion(NavTile tile, Vector3 middle, bool isObstructed)
{
    public NavTile Tile => tile;
    public Vector3 Middle => middle;
    public bool IsObstructed => isObstructed;

    /// <summary>The regions one can step into from here; null until they are needed.</summary>
    public List<NavRegion>? Neighbours { get; set; }

    // The notes of the search numbered Search.
    public int Search { get; set; }
    public float Cost { get; set; }
    public NavRegion? CameFrom { get; set; }
    public bool IsSettled { get; set; }
    public bool IsInCorridor { get; set; }
}

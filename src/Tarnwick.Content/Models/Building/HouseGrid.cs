namespace Tarnwick.Content;

/// <summary>The measures, in metres, that make the pieces of a house fit one another.</summary>
static class HouseGrid
{
    public const float Tile = 3;
    public const float HalfTile = Tile / 2;

    /// <summary>From a floor's origin up to its boards. Just under the height from which a floor's ghost feels for the ground.</summary>
    public const float Deck = 0.48f;
    public const float WallHeight = 2.7f;
    public const float WallThickness = 0.3f;

    /// <summary>How far a pitched roof climbs over one tile, and so the height of a gable.</summary>
    public const float Rise = 1.5f;
    public const float RoofThickness = 0.16f;

    /// <summary>Half the width of a door or a window.</summary>
    public const float HalfOpening = 0.6f;
    public const float Sill = 0.9f;
    public const float Lintel = 2.1f;

    /// <summary>A flight's origin lies this far out from the floor's edge, apart from the wall's.</summary>
    public const float StairOffset = 0.6f;
    public const float StairRun = 1.8f;
    public const float StairDrop = 1.08f;
    public const float StairWidth = 1.6f;
}

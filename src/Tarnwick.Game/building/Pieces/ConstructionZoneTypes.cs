/*
 * Names the zone kinds that decide which pieces can snap where.
 */
namespace Tarnwick.Game;

enum ConstructionZoneTypes
{
    Basement,
    Wall,
    Roof,
    Decor,
    Stairs,
    RoofPitch,
    RoofWall,
    Interactive,
    HangedOnWall,
    PlacedOnPlane,
    UnderCeiling,
}

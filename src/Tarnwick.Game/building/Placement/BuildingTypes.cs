namespace Tarnwick.Game;

/// <summary>The crafted things that are set down in the world instead of going into the pack.</summary>
enum BuildingTypes
{
    Bonfire,
    Shelter,
    SmallContainer,
    LargeContainer,
}

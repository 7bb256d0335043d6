namespace Tarnwick.Game;

/// <summary>The tabs of the building screen. The names are also the keys of their captions.</summary>
enum ConstructionCategories
{
    Constructions_Floor,
    Constructions_Stair,
    Constructions_Walls,
    Constructions_Roof,
    Constructions_Interactive,
    Constructions_Decor,
}

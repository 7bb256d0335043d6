/*
 * Groups items by use; None sits at int.MaxValue, apart from the consecutive values.
 */
namespace Tarnwick.Game;

/// <summary>The category of an item.</summary>
enum ItemFilterType
{
    Instrument,
    Weapon,
    Ammunition,
    Food,
    Aid,
    Cloth,
    Repair,
    ClothesMaterials,
    QuestItems,
    Other,
    Money,
    Note,
    VinylRecord,
    None = int.MaxValue,
}

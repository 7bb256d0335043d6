/*
 * Adds to an item only the type that tells raw materials apart, from wood and stone to meat and
 * skins.
 */
namespace Tarnwick.Game;

/// <summary>A raw material.</summary>
sealed class Consumable : Item
{
    public enum ConsumableTypes
    {
        Wood,
        Branch,
        Stone,
        Iron,
        Skin,
        RawMeat,
        QuestItem,
        Feather,
        TinderFungus,
        DryBuckwheat,
        Coal,
        SkinBear,
        SkinDeer,
        SkinRabbit,
        SkinWolf,
        Copper,
    }

    public ConsumableTypes Type;
}

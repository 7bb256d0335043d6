/*
 * Marks the worn legs cell, giving UpdateClothes a distinct type; copies start without a link.
 */
namespace Tarnwick.Game;

sealed class LegsClothSlot : ClothSlot
{
    public LegsClothSlot() { }

    public LegsClothSlot(Slot copy)
        : base(copy.Item, copy.Quantity, copy.Condition) { }

    public LegsClothSlot(Item item, int quantity)
        : base(item, quantity, FullCondition) { }
}

/*
 * Marks the worn feet cell; copying keeps item, quantity and condition, but not the link.
 */
namespace Tarnwick.Game;

sealed class FeetClothSlot : ClothSlot
{
    public FeetClothSlot() { }

    public FeetClothSlot(Slot copy)
        : base(copy.Item, copy.Quantity, copy.Condition) { }

    public FeetClothSlot(Item item, int quantity)
        : base(item, quantity, FullCondition) { }
}

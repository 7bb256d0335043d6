/*
 * Marks the worn body cell; a copy has no link, so ChangeCondition waits for one.
 */
namespace Tarnwick.Game;

sealed class BodyClothSlot : ClothSlot
{
    public BodyClothSlot() { }

    public BodyClothSlot(Slot copy)
        : base(copy.Item, copy.Quantity, copy.Condition) { }

    public BodyClothSlot(Item item, int quantity)
        : base(item, quantity, FullCondition) { }
}

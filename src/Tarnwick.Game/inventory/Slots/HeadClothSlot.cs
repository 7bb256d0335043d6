/*
 * Marks the worn head cell; a piece built without a condition starts at FullCondition.
 */
namespace Tarnwick.Game;

sealed class HeadClothSlot : ClothSlot
{
    public HeadClothSlot() { }

    public HeadClothSlot(Slot copy)
        : base(copy.Item, copy.Quantity, copy.Condition) { }

    public HeadClothSlot(Item item, int quantity)
        : base(item, quantity, FullCondition) { }
}

/*
 * Holds trashed items; copies drop the link and restart at FullCondition.
 */
namespace Tarnwick.Game;

sealed class TrashSlot : Slot
{
    public TrashSlot() { }

    public TrashSlot(Slot copy)
        : base(copy.Item, copy.Quantity) { }

    public TrashSlot(Item item, int quantity)
        : base(item, quantity) { }
}

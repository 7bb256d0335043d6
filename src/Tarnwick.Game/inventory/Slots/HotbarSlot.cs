/*
 * Mirrors an inventory slot when copied, by linking to the copy's Owner.
 */
namespace Tarnwick.Game;

sealed class HotbarSlot : Slot
{
    public HotbarSlot() { }

    public HotbarSlot(Slot copy)
        : base(copy, copy.Owner) { }

    public HotbarSlot(Item item, int quantity, int condition)
        : base(item, quantity, condition) { }
}

/*
 * Holds container contents; copies drop the link, so each copy is its own Owner.
 */
namespace Tarnwick.Game;

sealed class ContainerSlot : Slot
{
    public ContainerSlot() { }

    public ContainerSlot(Slot copy)
        : base(copy.Item, copy.Quantity, copy.Condition) { }

    public ContainerSlot(Item item, int quantity, int condition)
        : base(item, quantity, condition) { }
}

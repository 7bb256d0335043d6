namespace Tarnwick.Game;

/// <summary>Items and their counts, pairwise: the core of every good, kit and offer.</summary>
abstract class Bundle
{
    public Item[] Items { get; init; } = [];
    public int[] Counts { get; init; } = [];

    /// <summary>New items in perfect condition: one slot for a stack, and one for each unit of anything else.</summary>
    public List<Slot> ToSlots() => [.. Items.Zip(Counts, (item, count) => new Slot(item, count)).Unbundled()];

    public void AddTo(InventoryManager inventory)
    {
        foreach (var slot in ToSlots())
            inventory.Add(slot.Item!, slot.Quantity, slot.Condition);
    }

    public List<GoodsEntry?> ToEntries() =>
        [
            .. Items.Zip(
                Counts,
                (item, count) => new GoodsEntry(item.Icon, item.LocalName.ToString(), item.LocalDesc.ToString(), count)
            ),
        ];
}

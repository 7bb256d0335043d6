namespace Tarnwick.Game;

/// <summary>What every set of slots needs: the pack, its filtered view, containers, the trash and saved records.</summary>
static class SlotLists
{
    public static T? FirstHolding<T>(this IReadOnlyList<T> slots, Item? item)
        where T : Slot
    {
        for (var i = 0; i < slots.Count; i++)
            if (slots[i].Item == item)
                return slots[i];
        return null;
    }

    public static T? FirstEmpty<T>(this IReadOnlyList<T> slots)
        where T : Slot => slots.FirstHolding(null);

    /// <summary>The slot that further units of the item would join, if it stacks.</summary>
    public static T? StackOf<T>(this IReadOnlyList<T> slots, Item item)
        where T : Slot => item.IsStackable ? slots.FirstHolding(item) : null;

    /// <summary>The cells up to the last filled one, holes included.</summary>
    public static int UsedCells(this IReadOnlyList<Slot> slots)
    {
        var used = slots.Count;
        while (used > 0 && slots[used - 1].IsEmpty)
            used--;
        return used;
    }

    public static float TotalWeight(this IReadOnlyList<Slot> slots)
    {
        var total = 0f;
        for (var i = 0; i < slots.Count; i++)
            total += slots[i].Weight;
        return total;
    }

    /// <summary>Adds the slot to the list, or its units to the stack that is already there.</summary>
    public static void Gather<T>(this List<T> slots, T added)
        where T : Slot
    {
        if (slots.StackOf(added.Item!) is { } stack)
            stack.AddQuantity(added.Quantity);
        else
            slots.Add(added);
    }

    /// <summary>Copies of the filled slots, in which whatever does not stack lies one unit to a slot.</summary>
    public static IEnumerable<Slot> Unbundled(this IEnumerable<Slot> slots)
    {
        foreach (var slot in slots)
        {
            if (slot.IsEmpty)
                continue;
            if (slot.Item.IsStackable)
                yield return new Slot(slot.Item, slot.Quantity, slot.Condition);
            else
                for (var unit = 0; unit < slot.Quantity; unit++)
                    yield return new Slot(slot.Item, 1, slot.Condition);
        }
    }

    /// <summary>Empties every later stack of an item into its first.</summary>
    public static void MergeStacks(this Slot[] slots)
    {
        foreach (var slot in slots)
        {
            if (slot.IsEmpty || slots.StackOf(slot.Item) is not { } first || first == slot)
                continue;
            first.AddQuantity(slot.Quantity);
            slot.Clear();
        }
    }

    /// <summary>Moves the filled slots to the front, in order. The objects move, not their contents, so links hold.</summary>
    public static void Compact(this Slot[] slots)
    {
        var filled = 0;
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i].IsEmpty)
                continue;
            (slots[filled], slots[i]) = (slots[i], slots[filled]);
            filled++;
        }
    }
}

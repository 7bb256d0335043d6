namespace Tarnwick.Game;

/// <summary>
/// The content of one cell. Slots are shared by reference. The hotbar, the hands and the worn cells own nothing:
/// they mirror the inventory slot that they are linked to.
/// </summary>
class Slot
{
    public const int FullCondition = 100;

    public Slot() { }

    public Slot(Slot copy)
        : this(copy.Item, copy.Quantity, copy.Condition) => LinkedSlot = copy.LinkedSlot;

    public Slot(Item? item, int quantity, int condition = FullCondition)
    {
        Item = item;
        Quantity = quantity;
        Condition = condition;
    }

    public Item? Item { get; private set; }
    public int Quantity { get; private set; }
    public int Condition { get; private set; } = FullCondition;

    /// <summary>The inventory slot that this one mirrors.</summary>
    public Slot? LinkedSlot { get; protected set; }

    /// <summary>The selection mark, which the cell shows as a frame.</summary>
    public bool IsLinkedSlot { get; set; }

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(false, nameof(Item))]
    public bool IsEmpty => Item == null;

    /// <summary>The slot that really holds the item: the linked one for a mirror, else this one.</summary>
    public Slot Owner => LinkedSlot ?? this;

    public float Weight => IsEmpty ? 0 : Item.Weight * Quantity;
    public bool IsHandable => Item!.IsHandable;
    public bool IsHotbarPlaceable => Item!.IsHotbarPlaceable;

    public bool IsEqual(Slot slot) => IsSameCopy(slot) && Quantity == slot.Quantity;

    /// <summary>Two axes are told apart by their wear alone.</summary>
    public bool IsSameCopy(Slot slot) => Item == slot.Item && Condition == slot.Condition;

    public void AddQuantity(int addedQuantity) => Quantity += addedQuantity;

    public void SubQuantity(int removedQuantity)
    {
        Quantity -= removedQuantity;
        if (Quantity < 0)
            throw new InvalidOperationException("Quantity is less than zero!");
        if (Quantity == 0)
            Clear();
    }

    public void Clear() => AddItem(null, 0, FullCondition);

    public void AddItem(Item? item, int quantity, int condition) => AddLinkedItem(item, quantity, condition, null);

    public void AddLinkedItem(Item? item, int quantity, int condition, Slot? linked)
    {
        Item = item;
        Quantity = quantity;
        Condition = condition;
        if (linked == null)
        {
            LinkedSlot = null;
            return;
        }
        UnmarkLinkedSlot();
        LinkedSlot = linked.Owner;
        linked.IsLinkedSlot = true;
    }

    public void AddLinkedSlot(Slot? linked)
    {
        if (linked?.Item == null)
            return;
        UnmarkLinkedSlot();
        LinkedSlot = linked;
        linked.IsLinkedSlot = true;
    }

    public void UnmarkLinkedSlot()
    {
        if (LinkedSlot?.Item != null)
            LinkedSlot.IsLinkedSlot = false;
    }

    /// <summary>Negative wears, positive repairs.</summary>
    public virtual void ChangeCondition(int value) => Condition = Math.Clamp(Condition + value, 0, FullCondition);

    /// <summary>Mends the item itself, also when this slot only mirrors it.</summary>
    public void Mend(int points)
    {
        if (LinkedSlot is { IsEmpty: false })
        {
            LinkedSlot.ChangeCondition(points);
            UpdateConditionFromLinkedSlot();
        }
        else
            ChangeCondition(points);
    }

    public void UpdateConditionFromLinkedSlot() => Condition = LinkedSlot!.Condition;

    public void UpdateQuantityFromLinkedSlot() => Quantity = LinkedSlot!.Quantity;

    public float GetRestoreValue(NeedType need) => Item is Food food ? food.GetValue(need) : 0;

    public float GetRestoreHealthValue() => Item is Food food ? food.GetHealthValue() : 0;

    public override string ToString() => IsEmpty ? "empty" : $"{Item} x{Quantity} ({Condition}%)";
}

namespace Tarnwick.Game;

/// <summary>
/// The content of one cell. Slots are shared by reference. The hotbar, the hands and the worn cells own nothing:
/// they mirror the inventory slot that they are linked to.
/// </summary>
class Slot
{
    public const int FullCondition = 100;

    Item? _item;
    int _quantity;
    Slot? _linkedSlot;
    int _condition = FullCondition;

    public Slot() { }

    public Slot(Slot copy)
        : this(copy.Item, copy.Quantity, copy.Condition) => _linkedSlot = copy.LinkedSlot;

    public Slot(Item? item, int quantity, int condition = FullCondition)
    {
        _item = item;
        _quantity = quantity;
        _condition = condition;
    }

    protected Slot(Slot copy, Slot linked)
        : this(copy) => _linkedSlot = linked;

    public Item? Item => _item;
    public int Quantity => _quantity;
    public int Condition => _condition;

    /// <summary>The inventory slot that this one mirrors.</summary>
    public Slot? LinkedSlot => _linkedSlot;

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

    public void AddQuantity(int addedQuantity) => _quantity += addedQuantity;

    public void SubQuantity(int removedQuantity)
    {
        _quantity -= removedQuantity;
        if (Quantity < 0)
            throw new InvalidOperationException("Quantity is less than zero!");
        if (Quantity == 0)
            Clear();
    }

    public void Clear() => AddItem(null, 0, FullCondition);

    public void AddItem(Item? item, int quantity, int condition) => AddLinkedItem(item, quantity, condition, null);

    public void AddLinkedItem(Item? item, int quantity, int condition, Slot? linked)
    {
        _item = item;
        _quantity = quantity;
        _condition = condition;
        if (linked == null)
        {
            _linkedSlot = null;
            return;
        }
        UnmarkLinkedSlot();
        _linkedSlot = linked.Owner;
        linked.IsLinkedSlot = true;
    }

    public void AddLinkedSlot(Slot? linked)
    {
        if (linked?.Item == null)
            return;
        UnmarkLinkedSlot();
        _linkedSlot = linked;
        linked.IsLinkedSlot = true;
    }

    public void UnmarkLinkedSlot()
    {
        if (LinkedSlot?.Item != null)
            LinkedSlot.IsLinkedSlot = false;
    }

    /// <summary>Negative wears, positive repairs.</summary>
    public virtual void ChangeCondition(int value) => _condition = Math.Clamp(Condition + value, 0, FullCondition);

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

    public void UpdateConditionFromLinkedSlot() => _condition = LinkedSlot!.Condition;

    public void UpdateQuantityFromLinkedSlot() => _quantity = LinkedSlot!.Quantity;

    public float GetRestoreValue(NeedType need) => Item is Food food ? food.GetValue(need) : 0;

    public float GetRestoreHealthValue() => Item is Food food ? food.GetHealthValue() : 0;

    public override string ToString() => IsEmpty ? "empty" : $"{Item} x{Quantity} ({Condition}%)";
}

/*
 * Sends an item to the action that fits its kind and applies repair kits. Food is offered through
 * a static event whose subscribers answer by callback, and the fields carry the state of that one
 * offer between Consume and OnSuccessfulConsume.
 */
namespace Tarnwick.Game;

/// <summary>Uses an item: food is eaten, clothes are put on, tools and weapons are taken into the hands.</summary>
sealed class ItemUsageController(InventoryManager inventory)
{
    const float ChangingWeaponMinDelay = 0.4f;

    float _lastChangingWeaponTime;
    Slot? _lastUsedSlot;
    bool _itemWasUseful;

    /// <summary>Offers food to every need and to health. Each answers at once through the callback.</summary>
    public static event Action<Slot, Action<ConsumeResult>>? OnConsume;
    public static event Action<Item>? OnConsumeItem;

    /// <summary>
    /// False means an empty slot or a refused change of hands, and leaves the menu open. Any other
    /// item closes it and gives true, even food that nobody needed.
    /// </summary>
    public bool Use(Slot slot, ContextMenuView? contextView)
    {
        switch (slot.Item)
        {
            case null:
                return false;
            case Food:
                Consume(slot);
                break;
            case Cloth:
                inventory.WearClothItem(slot.Owner, shouldUpdateView: true);
                break;
            case Tool or Weapon { ItemType: not ItemFilterType.Ammunition }:
                if (!TryToTakeInHands(slot))
                    return false;
                break;
        }
        contextView?.CloseButtonClick();
        return true;
    }

    public void Repair(Slot repairTool, Slot whoRepaired)
    {
        var kit = repairTool.Item!.GetRepair();
        repairTool.ChangeCondition(-kit.LossPerUse);
        // Mend reaches the linked slot too, so repairing a mirror repairs the item it shows.
        whoRepaired.Mend(kit.RepairSize);
        inventory.RefreshInventoryView();
    }

    void Consume(Slot slot)
    {
        _lastUsedSlot = slot;
        _itemWasUseful = false;
        OnConsume?.Invoke(slot, OnSuccessfulConsume);
        // One unit goes however many needs answered Apply, and only after all subscribers have
        // seen the slot still filled.
        if (_itemWasUseful)
            inventory.DeleteItem(slot, 1);
        _lastUsedSlot = null;
    }

    void OnSuccessfulConsume(ConsumeResult result)
    {
        // The first Apply wins: with Full, Apply, Apply, OnConsumeItem is raised once.
        if (result != ConsumeResult.Apply || _lastUsedSlot == null || _itemWasUseful)
            return;
        _itemWasUseful = true;
        OnConsumeItem?.Invoke(_lastUsedSlot.Item!);
    }

    bool TryToTakeInHands(Slot slot)
    {
        // An item with the same condition as the active one counts as already held.
        if (Time.Now - _lastChangingWeaponTime <= ChangingWeaponMinDelay || slot.IsSameCopy(inventory.ActiveSlot))
            return false;
        inventory.TakeActiveItem(slot);
        _lastChangingWeaponTime = Time.Now;
        return true;
    }
}

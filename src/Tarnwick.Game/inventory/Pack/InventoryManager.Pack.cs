namespace Tarnwick.Game;

// The pack itself: adding, removing, counting and weighing.
sealed partial class InventoryManager
{
    const float DelayBetweenOverweightThought = 10;

    Slot[] _items = [];
    float _lastOverweightThoughtTime;
    float _lastCalculatingWeight;

    /// <summary>The pack's cells, empty ones included.</summary>
    public IReadOnlyList<Slot> Slots => _items;

    public int FreeCells => _items.Count(slot => slot.IsEmpty);

    public int GetItemCount(Item item)
    {
        var count = 0;
        foreach (var slot in _items)
            if (slot.Item == item)
                count += slot.Quantity;
        return count;
    }

    public bool HasCellFor(Item item) => (_items.StackOf(item) ?? _items.FirstEmpty()) != null;

    /// <summary>Whether the units can be carried and a cell is free for them. Tells the player when not.</summary>
    public bool HasFreeWeightToAdd(Item item, int count)
    {
        var fits = _weightHandler.CurrentWeight + item.Weight * count <= _maxOverWeight && HasCellFor(item);
        if (!fits)
            Thoughts.Show(LocalizationIDs.Thought_NotEnoughSpaceInInventory);
        return fits;
    }

    public bool IsOverweightLongerThan(float delay) => Time.Now - _lastOverweightThoughtTime >= delay;

    /// <summary>Takes units in whatever they weigh. What does not stack is expected one unit at a time.</summary>
    /// <returns>False when no cell was free and nothing was stored.</returns>
    public bool Add(Item item, int count, int condition = Slot.FullCondition)
    {
        var isStored = Store(item, count, condition);
        AnnounceChange();
        CheckStackableSlots();
        if (isStored)
            Thoughts.ShowChange(item, count);

        RefreshVisibleCells();
        if (!_isOpenInventory)
            WarnOfOverweight();
        return isStored;
    }

    /// <summary>A tool or weapon that is picked up goes straight into the hands.</summary>
    public void AddFromVision(Item item, int count, int condition = Slot.FullCondition)
    {
        if (Add(item, count, condition) && item.IsToolOrWeapon)
            TakeActiveItem(_items.FirstHolding(item)!);
    }

    /// <summary>Pays units out of the first slot that holds the item; later slots do not make up a shortfall.</summary>
    /// <param name="errorMessage">The caller's own trail; the inventory does not read it.</param>
    public bool Remove(Item item, int count, bool isShowThought = false, string errorMessage = "")
    {
        var slot = _items.FirstHolding(item);
        if (slot == null || slot.Quantity < count)
        {
            AnnounceContents();
            Craft.UpdateReceipts();
            Log.Warning(
                slot == null
                    ? $"Попытка удалить {item.LocalName}, которого в инвентаре нет"
                    : $"Попытка удалить {item.LocalName} в недостаточном количестве"
            );
            return false;
        }

        TakeOut(slot, count);
        AnnounceChange();
        RefreshInventoryView();
        if (isShowThought)
            Thoughts.ShowChange(item, -count);
        return true;
    }

    /// <summary>Removes units of one given slot, or of the slot that it mirrors.</summary>
    public void DeleteItem(Slot deletedItem, int count)
    {
        var slot = deletedItem.Owner;
        if (slot.Item?.Icon == null)
            return;

        Thoughts.ShowChange(slot.Item, -count);
        TakeOut(slot, Math.Min(count, slot.Quantity));
        AnnounceChange();
        CheckStackableSlots();
        CheckEmptySlots();
        RefreshInventoryView();
    }

    public void CheckStackableSlots() => _items.MergeStacks();

    public void CheckEmptySlots() => _items.Compact();

    public void UpdateWeight()
    {
        if (_items.TotalWeight() != _lastCalculatingWeight)
            Reweigh();
    }

    bool Store(Item item, int count, int condition)
    {
        if (_items.StackOf(item) is { } stack)
        {
            stack.AddQuantity(count);
            PopCell(Array.IndexOf(_viewedItems, stack));
            return true;
        }
        if (_items.FirstEmpty() == null)
            return false;

        var slot = PutInFirstEmptyCell(new Slot(item, count, condition));
        PopCell(Array.IndexOf(_items, slot) - 1);
        if (item.ItemType == ItemFilterType.VinylRecord)
            RecordMelody();
        return true;
    }

    Slot PutInFirstEmptyCell(Slot slot) => _items[Array.FindIndex(_items, cell => cell.IsEmpty)] = slot;

    void TakeOut(Slot slot, int count)
    {
        if (count == slot.Quantity)
            ClearItemFromPanels(slot);
        slot.SubQuantity(count);
    }

    static void RecordMelody()
    {
        SceneNames[] scenesOfMelodies = [SceneNames.SCENE_03_1, SceneNames.SCENE_04, SceneNames.SCENE_05];
        var melody = Array.IndexOf(scenesOfMelodies, GameController.Instance.TransitionManager.CurrentScene);
        if (melody >= 0)
            SaveSystem.Instance.OnTakeRecord(melody);
    }

    void WarnOfOverweight()
    {
        if (_weightHandler.WeightLoad < 1 || !IsOverweightLongerThan(DelayBetweenOverweightThought))
            return;
        _lastOverweightThoughtTime = Time.Now;
        Thoughts.Show(LocalizationIDs.Thought_OnStartOverWeight);
    }

    void AnnounceChange()
    {
        Reweigh();
        AnnounceContents();
        Craft.UpdateReceipts();
    }

    // Summing afresh keeps the rounding errors of a long evening from piling up.
    void Reweigh()
    {
        _lastCalculatingWeight = _items.TotalWeight();
        _weightHandler.UpdateWeight(_lastCalculatingWeight);
        AnnounceLoad();
    }

    void AnnounceLoad() => OnChangeWeight?.Invoke(_weightHandler.WeightLoad);

    // A stack that is being dragged is not at hand for recipes.
    void AnnounceContents() =>
        OnChangeCounters?.Invoke(
            _dragHandler.LiftedSlot is { } lifted ? Array.FindAll(_items, slot => slot != lifted) : _items
        );
}

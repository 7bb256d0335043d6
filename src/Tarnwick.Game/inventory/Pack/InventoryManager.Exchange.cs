namespace Tarnwick.Game;

// Moving things between the pack, the open container and the trash. A stack stays in its cell until the move is
// certain, so a refusal, a closed screen or a save in between cannot lose it.
sealed partial class InventoryManager
{
    readonly TrashSlot _trashItem = new();
    ContainerSlot[] _containerItems = [];

    public bool IsWorkWithContainer => _containerManager.IsContainerOpen;

    /// <summary>The amount chooser is open.</summary>
    public bool IsAskingHowMany => _confirmationWindow.IsOpen;

    public bool HaveFreeSpaceInContainer(float weight) => _containerManager.CheckFreeSpaceForWeight(weight);

    public float FreeSpaceInContainer() => _containerManager.GetFreeSpace();

    public bool CheckContainerIsPlaceable() => _containerManager.CheckContainerIsPlaceable();

    /// <summary>Shows the container's own slot objects in the cells, as many as there are cells.</summary>
    public void SetContainerSlots(IReadOnlyList<ContainerSlot> containerSlots)
    {
        for (var i = 0; i < _containerItems.Length; i++)
            _containerItems[i] = i < containerSlots.Count ? containerSlots[i] : new ContainerSlot();
    }

    /// <summary>Copies of all that the open container holds now, also beyond the cells on screen.</summary>
    public List<Slot> GetContainerSlots() => [.. FilledContainerSlots().Select(slot => new Slot(slot))];

    /// <summary>Whether the open container takes so many units. Tells the player when not.</summary>
    public bool ContainerAccepts(Slot slot, int count)
    {
        if (!CheckContainerIsPlaceable())
            Thoughts.Show(LocalizationIDs.Thought_CantPlaceInShopContainer);
        else if (!HaveFreeSpaceInContainer(slot.Item!.Weight * count) || ContainerCellFor(slot) == null)
            Thoughts.Show(LocalizationIDs.Thought_NotEnoughSpaceInContainer);
        else
            return true;
        return false;
    }

    /// <summary>Copies a slot's contents into the open container, which must have accepted them.</summary>
    public void AddToContainer(Slot addedSlot)
    {
        var cell = ContainerCellFor(addedSlot)!;
        cell.AddItem(addedSlot.Item, cell.Quantity + addedSlot.Quantity, addedSlot.Condition);
        _containerManager.Keep(cell);
        _containerManager.AddWeight(addedSlot.Weight);
        UpdateContainerView();
    }

    /// <summary>Moves a slot of the pack into the container, asking how many when there are several.</summary>
    public void TryToAddToContainer(Slot slot)
    {
        if (slot.IsEmpty)
            return;
        if (slot.Quantity <= 1)
        {
            ConfirmAddToContainer(slot, slot.Quantity);
            return;
        }
        _confirmationWindow.ShowPanel(slot, GroupOperationTypes.Move, UnitsThatFitInContainer(slot));
        _confirmationWindow.OnConfirm += ConfirmAddToContainer;
        _confirmationWindow.OnCancel += CancelAddToContainer;
    }

    /// <summary>Moves a slot of the container into the pack, asking how many when there are several.</summary>
    public bool TryToAddFromContainer(Slot slot)
    {
        if (slot.Quantity < 2)
            return TakeFromContainer(slot);
        _confirmationWindow.ShowPanel(slot, GroupOperationTypes.Move, slot.Quantity);
        _confirmationWindow.OnConfirm += ConfirmAddFromContainer;
        _confirmationWindow.OnCancel += CancelAddFromContainer;
        return true;
    }

    /// <summary>Moves a whole slot of the container into the pack, if it can be carried.</summary>
    public bool TakeFromContainer(Slot slot)
    {
        if (slot.IsEmpty || !HasFreeWeightToAdd(slot.Item, slot.Quantity))
            return false;
        var taken = new Slot(slot);
        slot.Clear();
        _containerManager.RemoveWeight(taken.Weight);
        return Add(taken.Item!, taken.Quantity, taken.Condition);
    }

    public void UseAfterAddFromContainer(Item item, int condition)
    {
        if (GetLinkedSlot(new Slot(item, 1, condition)) is { } slot)
            Usage.Use(slot, null);
    }

    /// <summary>Moves a whole slot to the other side.</summary>
    public void ReplaceSlot(Slot slot)
    {
        if (slot.IsEmpty)
            return;
        if (slot is ContainerSlot)
            TakeFromContainer(slot);
        else if (!InventoryDragHandler.IsInventorySlot(slot))
            Thoughts.Show(LocalizationIDs.Thought_CantPlaceFromHotbar);
        else if (!HaveFreeSpaceInContainer(slot.Weight))
            Thoughts.Show(LocalizationIDs.Thought_NotEnoughSpaceInContainer);
        else if (ContainerAccepts(slot, slot.Quantity))
        {
            AddToContainer(slot);
            DeleteItem(slot, slot.Quantity);
        }
        RefreshInventoryView();
    }

    public void TakeAllFromContainer()
    {
        foreach (var slot in FilledContainerSlots())
        {
            if (slot.Item is not Money)
            {
                TakeFromContainer(slot);
                continue;
            }
            OnGettingMoney?.Invoke(slot.Quantity);
            slot.Clear();
            Thoughts.Show(LocalizationIDs.Thought_AboutShop);
        }
        RefreshInventoryView();
    }

    public void DeleteToTrash(Slot deletedItem, int count, bool needToConfirm)
    {
        if (count <= 1 || !needToConfirm)
        {
            ConfirmDropping(deletedItem, count);
            return;
        }
        _confirmationWindow.ShowPanel(deletedItem, GroupOperationTypes.Delete, deletedItem.Quantity);
        _confirmationWindow.OnConfirm += ConfirmDropping;
        _confirmationWindow.OnCancel += CancelDropping;
    }

    /// <summary>Takes things into the pack, and leaves whatever finds no cell in a bag on the ground.</summary>
    public void AddOrDrop(IEnumerable<Slot> slots)
    {
        foreach (var slot in slots.Unbundled())
            if (!Add(slot.Item!, slot.Quantity, slot.Condition))
                _trashHolder.TryToAddItem(slot);
        _trashHolder.DropBag();
    }

    public bool AddItemToTrashHolder(Item? item, int count, int condition)
    {
        if (!_trashHolder.TryToAddItem(new Slot(item, count, condition)))
        {
            Log.Warning($"Не получается добавить {item == null}:{count}:{condition} в мусорку");
            return false;
        }
        UpdateWeight();
        OnAddToTrash?.Invoke();
        return true;
    }

    void ConfirmDropping(Slot slot, int count)
    {
        CancelDropping();
        var owner = slot.Owner;
        count = Math.Min(count, owner.Quantity);
        if (AddItemToTrashHolder(owner.Item, count, owner.Condition))
            DeleteItem(owner, count);
    }

    void CancelDropping()
    {
        _confirmationWindow.OnConfirm -= ConfirmDropping;
        _confirmationWindow.OnCancel -= CancelDropping;
    }

    // Each answer first puts the lifted stack down, so that a refusal has nothing to undo.
    void ConfirmAddToContainer(Slot slot, int count)
    {
        CancelAddToContainer();
        if (!ContainerAccepts(slot, count))
            return;
        // What stays behind stays in its cell, at full condition, without a message of a gain.
        AddToContainer(new Slot(slot.Item, count, slot.Condition));
        TakeOut(slot, count);
        if (!slot.IsEmpty)
            slot.ChangeCondition(Slot.FullCondition);
        CheckStackableSlots();
        CheckEmptySlots();
        AnnounceChange();
        RefreshInventoryView();
    }

    void CancelAddToContainer()
    {
        _confirmationWindow.OnConfirm -= ConfirmAddToContainer;
        _confirmationWindow.OnCancel -= CancelAddToContainer;
        _dragHandler.OnCancelPlacingToContainer();
        AnnounceContents();
    }

    void ConfirmAddFromContainer(Slot slot, int count)
    {
        CancelAddFromContainer();
        var item = slot.Item!;
        slot.ChangeCondition(Slot.FullCondition);
        if (!HasFreeWeightToAdd(item, count))
            return;
        slot.SubQuantity(count);
        _containerManager.RemoveWeight(item.Weight * count);
        Add(item, count, Slot.FullCondition);
    }

    void CancelAddFromContainer()
    {
        _confirmationWindow.OnConfirm -= ConfirmAddFromContainer;
        _confirmationWindow.OnCancel -= CancelAddFromContainer;
        _dragHandler.OnCancelTakingFromContainer();
    }

    int UnitsThatFitInContainer(Slot slot) =>
        HaveFreeSpaceInContainer(slot.Weight)
            ? slot.Quantity
            : (int)((FreeSpaceInContainer() + ItemsContainer.WeightTolerance) / slot.Item!.Weight);

    ContainerSlot? ContainerCellFor(Slot added) =>
        (added.Item!.IsStackable ? Array.Find(_containerItems, added.IsSameCopy) : null)
        ?? _containerItems.FirstEmpty();

    List<ContainerSlot> FilledContainerSlots() =>
        [.. _containerItems.Union(_containerManager.OpenSlots).Where(slot => !slot.IsEmpty)];
}

/*
 * Carries out the end of a drag. Drop finds the cell under the pointer and routes by origin:
 * container stacks go to DropFromContainer, others to DropOnCell, and a release over the figure
 * that hits no other cell goes to DropOnCharacter. FinishDrag calls it after clearing
 * _originalSlot and checking that the source still holds the lifted item. The rules work on the
 * live source slot, while _movingSlot, the copy made at lifting, supplies what is needed once that
 * slot has been emptied.
 */
namespace Tarnwick.Game;

// What letting go means, by where the stack came from and where it lands. Where no rule acts, it simply stays.
sealed partial class InventoryDragHandler
{
    const float FlightSeconds = 0.15f;
    /// <summary>
    /// Must not be shorter than FlightSeconds, or the picture would vanish on its way. At 0.2
    /// against 0.15 it rests on the cell for about 0.05 seconds.
    /// </summary>
    const float FlightShownSeconds = 0.2f;
    const float LandingPopSeconds = 0.3f;

    void Drop(Slot source)
    {
        // Over the figure only a direct hit counts, or the worn cells beside it would catch half of what is meant for it.
        var isOnCharacter = _characterZone.Contains(Input.PointerPosition);
        var target = _inventory.GetClosestSlot(isOnCharacter ? 0 : DistanceToApproveDragged);

        // A stack let go over its own cell has not been moved to a cell. For a hotbar mirror that
        // differs from hitting no cell at all: the first leaves it in place, the second removes
        // it.
        if (target != null && target != source)
        {
            if (source is ContainerSlot)
                DropFromContainer(source, target, isOnCharacter);
            else
                DropOnCell(source, target);
        }
        else if (isOnCharacter)
            DropOnCharacter(source);
        else if (source is HotbarSlot && target == null)
            _inventory.ClearHotbarItem(source);
    }

    void DropOnCell(Slot source, Slot target)
    {
        var isFromPack = IsInventorySlot(source);
        // The order of the rules matters. Trash comes first because IsInventorySlot accepts it
        // too, and kits come before the hotbar and container rules so that DropKit decides for
        // those targets. During the tutorial the trash rule is off and the drop falls through to
        // the rest.
        if (target is TrashSlot && !_isCheckingTutorailItem)
            DropOnTrash(source);
        else if (isFromPack && source.Item is Cloth cloth && target == _inventory.WornSlot(cloth.Type))
            _inventory.WearClothItem(source, shouldUpdateView: true);
        else if (isFromPack && source.Item is Repair kit)
            DropKit(source, kit, target);
        else if (target is HotbarSlot)
            DropOnHotbar(source, target);
        else if (target is ContainerSlot)
            DropIntoContainer(source);
        else if (source is HotbarSlot)
            _inventory.ClearHotbarItem(source);
        else if (IsWearSlot(source))
        {
            // Subscribers get the copy, which still describes the garment after TakeOff has
            // emptied the worn cell.
            OnClearWearSlot?.Invoke(_movingSlot);
            TakeOff(source);
        }
        else if (IsInventorySlot(target) && target.Item == source.Item && source.Item!.IsStackable)
        {
            // Both slots hold the same stackable item, so the inventory is left to merge its
            // stacks and then deal with the slots this empties.
            _inventory.CheckStackableSlots();
            _inventory.CheckEmptySlots();
        }
    }

    // Mirrors only end here; their items stay in the pack.
    void DropOnTrash(Slot source)
    {
        if (source is HotbarSlot)
            _inventory.ClearHotbarItem(source);
        else if (IsWearSlot(source))
            TakeOff(source);
        else
            _inventory.DeleteToTrash(source, source.Quantity, needToConfirm: true);
    }

    static void TakeOff(Slot worn)
    {
        worn.UnmarkLinkedSlot();
        worn.Clear();
    }

    void DropKit(Slot source, Repair kit, Slot target)
    {
        if (target is ContainerSlot)
        {
            _inventory.ReplaceSlot(source);
            return;
        }
        // A null item fails the pattern, so an empty cell ends here, as does an item in full
        // condition or one the kit does not fit. The kit is not used in these cases.
        if (target is not { Item.HasCondition: true, Condition: < Slot.FullCondition } || !kit.Fits(target.Item))
            return;
        _inventory.Usage.Repair(source, target);
        OnRepair?.Invoke(kit.WhatICanRepair);
        // A kit is kept while it has any condition left; at 0 it is used up and its slot is
        // emptied.
        if (source.Condition > 0)
            return;
        source.Clear();
        _inventory.CheckEmptySlots();
    }

    void DropOnHotbar(Slot source, Slot target)
    {
        if (source is HotbarSlot)
        {
            // The owner is read before the mirror is cleared, because the new mirror is made from
            // it. Clearing first also keeps the item from sitting on the bar twice.
            var owner = source.Owner;
            source.Clear();
            _inventory.SetDefiniteHotbarSlot(target, owner, owner);
        }
        else if (!source.IsHotbarPlaceable)
            Thoughts.Show(LocalizationIDs.Thought_CantPlaceItInHorbar);
        else if (_inventory.CheckHotbarContainsItem(source.Item!))
            Thoughts.Show(LocalizationIDs.Thought_AlreadyInHotbar);
        else
            _inventory.SetDefiniteHotbarSlot(target, source, source);
    }

    void DropIntoContainer(Slot source)
    {
        // Asks about a single unit, not the whole stack, since the player may still choose a
        // smaller amount.
        if (!_inventory.ContainerAccepts(source, 1))
            return;
        if (IsInventorySlot(source))
        {
            _inventory.TryToAddToContainer(source);
            // FinishDrag has already let go of the slot. If the amount chooser has opened, it must
            // count as lifted again until PutDown runs.
            KeepLiftedWhileAsked(source);
        }
        else
            Thoughts.Show(LocalizationIDs.Thought_CantPlaceFromHotbar);
    }

    void DropFromContainer(Slot source, Slot target, bool isOnCharacter)
    {
        if (source.Item is Money)
        {
            // The amount is paid out before Clear, while the slot still holds its quantity. Money
            // never enters the pack as a stack.
            OnGettingMoney?.Invoke(source.Quantity);
            source.Clear();
            Thoughts.Show(LocalizationIDs.Thought_AboutShop);
        }
        else if (IsInventorySlot(target))
        {
            _inventory.TryToAddFromContainer(source);
            KeepLiftedWhileAsked(source);
        }
        else if (isOnCharacter)
        {
            // Reached when the pointer is over the figure and directly on a cell outside the pack,
            // such as a worn one. Here only clothing is taken.
            Log.Info("Драг в чар зону из контейнера");
            if (source.Item is Cloth)
                TakeAndUse(source);
        }
    }

    void TakeAndUse(Slot source)
    {
        // The item must reach the pack before it is used; if it cannot be taken, nothing is used
        // and no event is raised.
        if (!_inventory.TakeFromContainer(source))
            return;
        // Uses the copy, as the container's slot may be empty by now.
        _inventory.UseAfterAddFromContainer(_movingSlot.Item!, _movingSlot.Condition);
        OnDraggingItem?.Invoke(PlayerActionsTypes.PlacingClothToCharZone);
    }

    void DropOnCharacter(Slot source)
    {
        if (source is ContainerSlot)
            TakeAndUse(source);
        else if (source.Item!.ItemType == ItemFilterType.Food)
        {
            _inventory.Usage.Use(source, null);
            OnDraggingItem?.Invoke(PlayerActionsTypes.PlacingFoodToCharZone);
        }
        else if (source is not HotbarSlot && source.Item is { IsToolOrWeapon: true, IsHotbarPlaceable: true })
            Equip(source, source.Item);
        else if (source.Item is Cloth cloth)
        {
            // The cast to int works because _wearSlots is ordered by ClothTypes.
            FlyTo(_wearSlots[(int)cloth.Type]);
            _inventory.WearClothItem(source.Owner, shouldUpdateView: true);
            OnDraggingItem?.Invoke(PlayerActionsTypes.PlacingClothToCharZone);
        }
        else if (source.Item is Consumable { Type: Consumable.ConsumableTypes.RawMeat })
            Thoughts.Show(LocalizationIDs.Thought_CantEatRawMeat);
    }

    void Equip(Slot source, Item item)
    {
        var isOnHotbar = _inventory.CheckHotbarContainsItem(item);
        if (isOnHotbar)
            _inventory.UpdateActiveHotbarItem(item);
        else
        {
            // The free number is asked for before the next line fills that cell; afterwards the
            // flight would aim at a different one.
            FlyTo(_hotbarSlots[_inventory.GetFreeHotbarSlotNumber()]);
            _inventory.SetDefiniteHotbarSlot(_inventory.GetFreeSlotInHotbar(), source, source);
        }

        // A weapon reports its placing even if it was already on the bar, but a tool only when it
        // has just been put there.
        if (item.ItemType == ItemFilterType.Weapon)
            OnDraggingItem?.Invoke(PlayerActionsTypes.PlacingBowToCharZone);
        else if (!isOnHotbar)
            OnDraggingItem?.Invoke(PlayerActionsTypes.PlacingAxeToCharZone);
    }

    void FlyTo(InventoryCell cell)
    {
        var flyer = _animationItem.Object;
        // Drawn from the copy, so the picture does not depend on what has become of the source
        // slot.
        _slotView.UpdateSlotView(_animationItem, _movingSlot);
        flyer.Position = new Vector3(Input.PointerPosition, 0);
        flyer.SetActive(true);
        StartRoutine(VeskLibrary.LinearMovement(flyer, cell.Object.Position, FlightSeconds));
        StartRoutine(VeskLibrary.Deactivate(flyer, FlightShownSeconds));
        StartRoutine(VeskLibrary.PopScaleDelay(cell.Object, LandingPopSeconds, FlightSeconds, true));
    }
}

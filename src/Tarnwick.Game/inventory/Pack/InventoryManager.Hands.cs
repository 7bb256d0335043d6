namespace Tarnwick.Game;

// The hotbar, the hands and the worn cells. All of them mirror slots of the pack.
sealed partial class InventoryManager
{
    const float ShotDelay = 0.5f;
    const int SoonBreakCondition = 15;
    const float HotbarPopSeconds = 0.2f;

    readonly HeadClothSlot _headItem = new();
    readonly BodyClothSlot _bodyItem = new();
    readonly LegsClothSlot _legsItem = new();
    readonly FeetClothSlot _feetItem = new();
    HotbarSlot[] _hotbarItems = [];
    Slot _activeItem = new();
    InventoryCell? _activeSlot;
    int _currentActiveSlotNumber = -1;
    float _lastShotTime;

    /// <summary>The pack slot and item that were in the hands when building began.</summary>
    (Slot Owner, Item Item)? _putAwayForBuilding;

    /// <summary>What is in the hands.</summary>
    public Slot ActiveSlot => _activeItem;
    public SceneObject Hotbar => _hotbarSlotHolder;
    public IReadOnlyList<Slot> HotbarItems => _hotbarItems;

    /// <summary>In the order of <see cref="ClothTypes"/>.</summary>
    ClothSlot[] WornItems => field ??= [_headItem, _bodyItem, _legsItem, _feetItem];

    public ClothSlot WornSlot(ClothTypes type) => WornItems[(int)type];

    public void OnShot() => _lastShotTime = Time.Now;

    public void UseHotbarItem(int hotbarNumber)
    {
        if (Time.Now - _lastShotTime < ShotDelay)
            return;
        if (_hotbarItems[hotbarNumber].IsEmpty)
            ClearActiveSlot();
        else if (!Usage.Use(_hotbarItems[hotbarNumber], null))
            return;
        VibrateSystem.Instance.TryToHaptic(HapticTypes.Light);
        StartRoutine(VeskLibrary.PopScale(_hotbarSlots[hotbarNumber].Object, HotbarPopSeconds, true));
    }

    public void UpdateActiveHotbarItem(Item item)
    {
        for (var i = 0; i < _hotbarItems.Length; i++)
            if (_hotbarItems[i].Item == item)
                UseHotbarItem(i);
    }

    public bool CheckHotbarContainsItem(Item itemToPlace) => _hotbarItems.FirstHolding(itemToPlace) != null;

    /// <summary>A full hotbar gives up its first cell.</summary>
    public int GetFreeHotbarSlotNumber() => Math.Max(0, Array.FindIndex(_hotbarItems, slot => slot.IsEmpty));

    public Slot GetFreeSlotInHotbar() => _hotbarItems[GetFreeHotbarSlotNumber()];

    public Slot? GetLinkedSlot(Slot activeSlot) => Array.Find(_items, activeSlot.IsSameCopy);

    public void TakeActiveItem(Slot activeTool)
    {
        if (activeTool == _activeItem || activeTool.IsEmpty)
            return;
        _activeItem.UnmarkLinkedSlot();
        _activeItem = new Slot(activeTool);
        if (!ChooseHotbarCellOfHands())
            SetDefiniteHotbarSlot(GetFreeSlotInHotbar(), _activeItem, activeTool);

        if (_activeItem.Item is Tool tool)
            OnGettingTool?.Invoke(tool.ToolType);
        else if (_activeItem.Item is Weapon weapon)
            OnGettingWeapon?.Invoke(weapon);
        RefreshInventoryView();
    }

    public void SetDefiniteHotbarSlot(Slot hotbarSlot, Slot addedSlot, Slot linkedSlot)
    {
        // The hands cannot go on holding what has just lost its place on the hotbar.
        if (!addedSlot.Item!.IsToolOrWeapon && !hotbarSlot.IsEmpty && hotbarSlot.LinkedSlot == _activeItem.LinkedSlot)
            ClearActiveSlot();

        hotbarSlot.AddLinkedItem(addedSlot.Item, addedSlot.Quantity, addedSlot.Condition, linkedSlot);
        if (addedSlot.Item.IsToolOrWeapon)
            TakeActiveItem(hotbarSlot);
    }

    public void SetSlotToHotbarTutorial(Item item, int quantity, int condition, Slot linked) =>
        _hotbarItems[0].AddLinkedItem(item, quantity, condition, linked);

    /// <summary>Takes an entry off the hotbar, and out of the hands if it is there. The item stays in the pack.</summary>
    public void ClearHotbarItem(Slot clearedSlot) => ClearFromHotbarAndHands(clearedSlot.Owner);

    public void ClearActiveSlot()
    {
        if (_activeItem.IsEmpty)
            return;
        foreach (var slot in _hotbarItems)
            slot.IsLinkedSlot = false;
        if (_activeSlot != null)
            _slotView.OnUnchoose(_activeSlot);
        _activeItem.UnmarkLinkedSlot();
        _activeItem.Clear();
        _activeSlot = null;
        OnClearActiveSlot?.Invoke();
    }

    void PutAwayForBuilding()
    {
        _putAwayForBuilding = _activeItem.IsEmpty ? null : (_activeItem.Owner, _activeItem.Item!);
        ClearActiveSlot();
    }

    // Only if the hands are still free and the same thing still waits on the hotbar.
    void TakeBackAfterBuilding()
    {
        var putAway = _putAwayForBuilding;
        _putAwayForBuilding = null;
        if (putAway is not (var owner, var item) || !_activeItem.IsEmpty || owner.Item != item)
            return;
        if (Array.Find(_hotbarItems, slot => !slot.IsEmpty && slot.LinkedSlot == owner) is { } cell)
            TakeActiveItem(cell);
    }

    /// <param name="conditionLoss">Added to the condition, so wear is negative.</param>
    /// <returns>Whether the item in the hands broke.</returns>
    public bool TryToChangeActiveSlotCondition(int conditionLoss)
    {
        if (_activeItem.IsEmpty || _activeItem.LinkedSlot is not { IsEmpty: false } held)
            return false;
        if (WearTool(held, conditionLoss))
            return true;
        RefreshVisibleCells();
        return false;
    }

    /// <param name="conditionLoss">Subtracted from the condition of the first knife, so wear is positive.</param>
    public void DecreaseKnifeConditionOnCraft(int conditionLoss)
    {
        if (Array.Find(_items, slot => slot.Item is Weapon { WeaponType: Weapon.WeaponTypes.Knife }) is not { } knife)
            return;
        WearTool(knife, -conditionLoss);
        RefreshInventoryView();
    }

    public void WearClothItem(Slot clothSlot, bool shouldUpdateView)
    {
        var worn = WornSlot(clothSlot.Item!.GetCloth().Type);
        worn.AddLinkedItem(clothSlot.Item, clothSlot.Quantity, clothSlot.Condition, clothSlot);
        if (shouldUpdateView)
            RefreshInventoryView();
        OnWearCloth?.Invoke(worn);
    }

    /// <summary>Ends every mirror of a slot that is about to leave the pack.</summary>
    public void ClearItemFromPanels(Slot deletedItem)
    {
        foreach (var worn in WornItems)
            if (worn.LinkedSlot == deletedItem || worn.LinkedSlot is { IsEmpty: true })
                worn.Clear();
        ClearFromHotbarAndHands(deletedItem);
    }

    // Goes by the link, because two new axes are alike in everything else.
    void ClearFromHotbarAndHands(Slot owner)
    {
        owner.IsLinkedSlot = false;
        foreach (var slot in _hotbarItems)
            if (slot.LinkedSlot == owner)
                EndMirror(slot);
        if (_activeItem.LinkedSlot == owner || _activeItem.LinkedSlot is { IsEmpty: true })
            ClearActiveSlot();
    }

    static void EndMirror(Slot mirror)
    {
        mirror.UnmarkLinkedSlot();
        mirror.IsLinkedSlot = false;
        mirror.Clear();
    }

    bool ChooseHotbarCellOfHands()
    {
        var chosen = Array.FindIndex(_hotbarItems, slot => !slot.IsEmpty && slot.LinkedSlot == _activeItem.LinkedSlot);
        if (chosen < 0)
            chosen = Array.FindLastIndex(_hotbarItems, _activeItem.IsSameCopy);
        foreach (var slot in _hotbarItems)
        {
            slot.IsLinkedSlot = false;
            slot.UnmarkLinkedSlot();
        }
        if (chosen < 0)
            return false;

        _activeSlot = _hotbarSlots[chosen];
        _currentActiveSlotNumber = chosen;
        _hotbarItems[chosen].IsLinkedSlot = true;
        _activeItem.AddLinkedSlot(_hotbarItems[chosen].LinkedSlot);
        return true;
    }

    bool WearTool(Slot tool, int change)
    {
        tool.ChangeCondition(change);
        if (tool.Condition > SoonBreakCondition)
            return false;

        var isBroken = tool.Condition <= 0;
        var news = isBroken ? LocalizationIDs.Thought_ToolBreak : LocalizationIDs.Thought_ToolSoonBreak;
        Thoughts.Show($"{LocalizationIDs.Thought_Tool.Text()} {tool.Item!.LocalName.Text()} {news.Text()}");
        if (!isBroken)
            return false;

        if (tool == _activeItem.LinkedSlot)
            ClearHotbarItem(_activeItem);
        DeleteItem(tool, 1);
        return true;
    }
}

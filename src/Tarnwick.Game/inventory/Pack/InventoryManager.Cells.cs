/*
 * Ties cells to slots by index: cell i of an array shows slot i of the array that belongs to it.
 * BuildCells creates both sides with equal lengths and has to run before the rest.
 * RefreshInventoryView fits the grid, filters the bag and draws it, then updates the hotbar, the
 * clothes, the active cell and an open container. Searches under the pointer take the same pairs
 * from ScreenCells and HotbarCells, leaving out hidden cells.
 */
namespace Tarnwick.Game;

// The cells on screen: which slot each one shows, and which one lies under the pointer.
sealed partial class InventoryManager
{
    public const int MaxVisibleItemsCount = 35;

    /// <summary>Reaches around cells are measured in these; the screen is about 3.35 high.</summary>
    const float ReachUnitsPerPixel = 0.0031f;
    /// <summary>
    /// Multiplies a squared distance, so 1.35 lengthens the actual reach only by its root, about
    /// 1.16.
    /// </summary>
    const float HotbarSearchFactor = 1.35f;
    const float HotbarReachFactor = 1.4f;
    const float TrashReachFactor = 1.6f;
    const float CellPopSeconds = 0.3f;
    const float GridSettleSeconds = 1;

    /// <summary>
    /// Sorted by rising count, because FitGrid takes the first layout that is large enough. A new
    /// one has to keep that order.
    /// </summary>
    static readonly InventoryCellSizeStruct[] CellsSizes =
    [
        new(MaxVisibleItemsCount, 135, 5, 5),
        new(49, 112, 10, 5),
        new(88, 85, 4, 4),
        new(130, 70, 5, 3),
    ];

    /// <summary>
    /// The bag as filtered for display. The grid cells index this array and not _items, so a
    /// position on screen need not be the position in the bag.
    /// </summary>
    Slot[] _viewedItems = [];
    InventoryCell[] _slots = [];
    InventoryCell[] _hotbarSlots = [];
    InventoryCell[] _containerSlots = [];
    InventoryCell _headSlot = null!;
    InventoryCell _bodySlot = null!;
    InventoryCell _legsSlot = null!;
    InventoryCell _feetSlot = null!;
    InventoryCell _trashSlot = null!;
    /// <summary>
    /// Starts at the first layout, so a bag of up to 35 used slots leaves the grid as the scene has
    /// it.
    /// </summary>
    int _lastCellsSizeNumber;

    /// <summary>Where the character stands on the screen.</summary>
    public Vector3 GetCharacterPosition() => _dragHandler.CharacterZonePosition;

    /// <summary>Where on the screen the first cell showing the item is; zero when none does.</summary>
    public Vector3 GetSlotWithItemPosition(Item item) =>
        ScreenCells().FirstOrDefault(shown => shown.Slot.Item == item).Cell?.Object.Position ?? Vector3.Zero;

    /// <summary>The visible cell that shows a slot.</summary>
    public InventoryCell? CellOf(Slot slot) =>
        ScreenCells().Concat(HotbarCells()).FirstOrDefault(shown => shown.Slot == slot).Cell;

    /// <summary>The slot under the pointer.</summary>
    /// <param name="distance">The greatest squared distance to the middle of its cell.</param>
    public Slot? GetClosestSlot(float distance)
    {
        // Distances are squared and scaled: 100 pixels from the middle of a cell make 0.31, and so
        // about 0.096. Inside a cell the distance is 0.
        var (slot, slotDistance) = Nearest(ScreenCells());
        var (hotbarSlot, hotbarDistance) = Nearest(HotbarCells());
        if (slotDistance > distance && hotbarDistance > HotbarSearchFactor * distance)
            return null;
        // On a tie the screen cell wins over the hotbar.
        if (hotbarDistance >= slotDistance)
            return slot;
        // The hotbar cell is the nearer one here, and the tutorial does not let it be picked.
        if (GameController.Instance.IsTutorial)
            return null;
        if (hotbarDistance <= HotbarReachFactor * distance)
            return hotbarSlot;
        return PointerDistanceTo(_trashSlot) <= TrashReachFactor * distance ? _trashItem : null;
    }

    public void RefreshInventoryView()
    {
        // Counts the whole bag and not the filtered part, so switching the filter does not change
        // the cell size.
        FitGrid(_items.UsedCells());
        _viewedItems = _filter.GetFilteredItems(_items);
        _viewedItems.Compact();
        // Relies on the filter returning at least as many slots as there are cells; a shorter
        // array would throw here.
        for (var i = 0; i < _slots.Length; i++)
            Draw(_slots[i], _viewedItems[i]);
        // The loop above has drawn the cells without highlights, so those for a lifted kit are put
        // back.
        if (_dragHandler.LiftedSlot?.Item is Repair kit)
            UpdateRepairableSlots(kit.WhatICanRepair);

        UpdateWeight();
        UpdateHotbarView();
        UpdateClothSlotsView();
        UpdateActiveSlotView();
        if (IsWorkWithContainer)
            UpdateContainerView();
    }

    /// <summary>Lights up what a lifted repair kit could mend.</summary>
    public void UpdateRepairableSlots(ItemFilterType itemType)
    {
        for (var i = 0; i < _slots.Length; i++)
        {
            var slot = _viewedItems[i];
            var isDamaged = slot.Condition < Slot.FullCondition;
            // The knife's own category is Weapon, so the comparison below would miss it for a tool
            // kit. It is highlighted in any condition, and marked as chosen only when damaged.
            if (itemType == ItemFilterType.Instrument && slot.Item == _knife)
                Draw(_slots[i], slot, isHighlighted: true, isChosen: isDamaged);
            else if (slot.Item?.ItemType == itemType && isDamaged)
                Draw(_slots[i], slot, isHighlighted: true);
        }
    }

    public void UpdateContainerView()
    {
        // Room is made for the used cells before they are drawn.
        _containerView.MakeRoomFor(_containerItems.UsedCells());
        for (var i = 0; i < _containerSlots.Length; i++)
            Draw(_containerSlots[i], _containerItems[i]);

        // Not by weight: notes weigh nothing, and the button is the only way to take one.
        if (_containerManager.OpenSlots.UsedCells() == 0)
            _containerView.HideTakeAllButton();
    }

    void UpdateHotbarView()
    {
        for (var i = 0; i < _hotbarItems.Length; i++)
        {
            var slot = _hotbarItems[i];
            // A hotbar slot mirrors a slot elsewhere. Once that one is gone, empty or worn down to
            // 0, the mirror ends, and the cell is still drawn below so that it stops showing the
            // old item.
            if (slot.LinkedSlot is { IsEmpty: false, Quantity: > 0, Condition: > 0 })
            {
                slot.UpdateConditionFromLinkedSlot();
                slot.UpdateQuantityFromLinkedSlot();
            }
            else
                EndMirror(slot);
            Draw(_hotbarSlots[i], slot);
        }
    }

    void UpdateActiveSlotView()
    {
        if (_activeSlot == null || _activeItem.IsEmpty)
            return;
        if (_activeItem.LinkedSlot != null)
            _activeItem.UpdateConditionFromLinkedSlot();
        // Has to follow UpdateHotbarView, which draws the same cell without the chosen mark.
        Draw(_activeSlot, _hotbarItems[_currentActiveSlotNumber], isChosen: true);
    }

    void UpdateClothSlotsView()
    {
        DrawWorn(_headSlot, _headItem);
        DrawWorn(_bodySlot, _bodyItem);
        DrawWorn(_legsSlot, _legsItem);
        DrawWorn(_feetSlot, _feetItem);
        // Called last, when DrawWorn has already copied the current conditions from the linked
        // slots.
        ClothesHandler.UpdateClothes(_headItem, _bodyItem, _legsItem, _feetItem);
    }

    void DrawWorn(InventoryCell cell, ClothSlot worn)
    {
        if (worn.LinkedSlot != null)
            worn.UpdateConditionFromLinkedSlot();
        Draw(cell, worn, isChosen: true);
    }

    void RefreshVisibleCells()
    {
        // With the inventory closed, the bag's cells are not redrawn; RefreshInventoryView brings
        // them up to date later.
        if (_isOpenInventory)
        {
            RefreshInventoryView();
            return;
        }
        UpdateHotbarView();
        UpdateActiveSlotView();
    }

    /// <summary>
    /// A slot being dragged is passed on as null, so its cell does not show the item a second time;
    /// the slot keeps its contents.
    /// </summary>
    void Draw(InventoryCell cell, Slot slot, bool isHighlighted = false, bool isChosen = false) =>
        _slotView.UpdateSlotView(cell, slot == _dragHandler.LiftedSlot ? null : slot, isHighlighted, isChosen);

    void PopCell(int index)
    {
        // A negative index, as a failed search gives, is ignored.
        if (_isOpenInventory && index >= 0)
            StartRoutine(VeskLibrary.PopScale(_slots[index].Object, CellPopSeconds, true));
    }

    void FitGrid(int usedSlots)
    {
        // With 40 used slots the first layout, for 35, is too small, so the second is taken: 49
        // cells of size 112.
        var number = Math.Max(0, Array.FindIndex(CellsSizes, size => size.Count >= usedSlots));
        // Leaves early when the layout is unchanged, so that a plain refresh does not rearrange
        // the grid.
        if (number == _lastCellsSizeNumber)
            return;
        _lastCellsSizeNumber = number;

        var layout = CellsSizes[number];
        _gridGroup.Enabled = true;
        _gridGroup.Spacing = new Vector2(layout.DeltaX, layout.DeltaY);
        CellGrid.Arrange(_gridGroup, layout.Count, new Vector2(layout.Size));
        StartRoutine(VeskLibrary.GridLayourActivate(_gridGroup, GridSettleSeconds, false));
    }

    void BuildCells()
    {
        _slots = CellsOf(_slotHolder);
        _hotbarSlots = CellsOf(_hotbarSlotHolder);
        _containerSlots = CellsOf(_containerSlotsHolder);
        // These holders must contain a cell, or the index throws.
        _headSlot = CellsOf(_headSlotHolder)[0];
        _bodySlot = CellsOf(_bodySlotHolder)[0];
        _legsSlot = CellsOf(_legsSlotHolder)[0];
        _feetSlot = CellsOf(_feetSlotHolder)[0];
        _trashSlot = CellsOf(_trashSlotHolder)[0];

        // The slot arrays take their lengths from the cells found in the scene, so adding a cell
        // there also adds a slot.
        _items = Array.ConvertAll(_slots, _ => new Slot());
        _viewedItems = Array.ConvertAll(_slots, _ => new Slot());
        _hotbarItems = Array.ConvertAll(_hotbarSlots, _ => new HotbarSlot());
        _containerItems = Array.ConvertAll(_containerSlots, _ => new ContainerSlot());
    }

    /// <summary>
    /// Hidden cells are included, since the indexes must cover cells that are shown only later.
    /// </summary>
    static InventoryCell[] CellsOf(SceneObject holder) =>
        [.. holder.GetAllInChildren<InventoryCell>(includeInactive: true)];

    /// <summary>
    /// The order matters: lookups take the first match, and equal distances go to the earlier pair,
    /// so the bag comes before the container, the trash and the clothes. WornItems has to list
    /// head, body, legs and feet in the order of the cells.
    /// </summary>
    IEnumerable<(InventoryCell Cell, Slot Slot)> ScreenCells() =>
        Visible(_slots, _viewedItems)
            .Concat(IsWorkWithContainer ? Visible(_containerSlots, _containerItems) : [])
            .Concat(Visible([_trashSlot], [_trashItem]))
            .Concat(Visible([_headSlot, _bodySlot, _legsSlot, _feetSlot], WornItems));

    IEnumerable<(InventoryCell Cell, Slot Slot)> HotbarCells() => Visible(_hotbarSlots, _hotbarItems);

    /// <summary>
    /// Pairs first and filters afterwards; the other way round, a hidden cell would shift the later
    /// slots onto wrong cells.
    /// </summary>
    static IEnumerable<(InventoryCell Cell, Slot Slot)> Visible(InventoryCell[] cells, IEnumerable<Slot> slots) =>
        cells.Zip(slots).Where(pair => pair.First.Object.ActiveInHierarchy);

    /// <summary>
    /// The default stands in for an empty sequence, on which MinBy would throw for this value type.
    /// Its infinite distance loses to any real cell.
    /// </summary>
    static (Slot? Slot, float Distance) Nearest(IEnumerable<(InventoryCell Cell, Slot Slot)> candidates) =>
        candidates
            .Select(shown => (Slot: (Slot?)shown.Slot, Distance: PointerDistanceTo(shown.Cell)))
            .DefaultIfEmpty((Slot: null, Distance: float.PositiveInfinity))
            .MinBy(candidate => candidate.Distance);

    // Cells differ in size, and the corner of a large one must not go to its small neighbour.
    static float PointerDistanceTo(InventoryCell cell) =>
        cell.Rect.Contains(Input.PointerPosition)
            ? 0
            : ((Input.PointerPosition - cell.Object.Position.AsVector2()) * ReachUnitsPerPixel).LengthSquared();
}

namespace Tarnwick.Game;

/// <summary>
/// Lifts a stack when the pointer holds or pulls a cell, and carries its picture along. The stack itself stays in its
/// slot, drawn as empty, until it is dropped; so whatever interrupts a drag, nothing is lost.
/// </summary>
sealed partial class InventoryDragHandler : Component, ITutoriable
{
    /// <summary>Squared screen units. A mouse that has come this far with its button down is dragging, however quickly.</summary>
    const float DistanceToStartDragged = 14 * 14;
    const float DistanceToApproveDragged = 0.11f;
    const float DraggedTimeDelay = 0.2f;
    const float TutorialDelayCoef = 0.5f;
    const float TutorialDistanceCoef = 1.5f;

    internal InventoryCell _draggedItem = null!;
    internal InventoryCell _animationItem = null!;
    internal UIRect _characterZone = null!;
    internal InventoryCell[] _hotbarSlots = [];

    /// <summary>By <see cref="ClothTypes"/>.</summary>
    internal InventoryCell[] _wearSlots = [];

    InventoryManager _inventory = null!;
    InventorySlotView _slotView = null!;

    /// <summary>A copy of the lifted stack as it was when it was lifted.</summary>
    Slot _movingSlot = new();
    Slot? _originalSlot;

    /// <summary>The slot under a press that has neither ended nor become a drag.</summary>
    Slot? _closestSlot;
    Item? _tutorialItem;
    Vector2 _mouseDownPos;
    float _lastMouseTime;
    float _lastClickTime;
    float _dragDelayCoef = 1;
    float _distanceCoef = 1;
    bool _isDraggingItem;
    bool _isCheckingTutorailItem;
    bool _isDragActive;

    public static event Action<PlayerActionsTypes>? OnDraggingItem;
    public static event Action? OnStartDrag;

    /// <summary>Raised at every release, also when nothing was dragged.</summary>
    public static event Action? OnFinishDrag;
    public static event Action<ItemFilterType>? OnRepair;
    public static event Action<int>? OnGettingMoney;
    public static event Action<Slot>? OnClearWearSlot;
    public event Action? OnInventoryChanged;

    /// <summary>The slot whose stack is in the air, or waits for the amount chooser on its way to the other side.</summary>
    public Slot? LiftedSlot => _originalSlot;
    public bool IsDraggingActive => _isDraggingItem;

    /// <summary>Seconds that the last press lasted.</summary>
    public float ClickTime => _lastClickTime;
    public Vector3 CharacterZonePosition => new(_characterZone.ScreenArea.Centre, 0);

    bool IsPulled => Vector2.DistanceSquared(Input.PointerPosition, _mouseDownPos) >= DistanceToStartDragged;
    bool IsHeld => Time.Now - _lastMouseTime >= DraggedTimeDelay * _dragDelayCoef;

    /// <summary>The trash cell counts as one.</summary>
    public static bool IsInventorySlot(Slot? slot) => slot is not (null or HotbarSlot or ClothSlot or ContainerSlot);

    public static bool IsWearSlot(Slot? slot) => slot is ClothSlot;

    protected override void WhenCreated()
    {
        _inventory = Object.Require<InventoryManager>();
        _slotView = Object.Require<InventorySlotView>();
    }

    protected override void EveryFrame()
    {
        if (_closestSlot != null && (IsPulled || IsHeld))
            CheckToBeginDragged();
        if (IsDraggingActive)
            _draggedItem.Object.Position = new Vector3(Input.PointerPosition, 0);
    }

    // The inventory itself calls OnCloseInventory, ahead of closing the container.
    public void SetEvents()
    {
        InventoryView.OnOpenInventory += OnOpenInventory;
        TimeSystem.OnStartSkipping += OnStartSkipping;
        TimeSystem.OnFinishSkipping += OnFinishSkipping;
    }

    public void ClearEvents()
    {
        InventoryView.OnOpenInventory -= OnOpenInventory;
        TimeSystem.OnStartSkipping -= OnStartSkipping;
        TimeSystem.OnFinishSkipping -= OnFinishSkipping;
    }

    public void InventorySlotMouseDown()
    {
        if (!_isDragActive || IsDraggingActive)
            return;
        _closestSlot = _inventory.GetClosestSlot(DistanceToApproveDragged * _distanceCoef);
        _mouseDownPos = Input.PointerPosition;
        _lastMouseTime = Time.Now;
    }

    public void InventorySlotMouseUp()
    {
        // A flick can leave the cell and let go between two frames.
        if (_closestSlot != null && IsPulled)
            CheckToBeginDragged();
        _closestSlot = null;
        _lastClickTime = Time.Now - _lastMouseTime;
        _lastMouseTime = Time.Now;

        if (_isDraggingItem)
            FinishDrag(_originalSlot!);
        OnInventoryChanged?.Invoke();
        OnFinishDrag?.Invoke();
    }

    public void OnCancelPlacingToContainer() => PutDown();

    public void OnCancelTakingFromContainer() => PutDown();

    /// <summary>Drops what is in the air where the pointer is, and takes no more presses.</summary>
    public void OnCloseInventory()
    {
        InventorySlotMouseUp();
        _isDragActive = false;
    }

    public void OnStartTutorial() => FollowTutorial(true);

    // Each step of the tutorial brings back its easier hold and reach, and names the one thing that may move.
    public void OnUpdateTutorialState(TutorialStateSetting setting)
    {
        _tutorialItem = setting.Inventory.TutorialItemToInteract;
        EaseDragging(true);
    }

    public void OnFinishTutorial() => FollowTutorial(false);

    void FollowTutorial(bool isRunning)
    {
        _isCheckingTutorailItem = isRunning;
        EaseDragging(isRunning);
    }

    void EaseDragging(bool isEased)
    {
        _dragDelayCoef = isEased ? TutorialDelayCoef : 1;
        _distanceCoef = isEased ? TutorialDistanceCoef : 1;
    }

    void OnOpenInventory() => _isDragActive = true;

    void OnStartSkipping() => OnCloseInventory();

    void OnFinishSkipping() => _isDragActive = _inventory.View.IsOpen;

    void CheckToBeginDragged()
    {
        var slot = _closestSlot!;
        _closestSlot = null;
        if (!TryToBeginMovingItem(slot))
            return;

        _isDraggingItem = true;
        _slotView.UpdateSlotView(_draggedItem, _movingSlot);
        _draggedItem.Object.SetActive(true);
        _inventory.RefreshInventoryView();
        VibrateSystem.Instance.TryToHaptic(HapticTypes.Light);
        OnStartDrag?.Invoke();
    }

    bool TryToBeginMovingItem(Slot slot)
    {
        if (!CanBeLifted(slot.Item))
            return false;
        _originalSlot = slot;
        _movingSlot = new Slot(slot);
        return true;
    }

    bool CanBeLifted(Item? item) =>
        item is { ItemType: not (ItemFilterType.QuestItems or ItemFilterType.Note or ItemFilterType.VinylRecord) }
        && (!_isCheckingTutorailItem || item == _tutorialItem);

    void FinishDrag(Slot source)
    {
        _isDraggingItem = false;
        _originalSlot = null;
        _draggedItem.Object.SetActive(false);

        // A torch can burn down, and the last meal be eaten by its key, while they are in the air.
        if (source.Item == _movingSlot.Item)
            Drop(source);
    }

    void KeepLiftedWhileAsked(Slot source)
    {
        if (_inventory.IsAskingHowMany)
            _originalSlot = source;
    }

    void PutDown()
    {
        _originalSlot = null;
        OnInventoryChanged?.Invoke();
    }
}

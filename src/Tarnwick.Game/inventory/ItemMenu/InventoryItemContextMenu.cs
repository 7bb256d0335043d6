/*
 * Tells one click from two by waiting. InventoryItemClick remembers the slot and the time and
 * schedules CheckDoubleClick, which opens the menu or a note; a second click on the same slot in
 * time cancels that call and acts at once. The buttons of the menu come back as events, which the
 * handlers here pass on to ItemUsageController and InventoryManager. SetEvents and ClearEvents
 * belong in pairs, or the handlers would run twice for one press.
 */
namespace Tarnwick.Game;

/// <summary>Turns clicks on cells into actions: one click opens the item's menu, two use the item.</summary>
sealed class InventoryItemContextMenu : Component, ITutoriable
{
    /// <summary>In practice any distance: the click is known to be on a cell.</summary>
    const float DistanceToApproveDragged = 6400;
    /// <summary>
    /// A press held for longer than this is not taken as a click.
    /// </summary>
    const float MaximumClickTime = 0.6f;
    /// <summary>
    /// Both the time allowed for the second click and the wait before a single click takes effect,
    /// so the menu appears 0.3 seconds after it.
    /// </summary>
    const float DoubleClickCheckDelay = 0.3f;

    internal ContextMenuView _contextMenuView = null!;
    internal InventoryNoteView _noteView = null!;

    InventoryManager _inventory = null!;
    InventoryDragHandler _dragHandler = null!;
    ItemUsageController _usageController = null!;
    Slot? _checkedSlot;
    float _lastClickTime;
    bool _isBlockContext;

    public ItemUsageController Usage => _usageController;
    public bool TutorialContextEnabled { get; set; } = true;

    protected override void WhenCreated()
    {
        // Must be found before the usage controller is built, which receives it.
        _inventory = Object.Require<InventoryManager>();
        _dragHandler = Object.Require<InventoryDragHandler>();
        _usageController = new ItemUsageController(_inventory);
    }

    public void SetEvents()
    {
        _contextMenuView.OnUse += OnUseButton;
        _contextMenuView.OnDrop += OnDropButton;
        _contextMenuView.OnReplace += OnReplaceButton;
        // A static event, so it holds on to this component until ClearEvents removes the handler.
        // A drag that starts within the delay cancels the menu.
        InventoryDragHandler.OnStartDrag += ForgetClick;
    }

    public void ClearEvents()
    {
        _contextMenuView.OnUse -= OnUseButton;
        _contextMenuView.OnDrop -= OnDropButton;
        _contextMenuView.OnReplace -= OnReplaceButton;
        InventoryDragHandler.OnStartDrag -= ForgetClick;
    }

    public void OnStartTutorial() => _isBlockContext = true;

    public void OnUpdateTutorialState(TutorialStateSetting setting) { }

    public void OnFinishTutorial() => _isBlockContext = false;

    public void InventoryItemClick()
    {
        if (
            _isBlockContext
            || !TutorialContextEnabled
            || _dragHandler.IsDraggingActive
            || _dragHandler.ClickTime > MaximumClickTime
        )
            return;
        // Clicks on nothing or on an empty cell leave the remembered slot and time untouched.
        if (_inventory.GetClosestSlot(DistanceToApproveDragged) is not { IsEmpty: false } slot)
            return;
        SoundSystem.Instance.TryToClick();

        // What still lies in a container is not the player's to use.
        var isDoubleClick =
            slot == _checkedSlot && Time.Now - _lastClickTime < DoubleClickCheckDelay && slot is not ContainerSlot;
        // Updated only after isDoubleClick has compared the old values; set earlier, the slot
        // would match itself and the elapsed time would be zero.
        _lastClickTime = Time.Now;
        _checkedSlot = slot;
        // Drops the call left by the previous click, or the menu would still open after a double
        // click, or a quick click on another cell would schedule two checks.
        ForgetClick();

        if (!isDoubleClick)
            CallLater(nameof(CheckDoubleClick), DoubleClickCheckDelay);
        else if (IsReadable(slot))
            _noteView.TryToShowNote(slot);
        else
            OnUseButton(slot, null);
    }

    /// <summary>The screen is closing, and the slots that these panels show may not outlive that.</summary>
    public void HidePanels()
    {
        ForgetClick();
        _contextMenuView.HidePanel();
        _noteView.HidePanel();
    }

    /// <summary>
    /// Both conditions are needed: a note that is not a quest item gets the ordinary menu.
    /// </summary>
    static bool IsReadable(Slot slot) => slot.Item is { ItemType: ItemFilterType.Note, IsQuestItem: true };

    void ForgetClick() => CancelCalls(nameof(CheckDoubleClick));

    void CheckDoubleClick()
    {
        // The slot can have been emptied during the delay.
        if (_checkedSlot is not { IsEmpty: false } slot)
            return;
        if (IsReadable(slot))
            _noteView.TryToShowNote(slot);
        else
            CallToShowContextMenu(slot);
        VibrateSystem.Instance.TryToHaptic(HapticTypes.Light);
    }

    void CallToShowContextMenu(Slot slot)
    {
        if (_contextMenuView.Object.ActiveInHierarchy)
            _contextMenuView.TryToShowContextMenu(slot, _inventory.IsWorkWithContainer);
        else
            Log.Info("Can't show context menu");
    }

    /// <summary>
    /// The view is null when a double click leads here, since no menu is open for it.
    /// </summary>
    void OnUseButton(Slot slot, ContextMenuView? contextView)
    {
        Usage.Use(slot, contextView);
        Feedback.Tap();
    }

    void OnDropButton(Slot slot, int count)
    {
        // No second confirmation: for a stack, the menu has already asked for the amount.
        _inventory.DeleteToTrash(slot, count, needToConfirm: false);
        _contextMenuView.CloseButtonClick();
        Feedback.Tap();
    }

    void OnReplaceButton(Slot slot)
    {
        _inventory.ReplaceSlot(slot);
        Feedback.Tap();
    }
}

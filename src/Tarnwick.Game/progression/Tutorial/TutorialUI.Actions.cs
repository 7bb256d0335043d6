/*
 * Turns what the player does into PlayerActionsTypes values and passes them to CheckEvent, which
 * drops whatever the current step is not waiting for. Most sources raise a ready-made action;
 * collecting, chopping, refuelling, walking into triggers and confirming a lesson go through small
 * handlers first. SetEvents runs a moment before the first step exists, so the handlers that read
 * _currentState must cope with null. Most of the sources are static events that outlive the scene,
 * so each subscription in SetEvents needs its counterpart in ClearEvents.
 */
namespace Tarnwick.Game;

// Where the awaited actions come from.
sealed partial class TutorialUI
{
    public void SetEvents()
    {
        MouseLook.OnRotate += CheckEvent;
        RigidbodyFirstPersonController.OnMovement += CheckEvent;
        InventoryDragHandler.OnDraggingItem += CheckEvent;
        InventoryView.OnOpenInventoryAction += CheckEvent;
        InventoryView.OnCloseInventoryAction += CheckEvent;
        ContextMenuView.OnShowContext += CheckEvent;
        ContextMenuView.OnUseContext += CheckEvent;
        ReceiptPanel.OnCraft += CheckEvent;
        InteractionHandler.OnEnterSleep += CheckEvent;
        SleepHandler.OnStartSleepAction += CheckEvent;
        ShootHandler.OnStartAimAction += CheckEvent;
        Vision.OnAim += CheckEvent;
        CollectableResource.OnCollectItem += OnCollectItem;
        Tree.OnBreakTree += OnBreakTree;
        FuelButtonsView.OnAddFuel += OnAddFuel;
        // The handler instance is kept in a field so that ClearEvents unsubscribes from the same
        // object this method subscribed to.
        _collisions = CollisionHandler.Instance;
        _collisions?.OnColliderEnter += OnColliderEnter;
    }

    public void ClearEvents()
    {
        MouseLook.OnRotate -= CheckEvent;
        RigidbodyFirstPersonController.OnMovement -= CheckEvent;
        InventoryDragHandler.OnDraggingItem -= CheckEvent;
        InventoryView.OnOpenInventoryAction -= CheckEvent;
        InventoryView.OnCloseInventoryAction -= CheckEvent;
        ContextMenuView.OnShowContext -= CheckEvent;
        ContextMenuView.OnUseContext -= CheckEvent;
        ReceiptPanel.OnCraft -= CheckEvent;
        InteractionHandler.OnEnterSleep -= CheckEvent;
        SleepHandler.OnStartSleepAction -= CheckEvent;
        ShootHandler.OnStartAimAction -= CheckEvent;
        Vision.OnAim -= CheckEvent;
        CollectableResource.OnCollectItem -= OnCollectItem;
        Tree.OnBreakTree -= OnBreakTree;
        FuelButtonsView.OnAddFuel -= OnAddFuel;
        _collisions?.OnColliderEnter -= OnColliderEnter;
    }

    void OnBreakTree() => CheckEvent(PlayerActionsTypes.ChopTree);

    void OnAddFuel() => CheckEvent(PlayerActionsTypes.AddFuel);

    void OnCollectItem(Item item, int count)
    {
        // A step without a list of wanted items ignores pickups.
        if (_currentState?.Collectables.CollectableItems is not { } wanted)
            return;
        // The step's own collection is used up as items come in, and the count plays no part: one
        // pickup of any size strikes the item off.
        wanted.Remove(item);
        if (wanted.Count == 0)
            CheckEvent(PlayerActionsTypes.Collectable);
    }

    void OnColliderEnter(Collider collider)
    {
        if (
            _currentState
            is not { WaitingAction: PlayerActionsTypes.ExitTrigger or PlayerActionsTypes.TriggerCollision } step
        )
            return;
        // A collider without a TutorialTrigger yields null here, which equals no state, so it is
        // turned away together with the triggers of other steps.
        if (collider.Object.Get<TutorialTrigger>()?.State != step.State)
            return;
        collider.Object.SetActive(false);
        CheckEvent(step.WaitingAction);
    }

    void OnLessonConfirmed(PlayerActionsTypes action)
    {
        // Present subscribes anew for each InfoPanel step, so without this the handler would pile
        // up and one click would be reported several times.
        _lessonWindow.OnOKButtonClick -= OnLessonConfirmed;
        CheckEvent(action);
    }
}

/*
 * Fills the panel from one slot and turns button presses into events for its listeners.
 * TryToShowContextMenu stores the slot in _currentSlot, and the use, drop, move and repair
 * handlers work on that stored slot rather than on an argument. ShowCondition derives both the
 * condition text and the price that RepairByMoney charges, so it has to run again after the slot
 * or its condition changes. Dropping a stack first goes through _confirmationWindow, which is
 * listened to only while its question is open.
 */
namespace Tarnwick.Game;

/// <summary>The panel about one slot, with the buttons that use, throw away, move and repair its item.</summary>
sealed class ContextMenuView : Component
{
    const float BackgroundAlpha = 0.5f;
    const int ShopCurrencyCategory = 5;

    internal InventoryView _inventoryView = null!;
    internal InventorySliderView _confirmationWindow = null!;
    internal Image _background = null!;
    internal SceneObject _contextMenuPanel = null!;
    internal Image _icon = null!;
    internal Text _name = null!;
    internal Text _description = null!;
    internal Text _conditionText = null!;
    internal Text _weightCountText = null!;
    internal Text _repairPriceText = null!;
    internal Text _useText = null!;
    internal Text _deleteText = null!;
    internal Text _moveText = null!;
    internal Text _repairRVText = null!;
    internal Text _repairMoneyText = null!;
    internal FoodValuesView _foodInfoPanel = null!;
    internal SceneObject _useButton = null!;
    internal SceneObject _dropButton = null!;
    internal SceneObject _replaceButton = null!;
    internal SceneObject _repairRVButton = null!;
    internal SceneObject _repairMoneyButton = null!;
    internal int _rewardedRepairSize = 25;

    /// <summary>
    /// Starts as an empty slot rather than null, so the handlers' checks work before the first
    /// opening. Hiding the panel does not reset it.
    /// </summary>
    Slot _currentSlot = new();
    /// <summary>
    /// Set by ShowCondition through RepairPrice. An item 50 points below full costs 25; one that
    /// lacks a single point would come to 0 by integer division and is raised to 1.
    /// </summary>
    int _repairPrice;
    bool _isOpen;

    public static event Action<int>? OnGettingMoney;
    public static event Action<PlayerActionsTypes>? OnShowContext;
    public static event Action<PlayerActionsTypes>? OnUseContext;
    public static event Action<int>? OnRemoveMoney;
    public static event Action? OnRepairItemFromContext;
    /// <summary>
    /// Hands over the view as well, so that the listener can act on the panel that is still open.
    /// </summary>
    public event Action<Slot, ContextMenuView>? OnUse;
    public event Action<Slot>? OnReplace;
    public event Action<Slot, int>? OnDrop;

    public bool IsOpen => _isOpen;

    /// <summary>
    /// Guards dropping and moving alike: neither does anything during the tutorial or once the slot
    /// has run empty.
    /// </summary>
    bool CanPartWithItem => !GameController.Instance.IsTutorial && !_currentSlot.IsEmpty;

    /// <summary>Coins for a full repair.</summary>
    public static int RepairPrice(int condition) => Math.Clamp((Slot.FullCondition - condition) / 2, 1, 100);

    protected override void WhenStarted()
    {
        _useText.Key = nameof(LocalizationIDs.Inventory_Use);
        _deleteText.Key = nameof(LocalizationIDs.Inventory_Trash);
        _moveText.Key = nameof(LocalizationIDs.Inventory_Move);
        _repairRVText.Key = _repairMoneyText.Key = nameof(LocalizationIDs.Inventory_Repair);
    }

    public void TryToShowContextMenu(Slot slot, bool isOpenContainer)
    {
        // An open panel keeps its slot: a call for another one is ignored until HidePanel has run.
        if (IsOpen || slot.Item is not { } item)
            return;
        // Has to come before ShowCondition, which reads this field and not the parameter.
        _currentSlot = slot;
        _background.Color = Color.Black.WithAlpha(BackgroundAlpha);
        Show(true);

        _icon.Picture = item.Icon;
        _name.Value = item.LocalName.Text();
        _description.Value = item.LocalDesc.Text();
        var weight = $"{slot.Weight:F1} {LocalizationIDs.Menu_AddWeightKg.Text()}";
        // Three units with a slot weight of 0.5 read "3 x 0.5" and the unit; a single one shows
        // the weight alone.
        _weightCountText.Value = slot.Quantity > 1 ? $"{slot.Quantity} x {weight}" : weight;
        _foodInfoPanel.Show(item);

        // What lies in a container can be moved out but neither used nor dropped from there.
        var isCarried = slot is not ContainerSlot;
        _useButton.SetActive(
            isCarried && (item.IsToolOrWeapon || item.ItemType is ItemFilterType.Food or ItemFilterType.Cloth)
        );
        _dropButton.SetActive(isCarried && item.IsThrowable);
        _replaceButton.SetActive(isOpenContainer && item.IsThrowable);
        ShowCondition();
        OnShowContext?.Invoke(PlayerActionsTypes.CallContext);
    }

    public void UseButtonClick()
    {
        OnUse?.Invoke(_currentSlot, this);
        OnUseContext?.Invoke(PlayerActionsTypes.ApplyContext);
    }

    public void DropButtonClick()
    {
        // The slot can have been emptied since the panel opened, so it is checked again at the
        // click.
        if (!CanPartWithItem)
            return;
        if (_currentSlot.Quantity > 1)
            AskHowManyToDrop();
        else
            OnDrop?.Invoke(_currentSlot, 1);
        // Also runs while the amount is still being asked. That is harmless, because
        // ConfirmDropping gets its slot from the window and not from this panel.
        HidePanel();
    }

    public void ReplaceButtonClick()
    {
        if (!CanPartWithItem)
            return;
        // Coins are not moved to another slot: the amount goes out through the event, read before
        // Clear, and the view is refreshed here because OnReplace is not raised.
        if (_currentSlot.Item is Money)
        {
            OnGettingMoney?.Invoke(_currentSlot.Quantity);
            _currentSlot.Clear();
            PlayerManager.Instance.Inventory.RefreshInventoryView();
        }
        else
            OnReplace?.Invoke(_currentSlot);
        HidePanel();
    }

    public void RepairByRV()
    {
        if (_currentSlot.IsEmpty)
            return;
        Feedback.Tap();
        // The points are granted by the callback handed to the ad system, not by the click itself.
        AdsSystem.Instance.TryToShowRewarded(RewardedPlacementTypes.RepairRV, () => Mend(_rewardedRepairSize));
    }

    public void RepairByMoney()
    {
        if (_currentSlot.IsEmpty)
            return;
        // Having exactly the price is enough; anything less leads to the shop.
        if (SaveSystem.Instance.GetMoney() < _repairPrice)
        {
            SendToShop();
            return;
        }
        // Charged before mending, because Mend ends in ShowCondition, which recomputes
        // _repairPrice for the new condition.
        OnRemoveMoney?.Invoke(_repairPrice);
        Mend(Slot.FullCondition);
        Feedback.Tap();
    }

    public void CloseButtonClick() => HidePanel();

    public void HidePanel() => Show(false);

    /// <summary>
    /// The only place that sets _isOpen, which keeps the flag in step with the two objects.
    /// </summary>
    void Show(bool isShown)
    {
        _isOpen = isShown;
        _background.Object.SetActive(isShown);
        _contextMenuPanel.SetActive(isShown);
    }

    void AskHowManyToDrop()
    {
        _confirmationWindow.ShowPanel(_currentSlot, GroupOperationTypes.Delete, _currentSlot.Quantity);
        // Either answer removes both handlers again, so that the next question does not raise
        // OnDrop twice for one confirmation.
        _confirmationWindow.OnConfirm += ConfirmDropping;
        _confirmationWindow.OnCancel += CancelDropping;
    }

    void ConfirmDropping(Slot slot, int count)
    {
        CancelDropping();
        OnDrop?.Invoke(slot, count);
    }

    void CancelDropping()
    {
        _confirmationWindow.OnConfirm -= ConfirmDropping;
        _confirmationWindow.OnCancel -= CancelDropping;
    }

    void Mend(int points)
    {
        _currentSlot.Mend(points);
        ShowCondition();
        // Raised after the slot has changed, so listeners already see the new condition.
        OnRepairItemFromContext?.Invoke();
    }

    void ShowCondition()
    {
        // An empty slot counts as not wearing, which blanks the text and hides both repair
        // buttons.
        var (wears, condition) = (_currentSlot.Item is { HasCondition: true }, _currentSlot.Condition);
        _conditionText.Value = wears ? $"{LocalizationIDs.Inventory_Condition.Text()}: {condition}%" : "";
        _repairRVButton.SetActive(wears && condition < Slot.FullCondition);
        _repairMoneyButton.SetActive(wears && condition < Slot.FullCondition);
        _repairPrice = RepairPrice(condition);
        _repairPriceText.Value = _repairPrice.ToString();
    }

    void SendToShop()
    {
        // The panel and the inventory are closed before the shop opens over them.
        HidePanel();
        _inventoryView.CloseInventoryButtonPressed();
        PlayerManager.Instance.TryOpenShop();
        Stage.Find<ShopUI>(includeInactive: true)!.OnCategoryButtonClicked(ShopCurrencyCategory);
    }
}

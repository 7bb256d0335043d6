/*
 * Asks for an amount through one shared panel, for a slot (ShowPanel) or for crafting an item
 * (SetCraftView). Both lead to Show, which sets the range and the labels. An answer closes the
 * panel first and then raises one event: OnConfirm for a slot, OnConfirmCraft for crafting, or
 * OnCancel. While the panel is open, further requests are ignored, so the pending question keeps
 * its slot and item.
 */
namespace Tarnwick.Game;

/// <summary>
/// The amount chooser: how many units to throw away, move or craft. Whoever opens it listens for the answer, and
/// stops listening when one has come.
/// </summary>
sealed class InventorySliderView : Component
{
    const float BackgroundAlpha = 0.3f;

    internal Image _background = null!;
    internal SceneObject _confirmationPanel = null!;
    internal Text _description = null!;
    internal Slider _slider = null!;
    internal Text _sliderValue = null!;
    internal Text _sliderWeightText = null!;
    internal Text _minSliderValue = null!;
    internal Text _maxSliderValue = null!;
    internal Button _confirmButton = null!;
    internal Button _cancelButton = null!;
    internal Text _confirmText = null!;
    internal Text _cancelText = null!;

    Slot _currentSlot = new();
    /// <summary>
    /// The item as it was when the question was put, to be compared with what the slot holds on
    /// confirming.
    /// </summary>
    Item? _askedItem;
    string _localizationedKg = "";
    float _itemWeight;
    bool _isOpen;
    bool _isCraftMode;

    public event Action<Slot, int>? OnConfirm;
    public event Action<int>? OnConfirmCraft;
    /// <summary>
    /// Also raised on confirming, if the slot's item has changed since the panel opened.
    /// </summary>
    public event Action? OnCancel;

    public bool IsOpen => _isOpen;

    /// <summary>
    /// The cast drops any fraction: 3.9 counts as 3.
    /// </summary>
    int Amount => (int)_slider.Value;

    protected override void WhenCreated()
    {
        _confirmButton.Clicked += ConfirmButtonClick;
        _cancelButton.Clicked += CancelButtonClick;
        _confirmText.Key = nameof(LocalizationIDs.Inventory_Apply);
        _cancelText.Key = nameof(LocalizationIDs.Inventory_Cancel);
        Hide();
    }

    /// <summary>
    /// The slot must hold an item, since its weight and name are read straight away.
    /// </summary>
    public void ShowPanel(Slot slot, GroupOperationTypes type, int maxValue)
    {
        if (IsOpen)
            return;
        _currentSlot = slot;
        Show(slot.Item!, type, maxValue);
    }

    /// <summary>
    /// No slot is stored for crafting, so the answer carries just the amount.
    /// </summary>
    public void SetCraftView(Item item, int maxValue)
    {
        if (!IsOpen)
            Show(item, GroupOperationTypes.Craft, maxValue);
    }

    public void OnSliderChanged()
    {
        _sliderValue.Value = Amount.ToString();
        // Three units of 0.5 give 1.5, shown with one decimal. Crafting leaves the weight blank.
        _sliderWeightText.Value = _isCraftMode ? "" : $"{Amount * _itemWeight:F1} {_localizationedKg}";
    }

    /// <summary>The world runs on while the player chooses, so the answer is cut down to what the slot still holds.</summary>
    public void ConfirmButtonClick()
    {
        if (!IsOpen)
            return;
        // Closing comes before the events, so a listener may open the panel again from its
        // handler. Hide leaves the mode and the slider's value alone, and both are still needed
        // below.
        Hide();
        // If 8 were chosen and the slot is down to 5, 5 is reported. If it now holds another item
        // or none, the answer becomes a cancel.
        if (_isCraftMode)
            OnConfirmCraft?.Invoke(Amount);
        else if (_currentSlot.Item == _askedItem)
            OnConfirm?.Invoke(_currentSlot, Math.Min(Amount, _currentSlot.Quantity));
        else
            OnCancel?.Invoke();
    }

    public void CancelButtonClick()
    {
        if (!IsOpen)
            return;
        Hide();
        OnCancel?.Invoke();
    }

    /// <summary>
    /// The mode, weight and unit must be set before OnSliderChanged is called, as it builds the
    /// labels from them.
    /// </summary>
    void Show(Item item, GroupOperationTypes type, int maxValue)
    {
        _isOpen = true;
        _isCraftMode = type == GroupOperationTypes.Craft;
        _askedItem = item;
        _itemWeight = item.Weight;
        _localizationedKg = LocalizationIDs.Menu_AddWeightKg.Text();

        var verb = type switch
        {
            GroupOperationTypes.Delete => LocalizationIDs.Inventory_HowManyDelete,
            GroupOperationTypes.Move => LocalizationIDs.Inventory_HowManyTake,
            _ => LocalizationIDs.Inventory_HowManyCraft,
        };
        _description.Value = $"{LocalizationIDs.Inventory_HowMany.Text()} {item.LocalName.Text()} {verb.Text()}";
        (_slider.Min, _slider.Max) = (1, maxValue);
        (_minSliderValue.Value, _maxSliderValue.Value) = ("1", maxValue.ToString());
        // With a maximum of 12, moving starts at 12, the whole lot, while deleting and crafting
        // start at 1.
        _slider.SetValueQuietly(type == GroupOperationTypes.Move ? maxValue : 1);
        // Called directly so that the labels match the new item even if the slider's value is the
        // same as last time.
        OnSliderChanged();

        _background.Color = Color.Black.WithAlpha(BackgroundAlpha);
        _background.Object.SetActive(true);
        _confirmationPanel.SetActive(true);
    }

    void Hide()
    {
        _isOpen = false;
        _background.Object.SetActive(false);
        _confirmationPanel.SetActive(false);
    }
}

namespace Tarnwick.Game;

/// <summary>The amount chooser: how many units to throw away, move or craft.</summary>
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

    Slot? _currentSlot;
    float _itemWeight;
    bool _isCraftMode;

    public event Action<Slot, int>? OnConfirm;
    public event Action<int>? OnConfirmCraft;
    public event Action? OnCancel;

    public bool IsOpen { get; private set; }

    int Amount => (int)_slider.Value;

    protected override void WhenCreated() => Hide();

    /// <summary>
    /// Asks how many units of a slot, and answers once. The world runs on meanwhile, so the answer is cut down to
    /// what the slot still holds, and left out if the item has gone.
    /// </summary>
    public void Ask(Slot slot, GroupOperationTypes type, int maxValue, Action<Slot, int> confirmed)
    {
        if (IsOpen)
            return;
        var item = slot.Item;
        ShowPanel(slot, type, maxValue);
        OnConfirm += Answer;
        OnCancel += StopListening;

        void Answer(Slot asked, int count)
        {
            StopListening();
            if (asked.Item == item)
                confirmed(asked, Math.Min(count, asked.Quantity));
        }

        void StopListening()
        {
            OnConfirm -= Answer;
            OnCancel -= StopListening;
        }
    }

    public void ShowPanel(Slot slot, GroupOperationTypes type, int maxValue)
    {
        if (IsOpen)
            return;
        _currentSlot = slot;
        Show(slot.Item!, type, maxValue);
    }

    public void SetCraftView(Item item, int maxValue)
    {
        if (!IsOpen)
            Show(item, GroupOperationTypes.Craft, maxValue);
    }

    public void OnSliderChanged()
    {
        _sliderValue.Value = Amount.ToString();
        _sliderWeightText.Value = _isCraftMode
            ? ""
            : $"{Amount * _itemWeight:F1} {LocalizationIDs.Menu_AddWeightKg.Text()}";
    }

    public void ConfirmButtonClick()
    {
        if (!IsOpen)
            return;
        Hide();
        if (_isCraftMode)
            OnConfirmCraft?.Invoke(Amount);
        else
            OnConfirm?.Invoke(_currentSlot!, Amount);
    }

    public void CancelButtonClick()
    {
        if (!IsOpen)
            return;
        Hide();
        OnCancel?.Invoke();
    }

    void Show(Item item, GroupOperationTypes type, int maxValue)
    {
        IsOpen = true;
        _isCraftMode = type == GroupOperationTypes.Craft;
        _itemWeight = item.Weight;

        var verb = type switch
        {
            GroupOperationTypes.Delete => LocalizationIDs.Inventory_HowManyDelete,
            GroupOperationTypes.Move => LocalizationIDs.Inventory_HowManyTake,
            _ => LocalizationIDs.Inventory_HowManyCraft,
        };
        _description.Value = $"{LocalizationIDs.Inventory_HowMany.Text()} {item.LocalName.Text()} {verb.Text()}";
        (_slider.Min, _slider.Max) = (1, maxValue);
        (_minSliderValue.Value, _maxSliderValue.Value) = ("1", maxValue.ToString());
        _slider.SetValueQuietly(type == GroupOperationTypes.Move ? maxValue : 1);
        OnSliderChanged();

        _background.Color = Color.Black.WithAlpha(BackgroundAlpha);
        _background.Object.SetActive(true);
        _confirmationPanel.SetActive(true);
    }

    void Hide()
    {
        IsOpen = false;
        _background.Object.SetActive(false);
        _confirmationPanel.SetActive(false);
    }
}

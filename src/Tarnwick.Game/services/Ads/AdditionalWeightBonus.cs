/*
 * Offers a rewarded video when the player is overloaded, and runs the weight bonus it pays. Grant
 * starts a new bonus and WhenStarted resumes a saved one, both through Begin; OnNewHour counts it
 * down and ends it. Note copies the state to the ads record and the panel after each change, so
 * the record can restore the bonus in a later session. Other code hears of the bonus through the
 * two static events.
 */
namespace Tarnwick.Game;

/// <summary>A video that lets the player carry more for some game hours. The inventory manager wires it.</summary>
sealed class AdditionalWeightBonus : Component
{
    internal SceneObject _additionalWeightBonusRVButton = null!;
    internal Text _additionalWeightButtonText = null!;
    internal SceneObject _weightBonusInfoPanel = null!;
    internal Text _weightBonusTimeText = null!;
    internal Text _weightText = null!;
    internal Color _weightOfferColor;

    int _weightBonus;
    int _bonusHoursLength;
    int _currentWeightBonus;
    int _startBonusHour;
    bool _isBonusActive;

    public static event Action<float>? OnAddAdditionalWeight;
    public static event Action? OnRemoveAdditionalWeight;

    public bool IsActive => _isBonusActive;
    /// <summary>
    /// Hours left, derived from the start hour. With a length of 24, a start at hour 100 and the
    /// clock at 110, 14 remain.
    /// </summary>
    public int TimeToEndBonus => _bonusHoursLength + _startBonusHour - CurrentHour;

    static int CurrentHour => TimeSystem.Instance.GetHoursSinceStart();
    static AdsData Record => AdsSystem.Instance.Data;

    // The hours left are counted from the clock of the loaded game.
    protected override int StartOrder => 100;

    public void SetEvents()
    {
        WeightView.OnOverheadWeight += ShowButton;
        WeightView.OnNormalWeight += HideButton;
        TimeSystem.NewHour += OnNewHour;
        InAppSystem.OnPermanentWeightBonus += Recolour;
        InAppSystem.OnFirstOfferPermanentWeightBonus += Recolour;
        if (
            InAppSystem.Instance is { } store
            && (store.Owns(SpecialOfferType.Weight) || store.Owns(StartOfferTypes.Extra))
        )
            Recolour(0);
    }

    public void ClearEvents()
    {
        WeightView.OnOverheadWeight -= ShowButton;
        WeightView.OnNormalWeight -= HideButton;
        TimeSystem.NewHour -= OnNewHour;
        InAppSystem.OnPermanentWeightBonus -= Recolour;
        InAppSystem.OnFirstOfferPermanentWeightBonus -= Recolour;
    }

    public void OnRVAddWeightButtonClick() =>
        AdsSystem.Instance.TryToShowRewarded(RewardedPlacementTypes.AddWeightForTime, Grant);

    protected override void WhenStarted()
    {
        _bonusHoursLength = AdsSystem.Instance.Settings.InventoryAdditionalWeightTime;
        _weightBonus = AdsSystem.Instance.Settings.InventoryAdditionalWeightSize;
        // One line on the low button; the text wraps by itself where a language needs it.
        _additionalWeightButtonText.Value =
            $"+{_weightBonus} {LocalizationIDs.Menu_AddWeightKg.Text()} "
            + $"{LocalizationIDs.Menu_AddWeightFor.Text()} {_bonusHoursLength}{LocalizationIDs.Menu_Hoursh.Text()}";
        if (!Record.IsExtraWeightBonusEnabled)
        {
            // Raised even though no bonus was running in this session, so that listeners start
            // without one.
            OnRemoveAdditionalWeight?.Invoke();
            return;
        }

        // The saved size is used, not the one in the settings, so a running bonus keeps its size
        // if the settings change.
        Begin(Record.ExtraWeightBonusSize, Record.ExtraWeightBonusTimeLeft);
        PlayerManager.Instance.Inventory.Weight.OnRVWeightBonus(_currentWeightBonus);
    }

    protected override void WhenDestroyed() => ClearEvents();

    void Grant()
    {
        HideButton();
        // The new kilograms are added to what is active, while the time is set to the full length
        // rather than extended.
        Begin(_currentWeightBonus + _weightBonus, _bonusHoursLength);
        AdsSystem.Instance.Save();
        // The event carries the whole bonus, not the part just added.
        OnAddAdditionalWeight?.Invoke(_currentWeightBonus);
    }

    void Begin(int kilograms, int hoursLeft)
    {
        _isBonusActive = true;
        _currentWeightBonus = kilograms;
        // The start is placed so that TimeToEndBonus gives hoursLeft. With a length of 24, 5 hours
        // left and the clock at 100, it becomes 81, and 24 + 81 - 100 is 5. For a fresh bonus it
        // is simply the current hour.
        _startBonusHour = CurrentHour + hoursLeft - _bonusHoursLength;
        Note();
    }

    void OnNewHour(int hour)
    {
        if (!IsActive)
            return;

        // Zero hours left still counts as active; the bonus ends at the first new hour that finds
        // the result below zero.
        _isBonusActive = TimeToEndBonus >= 0;
        if (!IsActive)
        {
            _currentWeightBonus = 0;
            OnRemoveAdditionalWeight?.Invoke();
        }
        Note();
    }

    void Note()
    {
        // This changes the record in memory only. Grant saves it at once, while hourly changes
        // wait for the next save of the ads record.
        Record.IsExtraWeightBonusEnabled = IsActive;
        Record.ExtraWeightBonusSize = _currentWeightBonus;
        Record.ExtraWeightBonusTimeLeft = IsActive ? TimeToEndBonus : 0;
        _weightBonusInfoPanel.SetActive(IsActive);
        _weightBonusTimeText.Value =
            $"{TimeToEndBonus:D2}{LocalizationIDs.Menu_Hoursh.Text()} {LocalizationIDs.Menu_AddWeightLeft.Text()}";
    }

    void ShowButton()
    {
        // One bonus runs at a time as far as the offer goes: the button stays hidden while one is
        // active or the tutorial blocks ads.
        if (AdsSystem.Instance.IsReadyToShowRewarded && !IsActive)
            _additionalWeightBonusRVButton.SetActive(true);
    }

    void HideButton() => _additionalWeightBonusRVButton.SetActive(false);

    void Recolour(float kilograms) => _weightText.Color = _weightOfferColor;
}

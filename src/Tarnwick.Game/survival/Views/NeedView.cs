/*
 * Draws one need as a filled, coloured gauge with an icon, a percentage on request and arrows for
 * rise and fall. While enabled it listens to its Need, and ValueChanged compares the need's
 * present value with _lastValue, the last one it accepted, to decide whether to show an arrow,
 * raise OnChangeNeed and refill the gauge. Fill alone redraws the gauge without touching
 * _lastValue, which serves when a save has loaded or the view is enabled again.
 */
namespace Tarnwick.Game;

/// <summary>One need's gauge. When the value has moved, an arrow briefly takes the icon's place.</summary>
sealed class NeedView : Component
{
    const float ValueDifferenceToUpdate = 0.01f;
    const float ArrowsTimer = 0.7f;
    const float CounterSeconds = 2;
    const float OfferCheckDelaySeconds = 2;

    internal Need _need = null!;
    internal Image _icon = null!;
    internal Text _counter = null!;
    internal Image _filler = null!;
    internal Image _arrowUp = null!;
    internal Image _arrowDown = null!;

    /// <summary>From empty to full.</summary>
    internal List<Color> _fillerColors = [];
    internal Color _offerColor;

    /// <summary>Out of range, so that the first update counts as a change.</summary>
    float _lastValue = 5;

    public static event Action<NeedType, float>? OnChangeNeed;

    public Need Need => _need;

    RoutineSet ArrowFade => field ??= new(this);

    /// <summary>
    /// The argument is ignored and the value read from the need, so callers may pass anything.
    /// </summary>
    public void ValueChanged(float _)
    {
        var value = _need.GetNormalizedValue();
        // Measured from the last accepted value, so small steps add up: from 0.5, a move to 0.495
        // is passed over, but a further one to 0.489 counts.
        if (Math.Abs(value - _lastValue) <= ValueDifferenceToUpdate)
        {
            _icon.Enabled = true;
            return;
        }

        // No arrow and no event while time is being skipped or the view is inactive, yet the value
        // is still accepted and drawn below.
        if (TimeSystem.Instance.IsSkipMode || !IsActiveAndEnabled)
        {
            _arrowUp.Enabled = _arrowDown.Enabled = false;
            _icon.Enabled = true;
        }
        else
        {
            ShowArrow(isRising: value > _lastValue);
            OnChangeNeed?.Invoke(_need.Type, value);
        }

        // Has to follow ShowArrow, whose direction is found by comparing with the old value.
        _lastValue = value;
        Fill();
    }

    public void InitValue(float value)
    {
        ValueChanged(value);
        _icon.Enabled = true;
    }

    public void ShowCounterValue()
    {
        _counter.Value = $"{(int)(_need.GetNormalizedValue() * 100)}%";
        // A second click gets its full 2 seconds, because the earlier call would otherwise blank
        // the figure too soon.
        CancelCalls(nameof(HideCounterValue));
        CallLater(nameof(HideCounterValue), CounterSeconds);
    }

    public void CheckOfferBuff()
    {
        // The pattern covers both needs before the && applies, so thirst and hunger alike are
        // tinted only when the hunger factor differs from 1.
        if (_need.Type is NeedType.Thirst or NeedType.Hunger && InAppSystem.Instance.OffersData.HungerSpeedKoef != 1)
            _icon.Color = _offerColor;
    }

    protected override void WhenStarted()
    {
        _icon.Picture = _need.Icon;
        CallLater(nameof(CheckOfferBuff), OfferCheckDelaySeconds);
    }

    protected override void WhenEnabled()
    {
        _need.ValueChanged += ValueChanged;
        _need.OnInitValue += InitValue;
        InAppSystem.OnPremiumBonus += CheckOfferBuff;

        // Loading a need announces nothing.
        SaveSystem.OnFinishLoading += Fill;
        // The need may have moved while the view was disabled and heard nothing.
        Fill();
    }

    protected override void WhenDisabled()
    {
        _need.ValueChanged -= ValueChanged;
        _need.OnInitValue -= InitValue;
        InAppSystem.OnPremiumBonus -= CheckOfferBuff;
        SaveSystem.OnFinishLoading -= Fill;

        // The fade stops with the object, and would leave its arrow standing.
        _arrowUp.Enabled = _arrowDown.Enabled = false;
        _icon.Enabled = true;
    }

    // The icon comes back by itself, because the clock may be standing and bring no next update.
    void ShowArrow(bool isRising)
    {
        var arrow = isRising ? _arrowUp : _arrowDown;
        (_arrowUp.Enabled, _arrowDown.Enabled, _icon.Enabled) = (isRising, !isRising, false);
        arrow.Alpha = 1;
        // Both routines go in together, so a new change within 0.7 seconds replaces the old fade
        // along with the old return of the icon.
        ArrowFade.Replace(
            VeskLibrary.ChangeImageAlpha(arrow, 0, ArrowsTimer),
            VeskLibrary.ChangeImageStatus(_icon, true, ArrowsTimer)
        );
    }

    void Fill()
    {
        var value = _need.GetNormalizedValue();
        _filler.FillAmount = value;
        // With 4 colours, 0.6 gives 2.4 and so index 2, while a full 1 gives 4 and is clamped to
        // 3. The list needs at least one colour, since the clamp throws when its upper bound is
        // -1.
        _filler.Color = _fillerColors[Math.Clamp((int)(value * _fillerColors.Count), 0, _fillerColors.Count - 1)];
    }

    void HideCounterValue() => _counter.Value = "";
}

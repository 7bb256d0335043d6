/*
 * Holds the row of need gauges, shows as many of them as the tutorial has reached, and offers a
 * refill of all needs for a rewarded video. The tutorial callbacks work through ShowFirst, which
 * goes by position in the array, and OnShowNeed, which goes by type and also sets the need. Apart
 * from that, CheckNeedToShowRefillOffer calls itself again every few seconds and slides the offer
 * in or out by the lowest need. _lastTimeRVShowed links the two ends of an offer, being set when
 * it appears and when its reward is given.
 */
namespace Tarnwick.Game;

/// <summary>The four gauges, warmth first and energy last, with the offer to refill them.</summary>
sealed class NeedsView : Component, ITutoriable
{
    const float FirstCheckSeconds = 1;
    const float SecondsBetweenChecks = 5;
    const float RewardPopSeconds = 2;

    /// <summary>
    /// The order matters: ShowFirst counts from the front, and OnNeedClick takes an index into it.
    /// </summary>
    internal NeedView[] _needsViews = [];
    internal RefillOffer _refillNeedButton = null!;

    float _lastTimeRVShowed = float.MinValue;

    public static event Action<Vector3, string>? OnDescriptionClick;
    public static event Action? OnRefill;

    /// <summary>
    /// Seconds that must pass since the last offer or reward; at 0 the check never stops for this
    /// reason.
    /// </summary>
    static float DelayToShowRefillRV => RemoteConfig.FloatWithAB("RvKoef", 0, ifMalformed: 0);

    public void OnNeedClick(int index)
    {
        var view = _needsViews[index];
        view.ShowCounterValue();
        OnDescriptionClick?.Invoke(view.Object.Position, Localization.Get(view.Need.DescriptionKey));
        this.Tap(view.Object);
    }

    public void OnRefillButtonClick() => _refillNeedButton.Take(RewardedPlacementTypes.RefillNeeds, OnRefillRV);

    public void OnShowNeed(NeedType type, float value)
    {
        foreach (var view in _needsViews.Where(view => view.Need.Type == type))
        {
            // Activated before the value is passed on, because ValueChanged shows an arrow and
            // raises its event only on an active view.
            view.Object.SetActive(true);
            view.Need.Set(value);
            view.ValueChanged(value);
        }
    }

    public void OnStartTutorial()
    {
        // The 0 is not shown, as each view reads its own need; it only makes the gauges catch up
        // before they are hidden.
        Array.ForEach(_needsViews, view => view.ValueChanged(0));
        ShowFirst(0);
    }

    public void OnUpdateTutorialState(TutorialStateSetting setting)
    {
        // The states named Enable also overwrite needs with fixed values, while the others only
        // choose which gauges are seen. EnableTemperature hides nothing, since it goes through
        // OnShowNeed alone.
        switch (setting.Block.Needs)
        {
            case NeedState.None:
                ShowFirst(0);
                break;
            case NeedState.EnableTemperature:
                OnShowNeed(NeedType.Temperature, 0.33f);
                break;
            case NeedState.OnlyTemperature:
                ShowFirst(1);
                break;
            case NeedState.EnableTemperatureAndFoodAndDrink:
                ShowFirst(3);
                OnShowNeed(NeedType.Temperature, 1);
                OnShowNeed(NeedType.Hunger, 0.85f);
                OnShowNeed(NeedType.Thirst, 0.9f);
                break;
            case NeedState.OnlyTempAndFoodAndDrink:
                ShowFirst(3);
                break;
            case NeedState.EnableFull:
                ShowFirst(_needsViews.Length);
                OnShowNeed(NeedType.Energy, 0.5f);
                break;
            case NeedState.Full:
                ShowFirst(_needsViews.Length);
                break;
        }
    }

    public void OnFinishTutorial() => ShowFirst(_needsViews.Length);

    protected override void WhenStarted() => CallLater(nameof(CheckNeedToShowRefillOffer), FirstCheckSeconds);

    void ShowFirst(int count)
    {
        // A count of 0 hides the whole row, and the array's length shows it all.
        foreach (var (index, view) in _needsViews.Index())
            view.Object.SetActive(index < count);
    }

    // Once this returns early, the offer is over for the scene.
    void CheckNeedToShowRefillOffer()
    {
        if (!_refillNeedButton.IsAllowed(Difficulties.Easy) || Time.Now - _lastTimeRVShowed < DelayToShowRefillRV)
            return;
        // Booked before the test for a video, so that one which is not ready costs a single round
        // of 5 seconds and does not end the checks.
        CallLater(nameof(CheckNeedToShowRefillOffer), SecondsBetweenChecks);
        if (!RefillOffer.CanBeWatched)
            return;

        // One need at or below the limit is enough. Min throws on an empty array, so there has to
        // be at least one view.
        var isAnyLow =
            _needsViews.Min(view => view.Need.GetNormalizedValue()) <= AdsSystem.Instance.Settings.NeedsRefillMinValue;
        // Stamped only as the offer comes in; later checks that find it still shown leave the time
        // alone.
        if (isAnyLow && !_refillNeedButton.IsShown)
            _lastTimeRVShowed = Time.Now;
        _refillNeedButton.Slide(isAnyLow);
    }

    void OnRefillRV()
    {
        _lastTimeRVShowed = Time.Now;
        foreach (var view in _needsViews)
            StartRoutine(VeskLibrary.PopScale(view.Object, RewardPopSeconds, oneAsNormal: true));
        OnRefill?.Invoke();
    }
}

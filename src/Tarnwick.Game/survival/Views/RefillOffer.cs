namespace Tarnwick.Game;

/// <summary>A button that slides in to offer a refill for a rewarded video.</summary>
sealed class RefillOffer : Component
{
    const float AnimationTime = 0.3f;
    const int Never = 0;
    const int ByDifficulty = 1;

    /// <summary>Where it waits, measured from where it is shown.</summary>
    internal Vector3 _awayOffset;

    /// <summary>Measured from its anchor, so that it comes back to its edge of a window that has changed shape.</summary>
    Vector2 _shownPosition;
    int _refillType = ByDifficulty;

    public static bool CanBeWatched =>
        GameController.Instance is { IsTutorial: false }
        && InternetConnectionSystem.IsOnline
        && AdsSystem.Instance?.IsReadyToShowRewarded == true;

    public bool IsShown { get; private set; }

    RoutineSet Sliding => field ??= new(this);

    public bool IsAllowed(Difficulties hardestWithOffer) =>
        _refillType != Never
        && (_refillType != ByDifficulty || SaveSystem.Instance.Difficulty.Difficulty <= hardestWithOffer);

    public void Slide(bool isShown)
    {
        if (isShown == IsShown)
            return;
        IsShown = isShown;
        var place = isShown ? _shownPosition : _shownPosition + _awayOffset.AsVector2();
        if (IsActiveAndEnabled)
            Sliding.Replace(VeskLibrary.AnchoredMovement(Object, place, AnimationTime));
        else
            Object.AnchoredPosition = place;
    }

    public void Take(RewardedPlacementTypes placement, Action reward)
    {
        if (IsShown)
            AdsSystem.Instance.TryToShowRewarded(placement, reward);
        Slide(isShown: false);
    }

    protected override void WhenCreated()
    {
        _shownPosition = Object.AnchoredPosition;
        Object.AnchoredPosition += _awayOffset.AsVector2();
        CallLater(nameof(GetABTestRefillRV), RemoteConfig.RetrySeconds);
    }

    void GetABTestRefillRV()
    {
        if (RemoteConfig.IsReadyElseRetry(this, nameof(GetABTestRefillRV)))
            _refillType = RemoteConfig.IntWithAB("UseReffils", _refillType, ifMalformed: Never);
    }
}

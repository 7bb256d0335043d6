namespace Tarnwick.Game;

/// <summary>A button that slides in to offer a refill for a rewarded video.</summary>
sealed class RefillOffer : Component
{
    const float AnimationTime = 0.3f;
    const int Never = 0;
    const int ByDifficulty = 1;

    /// <summary>Where it waits, measured from where it is shown.</summary>
    internal Vector3 _awayOffset;

    Vector3 _shownPosition;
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
        var place = isShown ? _shownPosition : _shownPosition + _awayOffset;
        if (IsActiveAndEnabled)
            Sliding.Replace(VeskLibrary.LocalSmoothMovement(Object, place, AnimationTime));
        else
            Object.LocalPosition = place;
    }

    public void Take(RewardedPlacementTypes placement, Action reward)
    {
        if (IsShown)
            AdsSystem.Instance.TryToShowRewarded(placement, reward);
        Slide(isShown: false);
    }

    protected override void WhenCreated()
    {
        _shownPosition = Object.LocalPosition;
        Object.LocalPosition += _awayOffset;
        CallLater(nameof(GetABTestRefillRV), RemoteConfig.RetrySeconds);
    }

    void GetABTestRefillRV()
    {
        if (RemoteConfig.IsReadyElseRetry(this, nameof(GetABTestRefillRV)))
            _refillType = RemoteConfig.IntWithAB("UseReffils", _refillType, ifMalformed: Never);
    }
}

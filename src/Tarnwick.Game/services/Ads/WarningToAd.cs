namespace Tarnwick.Game;

/// <summary>Counts down to an interstitial that comes by the clock, so that it takes nobody by surprise.</summary>
sealed class WarningToAd : Component
{
    const float AnimationTime = 0.3f;

    static readonly Vector2 OutOfView = new(1000, 0);

    internal Text _timerText = null!;
    internal Text _timerToShow = null!;

    /// <summary>Measured from its anchor, so that it comes back to its edge of a window that has changed shape.</summary>
    Vector2 _home;
    InterstitialPlacementTypes? _pending;

    public void TryToStartInterstitialTimer(InterstitialPlacementTypes interstitialPlacementTypes, int timeToShow)
    {
        if (_pending != null || !InternetConnectionSystem.IsOnline || !AdsSystem.Instance.IsReadyToShowInterstitial())
            return;

        _pending = interstitialPlacementTypes;
        StartRoutine(VeskLibrary.AnchoredMovement(Object, _home, AnimationTime, eased: false));
        StartRoutine(VeskLibrary.ReloadingTimer(_timerToShow, timeToShow));
        CallLater(nameof(ShowInterstitial), timeToShow);
    }

    protected override void WhenCreated()
    {
        _home = Object.AnchoredPosition;
        _timerText.Key = nameof(LocalizationIDs.Menu_LeftToShowAd);
        Object.AnchoredPosition += OutOfView;
    }

    void ShowInterstitial()
    {
        var placement = _pending!.Value;
        _pending = null;
        Object.AnchoredPosition = _home + OutOfView;
        AdsSystem.Instance.ShowInterstitialIfReady(placement);
    }
}

namespace Tarnwick.Game;

/// <summary>Counts down to an interstitial that comes by the clock, so that it takes nobody by surprise.</summary>
sealed class WarningToAd : Component
{
    const float AnimationTime = 0.3f;

    static readonly Vector3 OutOfView = new(1000, 0, 0);

    internal Text _timerText = null!;
    internal Text _timerToShow = null!;

    Vector3 _home;
    InterstitialPlacementTypes? _pending;

    public void TryToStartInterstitialTimer(InterstitialPlacementTypes interstitialPlacementTypes, int timeToShow)
    {
        if (_pending != null || !InternetConnectionSystem.IsOnline || !AdsSystem.Instance.IsReadyToShowInterstitial())
            return;

        _pending = interstitialPlacementTypes;
        StartRoutine(VeskLibrary.LocalLinearMovement(Object, _home, AnimationTime));
        StartRoutine(VeskLibrary.ReloadingTimer(_timerToShow, timeToShow));
        CallLater(nameof(ShowInterstitial), timeToShow);
    }

    protected override void WhenCreated()
    {
        _home = Object.LocalPosition;
        _timerText.Key = nameof(LocalizationIDs.Menu_LeftToShowAd);
        Object.LocalPosition += OutOfView;
    }

    void ShowInterstitial()
    {
        var placement = _pending!.Value;
        _pending = null;
        Object.LocalPosition = _home + OutOfView;
        AdsSystem.Instance.ShowInterstitialIfReady(placement);
    }
}

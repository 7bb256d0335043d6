using Tarnwick.Content;
using Tarnwick.Game;

namespace Tarnwick.Desktop;

/// <summary>Shows a card of the game's own wherever an ad would be.</summary>
sealed class LocalAds : IAds
{
    const float RewardedSeconds = 5;

    IAdsListener? _listener;
    bool _isShowing;

    public void SetConsent(GdprConsent gdpr, CcpaConsent ccpa) => Log.Info($"Ads consent: {gdpr}, {ccpa}");

    // A desktop has no tracking prompt of its own, so the answer given in the game stands.
    public void RequestTrackingPermission(IConsentListener listener) => listener.OnConsentInfoUpdated();

    public void Initialize(string key, IAdsListener listener)
    {
        _listener = listener;
        listener.OnInitialized();
    }

    public bool IsLoaded(AdKind kind) => _listener != null && BuildSettings.Current.AdsAvailable;

    public bool Allows(AdKind kind, string placement) => true;

    public void Show(AdKind kind, string placement)
    {
        if (_listener is not { } listener)
            return;

        // A second ad is not shown, but whoever asked for it must still hear that it is over.
        if (_isShowing)
        {
            ReportClosed(listener, kind, watched: false);
            return;
        }

        _isShowing = true;
        listener.OnShown(kind);
        AdScreens
            .Card.Instantiate<AdCard>()
            .Show(
                kind == AdKind.RewardedVideo ? RewardedSeconds : 0,
                watched =>
                {
                    _isShowing = false;
                    ReportClosed(listener, kind, watched);
                }
            );
    }

    static void ReportClosed(IAdsListener listener, AdKind kind, bool watched)
    {
        if (kind == AdKind.Interstitial)
        {
            listener.OnInterstitialClosed();
            return;
        }

        if (watched)
            listener.OnRewardedVideoFinished(1, "reward");
        listener.OnRewardedVideoClosed(watched);
    }
}

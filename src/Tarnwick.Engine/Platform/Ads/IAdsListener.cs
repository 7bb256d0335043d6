namespace Tarnwick.Engine;

/// <summary>What the ads service reports, on any thread. A listener takes only what it cares about.</summary>
public interface IAdsListener
{
    void OnInitialized() { }

    void OnLoaded(AdKind kind) { }

    void OnFailedToLoad(AdKind kind) { }

    void OnShowFailed(AdKind kind) { }

    void OnShown(AdKind kind) { }

    void OnClicked(AdKind kind) { }

    void OnExpired(AdKind kind) { }

    void OnInterstitialClosed() { }

    void OnRewardedVideoFinished(double amount, string name) { }

    void OnRewardedVideoClosed(bool finished) { }
}

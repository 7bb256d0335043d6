namespace Tarnwick.Playtest;

sealed partial class SimulatedPlayer
{
    /// <summary>Waits until the ads service has started, some seconds after the launch.</summary>
    public SimulatedPlayer UntilVideosAreReady() => Until(() => Platform.Ads.IsLoaded(AdKind.RewardedVideo), 15);

    /// <summary>Sits through the video that has just been asked for, and collects its reward.</summary>
    public SimulatedPlayer WatchVideo() => ClickText("AdCard_Collect").Wait(0.2f);
}

/*
 * Tells the ads service and analytics which kind of ad is meant.
 */
namespace Tarnwick.Engine;

public enum AdKind
{
    Interstitial,
    RewardedVideo,
}

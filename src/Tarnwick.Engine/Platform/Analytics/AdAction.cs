/*
 * Says what happened to an ad when IAnalytics.Ad reports it.
 */
namespace Tarnwick.Engine;

public enum AdAction
{
    Show,
    RewardReceived,
}

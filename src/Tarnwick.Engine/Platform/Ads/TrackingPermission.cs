/*
 * Lists the answers OnTrackingPermission can give; an unset value reads NotDetermined.
 */
namespace Tarnwick.Engine;

public enum TrackingPermission
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}

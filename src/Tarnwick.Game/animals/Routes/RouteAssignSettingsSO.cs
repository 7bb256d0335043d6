/*
 * Holds route settings as an object that a route controller refers to.
 */
namespace Tarnwick.Game;

sealed class RouteAssignSettingsSO
{
    public RouteAssignSettings Settings = new();
}

namespace Tarnwick.Game;

sealed class RouteAssignSettings
{
    public RouteID? RouteID;
    public bool CanAssignOccupiedRoute;
    public bool EveryRouteIsAvailable = true;

    /// <summary>Otherwise: the places among the candidates, from 0, that may be drawn.</summary>
    public List<int> AvailableRoutes = [];
}

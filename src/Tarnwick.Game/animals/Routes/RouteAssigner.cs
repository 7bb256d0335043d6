/*
 * Init readies the routes, notes which are free and indexes the groups by their key. After that
 * the spawn event leads to AssignRoute, which draws a route, and the animal is set on its current
 * point; the clear event puts the route back among the free ones. Init must come before the first
 * spawn, for until then no group is found and no animal gets a route.
 */
namespace Tarnwick.Game;

/// <summary>Gives each spawned animal a route of its group and puts it there; takes the route back at its death.</summary>
sealed class RouteAssigner : SingletonBehaviour<RouteAssigner>, IEventable
{
    internal List<RouteCollection> _routeCollection = [];

    HashSet<Route> _freeRoutes = [];
    Dictionary<RouteID, List<Route>> _routeDictionary = [];

    public void Init()
    {
        var routes = _routeCollection.SelectMany(group => group.Routes).ToList();
        routes.ForEach(route => route.Init());
        _freeRoutes = [.. routes.Where(route => !route.IsEmpty)];
        _routeDictionary = _routeCollection.ToDictionary(group => group.ID, group => group.Routes);
    }

    public void AssignRoute(AIRouteController? routeController, RouteAssignSettings settings)
    {
        if (
            routeController == null
            || settings.RouteID == null
            || !_routeDictionary.TryGetValue(settings.RouteID, out var group)
        )
            return;
        // Places are counted after the first filter, so they shift as routes are taken: with
        // routes A, B and C, A occupied and sharing not allowed, place 0 is B.
        var drawable = group
            .Where(route => !route.IsEmpty && (settings.CanAssignOccupiedRoute || _freeRoutes.Contains(route)))
            .Where((_, place) => settings.EveryRouteIsAvailable || settings.AvailableRoutes.Contains(place))
            .ToList();
        if (drawable.Count == 0)
            return;
        var drawn = Rng.Pick(drawable);
        routeController.SetRoute(drawn);
        _freeRoutes.Remove(drawn);
    }

    public void SetEvents()
    {
        AISpawnSystem.Instance.OnSpawn += OnSpawn;
        AIMovementController.OnClearRoute += OnDespawn;
    }

    public void ClearEvents()
    {
        // The spawn system may already be gone when the events are cleared.
        AISpawnSystem.Instance?.OnSpawn -= OnSpawn;
        AIMovementController.OnClearRoute -= OnDespawn;
    }

    protected override void WhenStarted() => Init();

    void OnSpawn(ISpawnable spawned)
    {
        if (spawned.Object.GetInChildren<AIRouteController>() is not { } routeController)
            return;
        AssignRoute(routeController, routeController.RouteAssignSettings);
        // The route stays null if nothing could be drawn, and the animal then remains where it
        // spawned.
        if (routeController.Route != null)
            spawned.Object.Get<IMovementController>()?.SetPosition(routeController.GetCurrentPosition());
    }

    void OnDespawn(Route? route)
    {
        if (route != null)
            _freeRoutes.Add(route);
    }
}

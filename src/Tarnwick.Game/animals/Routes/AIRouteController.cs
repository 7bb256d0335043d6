namespace Tarnwick.Game;

/// <summary>An animal's route and the point of it that the animal is heading for.</summary>
sealed class AIRouteController : Component
{
    const int ClosenessToPoint = 1;

    internal RouteAssignSettingsSO _routeAssignSettingsSO = null!;

    Route? _route;
    int _currentIndex;

    public RouteAssignSettings RouteAssignSettings => _routeAssignSettingsSO.Settings;
    public Route? Route => _route;

    int Length => _route!.GetLength();

    public void SetRoute(Route route) => (_route, _currentIndex) = (route, 0);

    public void ChangePosition(int delta) => _currentIndex = (_currentIndex + delta % Length) % Length;

    public Vector3 GetCurrentPosition() =>
        _route!.GetPosition(_currentIndex >= 0 && _currentIndex < Length ? _currentIndex : Rng.Range(0, Length));

    /// <summary>A random index within so many points of the current one, either way round.</summary>
    public int GetClosePositionIndex(int closeness)
    {
        closeness = Math.Clamp(closeness, 0, Length / 2);
        var first = _currentIndex - closeness + Length;
        return (first + Rng.Range(0, 2 * closeness % Length + 1)) % Length;
    }

    public Vector3 ChangePositionToNeighbor()
    {
        _currentIndex = GetClosePositionIndex(ClosenessToPoint);
        return GetCurrentPosition();
    }

    public void Reset() => _currentIndex = 0;
}

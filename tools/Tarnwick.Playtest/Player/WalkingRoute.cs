/*
 * Leads the simulated player along a planned path. Next plans when there is no goal yet or the
 * goal has moved over two metres, then steps past the corners already reached. IsStuck compares
 * his place with an earlier one, and Forget makes both start afresh. Without findsWay the path
 * stays empty and Next gives the goal itself.
 */
namespace Tarnwick.Playtest;

/// <summary>The way that the simulated player is following, and whether he is getting anywhere on it.</summary>
sealed class WalkingRoute(bool findsWay)
{
    const float CornerReached = 0.35f;
    const float GoalMoved = 2;
    const float SecondsBetweenLooksBack = 1.2f;
    const float LeastProgress = 0.5f;

    static readonly float[] SearchRadii = [1, 2.5f, 6];

    readonly NavPath _path = new();
    Vector3? _plannedGoal;
    int _corner;
    (Vector3 Feet, double Time)? _lastLookBack;

    public float MetresLeft { get; private set; }

    public static bool Exists(Vector3 from, Vector3 to)
    {
        const float NearEnough = 3;

        var path = new NavPath();
        Navigation.CalculatePath(OnWalkableGround(from), OnWalkableGround(to), path, throughObstacles: true);
        // A path may end short of the goal, so its last corner must lie within three metres of it.
        // An empty path counts as no way.
        return path.Corners.Count > 0 && Vector3.Distance(path.Corners[^1], to) < NearEnough;
    }

    /// <summary>The point to head for now. Beyond the end of the path it is the goal itself.</summary>
    public Vector3 Next(Vector3 feet, Vector3 goal)
    {
        if (findsWay && (_plannedGoal == null || Vector3.Distance(_plannedGoal.Value, goal) > GoalMoved))
            Plan(feet, goal);
        while (_corner < _path.Corners.Count && (_path.Corners[_corner] - feet).Flat.Length() < CornerReached)
            _corner++;
        MetresLeft = Vector3.Distance(feet, goal);
        return _corner < _path.Corners.Count ? _path.Corners[_corner] : goal;
    }

    public bool IsStuck(Vector3 feet, double now)
    {
        // The first call stores the present place and time, so it can't report him stuck. Later,
        // 0.3 metres gained in 1.2 seconds is stuck and 0.6 is not.
        var (before, then) = _lastLookBack ??= (feet, now);
        if (now - then < SecondsBetweenLooksBack)
            return false;
        _lastLookBack = (feet, now);
        return (feet - before).Flat.Length() < LeastProgress;
    }

    public void Forget() => (_plannedGoal, _lastLookBack) = (null, null);

    public override string ToString() =>
        _path.Corners.Count == 0
            ? "no path"
            : $"the path is {_path.Status}, by {string.Join(" ", _path.Corners.TakeLast(6).Select(corner => $"{corner:F1}"))}";

    static Vector3 OnWalkableGround(Vector3 point)
    {
        // The radii grow, so a point near the ground isn't moved further than it need be.
        foreach (var radius in SearchRadii)
            if (Navigation.Sample(point, radius, out var nearest, throughObstacles: true))
                return nearest;
        return point;
    }

    void Plan(Vector3 feet, Vector3 goal)
    {
        (_plannedGoal, _corner) = (goal, 1);
        Navigation.CalculatePath(OnWalkableGround(feet), OnWalkableGround(goal), _path, throughObstacles: true);
    }
}

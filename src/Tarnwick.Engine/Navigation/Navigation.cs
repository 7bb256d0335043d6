namespace Tarnwick.Engine;

/// <summary>Questions about the walkable ground of the scene's <see cref="NavSurface"/>. Without one nothing is walkable.</summary>
public static class Navigation
{
    /// <summary>How far from walkable ground the ends of a path may lie, in metres.</summary>
    const float EndTolerance = 3;

    static NavGrid? _grid;
    static PathFinder? _finder;

    /// <summary>Reading it settles pending changes of colliders, so that no tile goes stale in the middle of a search.</summary>
    internal static NavGrid? Grid
    {
        get
        {
            Physics.Index.Refresh();
            return _grid;
        }
        // The finder's notes on its last search would keep the old ground, and its scene, in memory.
        set => (_grid, _finder) = (value, null);
    }

    static PathFinder Finder => _finder ??= new PathFinder();

    /// <summary>Finds the walkable point nearest to a point, within a radius.</summary>
    /// <param name="throughObstacles">Ground under a <see cref="NavObstacle"/> counts too, as it does for a person.</param>
    public static bool Sample(Vector3 point, float radius, out Vector3 nearest, bool throughObstacles = false)
    {
        nearest = Vector3.Zero;
        return Grid?.TryNearest(point, radius, throughObstacles, out _, out nearest) == true;
    }

    /// <summary>Plans a way into <paramref name="path"/>; false when the path is invalid.</summary>
    /// <param name="maxDetour">Metres by which the way may exceed the straight line: the bound on the cost of an unreachable goal.</param>
    public static bool CalculatePath(
        Vector3 from,
        Vector3 to,
        NavPath path,
        bool throughObstacles = false,
        float maxDetour = float.PositiveInfinity
    )
    {
        path.Clear();
        if (
            Grid is not { } grid
            || !grid.TryNearest(from, EndTolerance, throughObstacles, out var startCell, out var start)
            || !grid.TryNearest(to, EndTolerance, throughObstacles, out var goalCell, out var goal)
        )
            return false;
        Finder.Find(new PathQuery(grid, startCell, start, goalCell, goal, throughObstacles, maxDetour), path);
        return true;
    }

    /// <summary>Has the ground within the bounds sampled anew when it is next asked for.</summary>
    public static void Invalidate(Bounds bounds) => _grid?.Invalidate(bounds);
}

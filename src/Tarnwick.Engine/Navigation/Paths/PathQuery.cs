namespace Tarnwick.Engine;

readonly record struct PathQuery(
    NavGrid Grid,
    NavCell StartCell,
    Vector3 Start,
    NavCell GoalCell,
    Vector3 Goal,
    bool ThroughObstacles,
    float MaxDetour
)
{
    /// <summary>Whether a straight walk from a point of one cell ends on the other cell's floor.</summary>
    public bool IsClear(NavCell fromCell, Vector3 from, NavCell toCell, Vector3 to) =>
        Grid.TryWalk(fromCell, from, to, ThroughObstacles, out var end) && end == toCell;
}

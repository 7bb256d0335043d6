/*
 * Widens a navigation obstacle when the fire lights and narrows it when the fire goes out, each
 * over three seconds, through the hooks that FireFollower calls.
 */
namespace Tarnwick.Game;

/// <summary>Keeps the animals' paths away from a fire while it burns.</summary>
sealed class BonfireMovementBarrier : FireFollower, IMovementBarrier
{
    const float TimeToGrowRadius = 3;

    internal float _activeRadius;
    internal float _inactiveRadius;
    internal NavObstacle _navMeshObstacle = null!;
    internal MovementBarrierType _movementBarrierType = null!;

    RoutineHandle? _growing;

    public float GetRadius() => _navMeshObstacle.Radius;

    public MovementBarrierType GetBarrierType() => _movementBarrierType;

    protected override void OnAlive() => GrowTo(_activeRadius);

    protected override void OnDeath() => GrowTo(_inactiveRadius);

    void GrowTo(float radius)
    {
        // A fire relit before the last change ended would otherwise have two routines writing one
        // radius.
        StopRoutine(_growing);
        _growing = StartRoutine(VeskLibrary.ChangeNavMeshObstacleRadius(_navMeshObstacle, radius, TimeToGrowRadius));
    }
}

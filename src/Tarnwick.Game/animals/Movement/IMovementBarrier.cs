namespace Tarnwick.Game;

/// <summary>Makes the animals that follow its object keep their distance.</summary>
interface IMovementBarrier
{
    /// <summary>Zero means no barrier.</summary>
    float GetRadius();
    MovementBarrierType? GetBarrierType();
}

namespace Tarnwick.Game;

/// <summary>A way of getting about: on foot or on the wing.</summary>
interface IMovementComponent
{
    /// <summary>Writing it starts a move.</summary>
    Vector3 Destination { get; set; }
    float Speed { get; set; }

    bool IsPositionValid();
    void ResetPath();

    /// <summary>True when the move is over and a new destination is wanted.</summary>
    bool ShouldUpdatePath();
    bool TryGetClosePosition(Vector3 target, out Vector3 near);
    void SetActive(bool isActive);
    void TeleportToPosition(Vector3 position);

    /// <summary>The points hold until the next call.</summary>
    bool CalculatePath(Vector3 origin, Vector3 target, out IReadOnlyList<Vector3> points);
    void SetPath(IReadOnlyList<Vector3> points);
    float GetStoppingDistance();
}

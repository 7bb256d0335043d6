/*
 * Holds the elevator's saved state; IsEqual and Copy both list the fields by hand, so a new field
 * has to be added to each of them.
 */
namespace Tarnwick.Game;

sealed class ElevatorData : ISavedRecord<ElevatorData>
{
    public bool IsMoving;
    public bool MovingUp;

    /// <summary>0 at the foot, 1 at the top.</summary>
    public float MovingValue;

    public bool IsEqual(ElevatorData other) =>
        (IsMoving, MovingUp, MovingValue) == (other.IsMoving, other.MovingUp, other.MovingValue);

    public void Copy(ElevatorData other) =>
        (IsMoving, MovingUp, MovingValue) = (other.IsMoving, other.MovingUp, other.MovingValue);
}

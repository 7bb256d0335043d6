/*
 * Names a panel's command; Elevator resolves Reverse into Up or Down.
 */
namespace Tarnwick.Game;

enum ElevatorControlMovementType
{
    Up,
    Down,
    Reverse,
}

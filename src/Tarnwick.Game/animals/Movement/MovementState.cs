/*
 * Names the states of movement, of which a variable holds one at a time.
 */
namespace Tarnwick.Game;

enum MovementState
{
    Idle,
    Walk,
    Run,
    Attack,
}

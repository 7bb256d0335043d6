/*
 * One list entry, from which AIAnimator builds its lookup by state.
 */
namespace Tarnwick.Game;

sealed record StateData(MovementState State, AnimationStateData Data);

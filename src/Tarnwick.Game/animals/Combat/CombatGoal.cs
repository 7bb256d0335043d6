/*
 * What a combat actor is doing; None, the default, comes first.
 */
namespace Tarnwick.Game;

enum CombatGoal
{
    None,
    Hide,
    Attack,
    Follow,
    Panic,
}

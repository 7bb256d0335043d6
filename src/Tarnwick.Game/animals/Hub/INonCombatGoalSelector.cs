/*
 * Lets a component choose the goal an animal follows outside combat.
 */
namespace Tarnwick.Game;

interface INonCombatGoalSelector
{
    AITarget GetGoal();
}

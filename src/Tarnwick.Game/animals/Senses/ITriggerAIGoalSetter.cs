/*
 * Supplies an animal's goal together with a time.
 */
namespace Tarnwick.Game;

interface ITriggerAIGoalSetter
{
    AITarget GetGoal();
    float GetTime();
}

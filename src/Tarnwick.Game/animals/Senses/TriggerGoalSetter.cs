namespace Tarnwick.Game;

/// <summary>A volume that gives the animals who walk into it a goal for some seconds: a place to graze or rest.</summary>
sealed class TriggerGoalSetter : Component, ITriggerAIGoalSetter
{
    internal AITarget _goal;
    internal float _time;

    public AITarget GetGoal() => _goal;

    public float GetTime() => _time;
}

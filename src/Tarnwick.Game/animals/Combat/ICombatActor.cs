/*
 * A fighter as others see it, with goal, target and health; it is comparable so that sorted sets
 * can hold it.
 */
namespace Tarnwick.Game;

interface ICombatActor : IComparable<ICombatActor>
{
    event Action<CombatGoal>? GoalChanged;

    CombatActorData CombatActorData { get; set; }
    SceneObject Object { get; }

    CombatGoal GetGoal();
    ICombatActor? GetTarget();
    IHittable? GetHittable();
    IHaveHealth GetHealthObject();
    void SetAttacker(CombatVision attacker);
}

namespace Tarnwick.Game;

/// <summary>The memory of a target that may no longer be in sight.</summary>
sealed class CachedTargetData
{
    public ICombatActor? Target;

    /// <summary>The running time at which the target was last confirmed.</summary>
    public float TimeSinceTargetIsUnseen;

    public float Age => Time.Now - TimeSinceTargetIsUnseen;

    public void Confirm(ICombatActor target) => (Target, TimeSinceTargetIsUnseen) = (target, Time.Now);

    /// <summary>Notes a present target and answers it; without one, answers the remembered target while it is fresh and alive.</summary>
    public ICombatActor? Bridge(ICombatActor? present, float secondsToRemember)
    {
        if (present == null)
            return Age < secondsToRemember && CombatActor.IsLiving(Target) ? Target : null;
        Confirm(present);
        return present;
    }
}

namespace Tarnwick.Game;

sealed class CombatActorData
{
    /// <summary>Strength: an actor hunts those below its own and hides from those above.</summary>
    public float Threat;

    /// <summary>Relative health at or below which it hides from its attacker.</summary>
    public float AttackUntilLowHealth;
    public float AttackRange;
    public bool IsPanicModeEnabled;

    /// <summary>Relative health at or below which it panics.</summary>
    public float PanicModeThreshold = 0.9f;
}

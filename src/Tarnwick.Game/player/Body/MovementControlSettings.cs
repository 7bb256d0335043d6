namespace Tarnwick.Game;

sealed class MovementControlSettings
{
    /// <summary>Target speeds in metres a second, before the weight of the pack and the other factors.</summary>
    public required float DefaultSpeed { get; init; }
    public required float BackSpeed { get; init; }
    public required float StrafeSpeed { get; init; }
    public required float RunMultiplier { get; init; }

    /// <summary>A fall hurts only after this many seconds, and above this downward speed.</summary>
    public required float MinTimeToFalling { get; init; }
    public required float MinForceToFalling { get; init; }

    /// <summary>Health lost for each metre a second of the landing.</summary>
    public required float FallingDamagePerForce { get; init; }
}

namespace Tarnwick.Game;

sealed class ConstructionModeConfig
{
    /// <summary>The pace of the game clock while the player builds.</summary>
    public float TimeCoef { get; init; } = 1;

    /// <summary>Reserved: a demolition always gives back half.</summary>
    public float OnDestroyLoseCoef { get; init; }
}

namespace Tarnwick.Game;

/// <summary>Condition points lost per game hour.</summary>
sealed class ShelterSettings
{
    public int ConditionLossOnTime { get; init; } = 3;

    /// <summary>On top of the loss by time, while the player sleeps.</summary>
    public int ConditionLossOnSleep { get; init; } = 10;
}

namespace Tarnwick.Game;

/// <summary>What a step holds still.</summary>
sealed record BlockSettings
{
    public bool Movement { get; init; }
    public bool Rotation { get; init; }
    public NeedState Needs { get; init; }
    public bool Time { get; init; }

    /// <summary>Speed of the clock while it is not held.</summary>
    public float TimeTutorialScale { get; init; } = 1;
}

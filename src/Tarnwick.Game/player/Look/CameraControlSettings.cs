namespace Tarnwick.Game;

sealed class CameraControlSettings
{
    /// <summary>Degrees of turn for each unit of drag.</summary>
    public float Sensivity { get; init; } = 0.2f;

    /// <summary>How fast the view catches up with the hand, per second.</summary>
    public float Smoothness { get; init; } = 10;

    public float PCVersionMultiplier { get; init; } = 8;

    /// <summary>The two aim helps are divisors: a larger number pulls more gently.</summary>
    public float BreakableAimHelpForce { get; init; } = 50;
    public float ShotAimHelpForce { get; init; } = 10;

    public float HandsSmoothSpeed { get; init; } = 5;
}

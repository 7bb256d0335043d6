namespace Tarnwick.Game;

/// <summary>The clear square in the darkened screen.</summary>
sealed record TouchWindowSettings
{
    public SceneObject? TutorialWindowPoint { get; init; }
    public int TutorialWindowWidth { get; init; }
    public float WindowAlpha { get; init; } = 0.8f;
}

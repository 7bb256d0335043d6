namespace Tarnwick.Game;

/// <summary>The scene being left and the scene to go to; null until the first change.</summary>
sealed class TransitionSceneData
{
    public string? From { get; set; }
    public string? To { get; set; }
}

namespace Tarnwick.Game;

sealed record TextSettings
{
    public SceneObject? TutorialTextPoint { get; init; }

    /// <summary>A note for the author; the game does not read it.</summary>
    public string TutorialText { get; init; } = "";
}

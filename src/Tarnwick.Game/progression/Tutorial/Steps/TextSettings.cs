namespace Tarnwick.Game;

sealed record TextSettings
{
    public SceneObject? TutorialTextPoint { get; init; }
}

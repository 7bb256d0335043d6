namespace Tarnwick.Game;

/// <summary>Where a quest leads, with the kind of compass marker for each point.</summary>
sealed class QuestPoints
{
    public bool UseCompass { get; set; } = true;
    public List<SceneObject> Points { get; } = [];
    public List<MarkerTypes> Types { get; } = [];
}

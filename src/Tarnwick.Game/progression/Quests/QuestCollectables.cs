namespace Tarnwick.Game;

/// <summary>The things a quest wants picked up.</summary>
sealed class QuestCollectables
{
    public CollectableResource[] Items { get; set; } = [];

    /// <summary>Its children are the places among which the things are scattered; at least one for each.</summary>
    public SceneObject? ItemsRandomPointsHolder { get; set; }

    public bool UseCompass { get; set; } = true;
    public MarkerTypes MarkerType { get; set; }

    /// <summary>A note for the author; the game does not read it.</summary>
    public int[] ItemsPointsNumbers { get; set; } = [];
}

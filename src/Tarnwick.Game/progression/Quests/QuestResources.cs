namespace Tarnwick.Game;

sealed class QuestResources
{
    public List<Item> Items { get; init; } = [];
    public List<int> Counts { get; init; } = [];

    /// <summary>A note for the author; the game does not read it.</summary>
    public MarkerTypes MarkerType { get; init; }
}

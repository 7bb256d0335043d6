namespace Tarnwick.Game;

sealed class QuestResources
{
    public List<Item> Items { get; init; } = [];
    public List<int> Counts { get; init; } = [];
}

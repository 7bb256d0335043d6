namespace Tarnwick.Game;

sealed class CollectableSettings
{
    /// <summary>Still to be picked up; every pick-up strikes one entry off.</summary>
    public List<Item> CollectableItems { get; init; } = [];
}

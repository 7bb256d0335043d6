namespace Tarnwick.Game;

/// <summary>A ready-made set of items: what a new game starts with, or what a supply chest holds.</summary>
sealed class StartInventoryItemsSettings
{
    public Slot[] AddedItems = [];
}

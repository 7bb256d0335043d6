namespace Tarnwick.Game;

/// <summary>What the player must carry to start a puzzle. The two lists run side by side.</summary>
sealed record MiniGameItemNeeds(List<Item> Items, List<int> Counts, bool IsDeleteItemsOnFinish = false)
{
    public bool AreMetBy(InventoryManager inventory) =>
        Items.Zip(Counts).All(need => inventory.GetItemCount(need.First) >= need.Second);
}

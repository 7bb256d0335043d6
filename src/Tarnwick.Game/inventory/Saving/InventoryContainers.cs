namespace Tarnwick.Game;

/// <summary>Everything the player carries, as it is saved.</summary>
sealed class InventoryContainers
{
    /// <summary>Which of the saved hotbar entries is in the hands; -1 for none.</summary>
    public int ActiveSlotNumber = -1;

    /// <summary>Indexed by <see cref="InventorySaveSystem.ContainerTypes"/>.</summary>
    public Container[] Containers = [new(), new(), new(), new(), new(), new()];
}

namespace Tarnwick.Game;

/// <summary>What the inventory screen allows during a step.</summary>
sealed record InventorySettings
{
    public bool CloseInventory { get; init; }

    /// <summary>The only item that can be dragged.</summary>
    public Item? TutorialItemToInteract { get; init; }

    public bool Trash { get; init; }
    public bool Craft { get; init; }

    // Notes for the author; the game does not read these three.
    public bool OpenInventory { get; init; }
    public bool Context { get; init; }
    public bool DoubleTap { get; init; }
}

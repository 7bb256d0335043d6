namespace Tarnwick.Game;

/// <summary>Which parts of the HUD a step shows.</summary>
sealed record UISettings
{
    public bool _isInventoryButtonEnabled { get; init; }
    public bool _isHotbarEnabled { get; init; }
    public bool _isTimePanelEnabled { get; init; }
    public bool _isInteractionButtonEnabled { get; init; }
    public bool _isNavigationPanelEnabled { get; init; }
    public bool _isHealthbarEnabled { get; init; }
}

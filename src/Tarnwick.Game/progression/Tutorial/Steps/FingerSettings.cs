namespace Tarnwick.Game;

sealed record FingerSettings
{
    /// <summary>The finger travels back and forth instead of tapping.</summary>
    public bool IsFingerMoving { get; init; }

    /// <summary>It travels from the cell that holds <see cref="ItemToFindInInventory"/> to the character.</summary>
    public bool IsGetPointFromInventory => ItemToFindInInventory != null;

    public SceneObject? TutorialFingerStartMovingPoint { get; init; }
    public SceneObject? TutorialFingerFinishMovingPoint { get; init; }
    public Item? ItemToFindInInventory { get; init; }
}

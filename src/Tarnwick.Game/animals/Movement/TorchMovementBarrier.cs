/*
 * Keeps one radius that follows what the player holds: the active one for a torch, the inactive
 * one for another tool, a weapon or a cleared slot. SetEvents starts the listening and ClearEvents
 * must end it, since the inventory's static events would otherwise go on calling this object.
 */
namespace Tarnwick.Game;

/// <summary>Holds the animals that follow the player off while he carries a torch.</summary>
sealed class TorchMovementBarrier : Component, IMovementBarrier, IEventable
{
    internal float _activeRadius = 15;
    internal float _inactiveRadius = 15;
    internal MovementBarrierType? _movementBarrierType;

    float _radius;

    public float GetRadius() => _radius;

    public MovementBarrierType? GetBarrierType() => _movementBarrierType;

    public void SetEvents()
    {
        ResetRadius();
        InventoryManager.OnGettingTool += OnGettingTool;
        InventoryManager.OnGettingWeapon += OnGettingWeapon;
        InventoryManager.OnClearActiveSlot += OnClearActiveSlot;
        // The events tell only of later changes, so a tool already in hand is read here, after
        // ResetRadius, which would overwrite it.
        if (PlayerManager.Instance.Inventory.ActiveSlot.Item is Tool tool)
            OnGettingTool(tool.ToolType);
    }

    public void ClearEvents()
    {
        InventoryManager.OnGettingTool -= OnGettingTool;
        InventoryManager.OnGettingWeapon -= OnGettingWeapon;
        InventoryManager.OnClearActiveSlot -= OnClearActiveSlot;
    }

    public void ResetRadius() => _radius = _inactiveRadius;

    void OnGettingTool(Tool.ToolTypes type) => _radius = type == Tool.ToolTypes.Torch ? _activeRadius : _inactiveRadius;

    void OnGettingWeapon(Weapon weapon) => ResetRadius();

    void OnClearActiveSlot() => ResetRadius();
}

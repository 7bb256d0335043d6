/*
 * Collects discarded slots in a pending list and turns that list into a single bag in front of the
 * player. TryToAddItem fills the list, and OnCloseInventory or a direct DropBag empties it. Saved
 * bags come back through CreatePreloadedContainer, which shares the building step but gives no
 * toss.
 */
namespace Tarnwick.Game;

/// <summary>Gathers what the player throws away, and drops it as one bag when the screen closes.</summary>
sealed class InventoryTrashHolder : Component
{
    const float TrashContainerSpawnDistance = 2;
    const float SpawnHeight = 0.5f;

    internal Template _bagTemplate = null!;

    readonly List<Slot> _trashItems = [];
    SceneObject _containers = null!;

    /// <summary>Thrown away, and not yet in a bag.</summary>
    public IReadOnlyList<Slot> Pending => _trashItems;

    protected override void WhenCreated() => _containers = new SceneObject("Loaded Containers");

    public bool TryToAddItem(Slot? s)
    {
        if (s?.Item == null)
            return false;
        _trashItems.Gather(s);
        return true;
    }

    public void OnCloseInventory() => DropBag();

    public void DropBag()
    {
        if (_trashItems.Count == 0)
            return;
        var player = PlayerManager.Instance.Object;
        // The height is set after the scaling, so the distance does not affect it: facing (0, 0,
        // 1) gives the offset (0, 0.5, 2).
        var ahead = (player.Forward * TrashContainerSpawnDistance).WithY(SpawnHeight);
        CreateContainer(_trashItems, player.Position + ahead, Vector3.Zero).EnablePhysic();
        // Only now, because by this point the bag has built its own list from these slots.
        _trashItems.Clear();
    }

    public void CreatePreloadedContainer(List<Slot> items, Vector3 pos, Vector3 angle) =>
        CreateContainer(items, pos, angle);

    ItemsContainer CreateContainer(List<Slot> items, Vector3 position, Vector3 angles)
    {
        var bag = _bagTemplate.Instantiate(position, Quaternion.Euler(angles), _containers).Require<ItemsContainer>();
        bag.CreateContainer(items);
        return bag;
    }
}

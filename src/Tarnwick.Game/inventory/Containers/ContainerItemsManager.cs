/*
 * Stands between the inventory screen and the one container that is open. Init must come first, as
 * it supplies the inventory and the view. SetContainer then shows a container's slots, and
 * OnCloseInventory hands the edited cells back to it and forgets it. In between, the weight
 * methods pass questions and changes on to that container, and without one they report no room and
 * change nothing.
 */
namespace Tarnwick.Game;

/// <summary>Binds an opened container to the inventory screen, and answers for it during the exchange.</summary>
sealed class ContainerItemsManager : Component
{
    internal Text _containerName = null!;

    InventoryManager _inventory = null!;
    ContainerItemsView _itemsView = null!;
    ItemsContainer? _currentContainer;
    bool _isContainerOpen;

    public static event Action? OnOpenRandomChest;

    public bool IsContainerOpen => _isContainerOpen;
    public IReadOnlyList<ContainerSlot> OpenSlots => _currentContainer?.ContainerSlots ?? [];

    public void Init(InventoryManager inventory, ContainerItemsView view)
    {
        _inventory = inventory;
        _itemsView = view;
        view.Init(this);
    }

    public void SetContainer(ItemsContainer container)
    {
        // A container that is still open gets its cells back before the new one replaces it.
        OnCloseInventory();
        _currentContainer = container;
        _isContainerOpen = true;
        container.TryToCreatePreloadedContainer();
        // A name without a translation falls back to the default crate's.
        _containerName.Key = Localization.Has(container.Name) ? container.Name : "Crate_DefaultCrate";

        _inventory.SetContainerSlots(container.ContainerSlots);
        _itemsView.HideTakeAllButton();
        _itemsView.UpdateGridSize(container.ContainerSlots.Count);
        // The check reads the current container, which therefore has to be set by now.
        container.SetWeightView(_itemsView, CheckContainerIsPlaceable());
        _inventory.UpdateContainerView();
        if (container.Type == ContainerType.Random)
            OnOpenRandomChest?.Invoke();
    }

    public void OnCloseInventory()
    {
        if (!_isContainerOpen)
            return;
        // The cells must be collected before the inventory's list is emptied below, or the
        // container would lose its contents.
        _currentContainer!.CloseContainer(_inventory.GetContainerSlots());
        _isContainerOpen = false;

        // A closed container must neither take things in nor be weighed.
        _currentContainer = null;
        _inventory.SetContainerSlots([]);
    }

    /// <summary>Makes a newly filled cell part of the container at once, so that a save while it is open finds it.</summary>
    public void Keep(ContainerSlot cell)
    {
        // Needs an open container. The test keeps a cell that is already listed from being added
        // twice.
        if (!_currentContainer!.ContainerSlots.Contains(cell))
            _currentContainer.ContainerSlots.Add(cell);
    }

    public bool CheckContainerIsPlaceable() => _currentContainer is { IsPlaceable: true };

    public bool CheckFreeSpaceForWeight(float checkWeight) =>
        _currentContainer?.CheckAvailableWeight(checkWeight) ?? false;

    public float GetFreeSpace() => _currentContainer?.FreeWeight ?? 0;

    public void AddWeight(float weight) => _currentContainer?.AddWeight(weight);

    public void RemoveWeight(float weight)
    {
        // Zero and negative weights are ignored, so a removal can never make the container
        // heavier.
        if (weight > 0)
            _currentContainer?.RemoveWeight(weight);
    }

    public void TakeAllClick() => _inventory.TakeAllFromContainer();
}

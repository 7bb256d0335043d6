using static Tarnwick.Game.InventorySaveSystem;

namespace Tarnwick.Game;

// Handing the pack and the scene's containers to the save files, and taking them back.
sealed partial class InventoryManager
{
    readonly InventorySaveSystem _saveSystem = new();
    ContainersManager _containersManager = null!;
    bool _isLoadingInventory;

    public void SaveInventoryData()
    {
        // What has just been thrown away is in no cell any more, so it has to be in the world.
        _trashHolder.DropBag();
        UpdateHotbarView();

        _saveSystem.SaveInventory(_items);
        _saveSystem.SaveHotbar(_hotbarItems);
        _saveSystem.SaveHeadClothes(_headItem);
        _saveSystem.SaveBodyClothes(_bodyItem);
        _saveSystem.SaveFeetClothes(_feetItem);
        _saveSystem.SaveLegsClothes(_legsItem);
        _saveSystem.SaveActiveSlotNumber(SavedHandsNumber());
        _saveSystem.SaveNewSaveSystem();
        UpdateActiveSlotView();

        _containersManager.SaveContainers(SceneContainers(container => container.IsMadeByPlayer));
    }

    public void LoadInventoryData()
    {
        _isLoadingInventory = true;
        if (HasNewSaveSystem())
            ReadCurrentFile();
        else
            ReadOldFiles();
        if (_hotbarItems.ElementAtOrDefault(_currentActiveSlotNumber) is { } held)
            TakeActiveItem(held);

        AnnounceContents();
        RefreshInventoryView();
        Craft.Init();
        _containersManager.LoadContainers(SceneContainers(container => container.Type == ContainerType.Trash));
    }

    void ReadCurrentFile()
    {
        _saveSystem.LoadInventorySystem();
        LoadPack(_saveSystem.GetSlots(ContainerTypes.Inventory));
        LoadMirrors(_saveSystem.GetHotbarSlots(), _hotbarItems);
        LoadMirrors(_saveSystem.GetClothSlot(ContainerTypes.Head), _headItem);
        LoadMirrors(_saveSystem.GetClothSlot(ContainerTypes.Body), _bodyItem);
        LoadMirrors(_saveSystem.GetClothSlot(ContainerTypes.Legs), _legsItem);
        LoadMirrors(_saveSystem.GetClothSlot(ContainerTypes.Feet), _feetItem);
        _currentActiveSlotNumber = _saveSystem.GetActiveSlotNumber();
    }

    void ReadOldFiles()
    {
        LoadPack(LoadInventory());
        LoadMirrors(LoadHotbar(), _hotbarItems);
        LoadMirrors(LoadHeadCloth(), _headItem);
        LoadMirrors(LoadBodyCloth(), _bodyItem);
        LoadMirrors(LoadLegsCloth(), _legsItem);
        LoadMirrors(LoadFeetCloth(), _feetItem);
        _currentActiveSlotNumber = LoadActiveSlotNumber();
    }

    // The hotbar is saved without its empty cells, so the number has to count the same way.
    int SavedHandsNumber() =>
        _hotbarItems.ElementAtOrDefault(_currentActiveSlotNumber) is { IsEmpty: false }
            ? _hotbarItems.Take(_currentActiveSlotNumber).Unbundled().Count()
            : -1;

    void LoadPack(List<Slot> saved)
    {
        for (var i = 0; i < _items.Length; i++)
            _items[i] = i < saved.Count ? saved[i] : new Slot();
        Reweigh();
    }

    void LoadMirrors(IEnumerable<Slot> saved, params IEnumerable<Slot> mirrors)
    {
        foreach (var (mirror, entry) in mirrors.Zip(saved))
            mirror.AddLinkedItem(entry.Item, entry.Quantity, entry.Condition, GetLinkedSlot(entry));
    }

    // Crates are matched with their records by position in this list, so they come first and in order of name.
    static List<ItemsContainer> SceneContainers(Func<ItemsContainer, bool> isAlsoWanted)
    {
        var all = Stage
            .FindAll<ItemsContainer>(includeInactive: true)
            .OrderBy(container => container.Object.Name, StringComparer.Ordinal)
            .ToList();
        return
        [
            .. all.Where(container => container.Type == ContainerType.Predefined && container.Object.ActiveInHierarchy),
            .. all.Where(isAlsoWanted),
        ];
    }
}

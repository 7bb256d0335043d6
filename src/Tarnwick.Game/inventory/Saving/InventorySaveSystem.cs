namespace Tarnwick.Game;

/// <summary>Turns the carried slots into one saved record and back. It knows nothing of the links between them.</summary>
sealed class InventorySaveSystem
{
    public const string InventorySaveSystemName = "InventoryContainers";

    // Early versions kept one file for each part. They are still read, and never written.
    public const string InventorySaveFilename = "InventorySlots";
    public const string HotbarSaveFilename = "HotbarSlots";
    public const string ClothesHeadSaveFilename = "ClothesHeadSlots";
    public const string ClothesBodySaveFilename = "ClothesBodySlots";
    public const string ClothesLegsSaveFilename = "ClothesLegsSlots";
    public const string ClothesFeetSaveFilename = "ClothesFeetSlots";
    public const string ActiveSlotNumberFilename = "ActiveSlotNumber";

    public enum ContainerTypes
    {
        Inventory,
        Hotbar,
        Head,
        Body,
        Legs,
        Feet,
    }

    static readonly string[] OldFileOfEachType =
    [
        InventorySaveFilename,
        HotbarSaveFilename,
        ClothesHeadSaveFilename,
        ClothesBodySaveFilename,
        ClothesLegsSaveFilename,
        ClothesFeetSaveFilename,
    ];

    InventoryContainers _containers = new();

    public static bool HasNewSaveSystem() => SaveStore.Exists(InventorySaveSystemName);

    /// <summary>Reads the current file or, while there is none, the old separate ones.</summary>
    public void LoadInventorySystem() =>
        _containers = HasNewSaveSystem()
            ? SaveStore.Load(InventorySaveSystemName, new InventoryContainers())
            : LoadOldFiles();

    public void SaveNewSaveSystem() => SaveStore.Save(InventorySaveSystemName, _containers);

    public void SaveInventory(IEnumerable<Slot> inventorySlots) => Put(ContainerTypes.Inventory, new(inventorySlots));

    public void SaveHotbar(IEnumerable<Slot> hotbarSlots) => Put(ContainerTypes.Hotbar, new(hotbarSlots));

    public void SaveHeadClothes(Slot slot) => Put(ContainerTypes.Head, new(slot));

    public void SaveBodyClothes(Slot slot) => Put(ContainerTypes.Body, new(slot));

    public void SaveLegsClothes(Slot slot) => Put(ContainerTypes.Legs, new(slot));

    public void SaveFeetClothes(Slot slot) => Put(ContainerTypes.Feet, new(slot));

    public void SaveActiveSlotNumber(int number) => _containers.ActiveSlotNumber = number;

    public List<Slot> GetSlots(ContainerTypes type) => _containers.Containers[(int)type].ToSlots();

    public int GetActiveSlotNumber() => _containers.ActiveSlotNumber;

    void Put(ContainerTypes type, Container record) => _containers.Containers[(int)type] = record;

    static InventoryContainers LoadOldFiles() =>
        new()
        {
            Containers = Array.ConvertAll(OldFileOfEachType, file => SaveStore.Load(file, new Container())),
            ActiveSlotNumber = SaveStore.Load(ActiveSlotNumberFilename, 0),
        };
}

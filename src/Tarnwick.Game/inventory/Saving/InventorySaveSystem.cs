/*
 * Keeps the carried items in memory as six records and the number of the active slot. The Save
 * methods for the parts just replace entries in that memory; SaveNewSaveSystem then writes them
 * all together, so it has to come last. For reading, LoadInventorySystem must run before the Get
 * methods, which build fresh slots from the records. The static Load methods read the old separate
 * files directly and leave the memory untouched.
 */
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

    /// <summary>
    /// The values are indexes into the saved array of six records. Reordering them would make
    /// existing saves load into the wrong parts.
    /// </summary>
    public enum ContainerTypes
    {
        Inventory,
        Hotbar,
        Head,
        Body,
        Legs,
        Feet,
    }

    InventoryContainers _containers = new();

    /// <summary>
    /// Tells a caller which way to load: through LoadInventorySystem and the Get methods, or
    /// through the static methods for old files.
    /// </summary>
    public static bool HasNewSaveSystem() => SaveStore.Exists(InventorySaveSystemName);

    public static List<Slot> LoadInventory() => CreateSlots(OldFile(InventorySaveFilename));

    public static List<HotbarSlot> LoadHotbar() => CreateHotbarSlots(OldFile(HotbarSaveFilename));

    public static List<ClothSlot> LoadHeadCloth() => CreateClothSlots(OldFile(ClothesHeadSaveFilename));

    public static List<ClothSlot> LoadBodyCloth() => CreateClothSlots(OldFile(ClothesBodySaveFilename));

    public static List<ClothSlot> LoadLegsCloth() => CreateClothSlots(OldFile(ClothesLegsSaveFilename));

    public static List<ClothSlot> LoadFeetCloth() => CreateClothSlots(OldFile(ClothesFeetSaveFilename));

    /// <summary>
    /// A missing old file gives 0, the first entry, whereas a new record starts at -1, for none.
    /// </summary>
    public static int LoadActiveSlotNumber() => SaveStore.Load(ActiveSlotNumberFilename, 0);

    public void LoadInventorySystem()
    {
        // Without a new save the records stay as they are, which for a fresh instance means empty
        // and with no active slot.
        if (HasNewSaveSystem())
            _containers = SaveStore.Load(InventorySaveSystemName, new InventoryContainers());
    }

    public void SaveNewSaveSystem() => SaveStore.Save(InventorySaveSystemName, _containers);

    /// <summary>
    /// The record holds ids, counts and conditions as plain numbers, so later changes to the slots
    /// do not reach it until the next call.
    /// </summary>
    public void SaveInventory(IEnumerable<Slot> inventorySlots) => Put(ContainerTypes.Inventory, new(inventorySlots));

    public void SaveHotbar(IEnumerable<Slot> hotbarSlots) => Put(ContainerTypes.Hotbar, new(hotbarSlots));

    public void SaveHeadClothes(Slot slot) => Put(ContainerTypes.Head, new(slot));

    public void SaveBodyClothes(Slot slot) => Put(ContainerTypes.Body, new(slot));

    public void SaveLegsClothes(Slot slot) => Put(ContainerTypes.Legs, new(slot));

    public void SaveFeetClothes(Slot slot) => Put(ContainerTypes.Feet, new(slot));

    public void SaveActiveSlotNumber(int number) => _containers.ActiveSlotNumber = number;

    public List<Slot> GetSlots(ContainerTypes type) => CreateSlots(Get(type));

    public List<HotbarSlot> GetHotbarSlots() => CreateHotbarSlots(Get(ContainerTypes.Hotbar));

    /// <summary>
    /// The list may be empty, as when the worn item's id is no longer in the registry, so check
    /// before taking the first entry.
    /// </summary>
    public List<ClothSlot> GetClothSlot(ContainerTypes type) => CreateClothSlots(Get(type));

    public int GetActiveSlotNumber() => _containers.ActiveSlotNumber;

    static Container OldFile(string name) => SaveStore.Load(name, new Container());

    static List<Slot> CreateSlots(Container record) => record.ToSlots();

    /// <summary>
    /// The item is not null here, because ToSlots leaves out entries with unknown ids. The result
    /// can therefore be shorter than the record.
    /// </summary>
    static List<HotbarSlot> CreateHotbarSlots(Container record) =>
        CreateSlots(record).ConvertAll(slot => new HotbarSlot(slot.Item!, slot.Quantity, slot.Condition));

    static List<ClothSlot> CreateClothSlots(Container record) =>
        CreateSlots(record).ConvertAll(slot => new ClothSlot(slot.Item, slot.Quantity, slot.Condition));

    Container Get(ContainerTypes type) => _containers.Containers[(int)type];

    void Put(ContainerTypes type, Container record) => _containers.Containers[(int)type] = record;
}

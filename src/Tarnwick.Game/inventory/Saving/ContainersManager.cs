/*
 * Keeps the scene's containers in one saved list whose name starts with the name of the active
 * scene. SaveContainers turns each container that qualifies into a record and writes the whole
 * list at once. LoadContainers matches records to the scene's own containers by their place in the
 * list, and hands the surplus to the trash and craft holders, which build them anew. If the list
 * has not been saved yet, the old numbered files are read in its place.
 */
namespace Tarnwick.Game;

/// <summary>Saves the containers of the current scene, and brings back those that the scene does not hold by itself.</summary>
sealed class ContainersManager(
    InventoryTrashHolder trashContainerCreator,
    InventoryCraftContainersHolder craftedContainerCreator
)
{
    /// <summary>Ends the name of the old files: a count, and one numbered file for each container.</summary>
    public const string Suffix = "Container";
    public const string ContainersSuffix = "Containers";

    readonly InventoryTrashHolder _trashContainerCreator = trashContainerCreator;
    readonly InventoryCraftContainersHolder _craftedContainerCreator = craftedContainerCreator;
    /// <summary>
    /// Both names are built on construction, so an instance stays tied to the scene that was active
    /// then.
    /// </summary>
    readonly string _saveFilename = Stage.ActiveSceneName + Suffix;
    readonly string _saveFilenameContainers = Stage.ActiveSceneName + ContainersSuffix;
    ContainersData _containersData = new();

    public static List<Slot> CreateSlots(Container record) => record.ToSlots();

    public void SaveContainers(List<ItemsContainer> containers)
    {
        // The list also holds what was loaded or saved before; without clearing it, a second save
        // would write each container twice.
        _containersData.Containers.Clear();
        foreach (var container in containers)
            if (container.Type is not (ContainerType.Shop or ContainerType.Random) && !container.IsGone)
                _containersData.Containers.Add(RecordOf(container));
        SaveStore.Save(_saveFilenameContainers, _containersData);
    }

    /// <param name="containers">The scene's own containers, in the order in which they were saved.</param>
    public void LoadContainers(List<ItemsContainer> containers)
    {
        // SaveContainers writes the new list, so from the first save on the old files are passed
        // over.
        _containersData = SaveStore.Exists(_saveFilenameContainers)
            ? SaveStore.Load(_saveFilenameContainers, new ContainersData())
            : ReadOldFiles();
        foreach (var (index, record) in _containersData.Containers.Index())
        {
            // A shop's record is skipped but still uses up its index, so the records after it keep
            // their places. With a shop at index 1, record 2 still goes to containers[2].
            if (record.IsShop)
                continue;
            // With three containers in the scene, records 0 to 2 fill them and records from 3 on
            // are recreated.
            if (index < containers.Count)
                containers[index].PreloadSlots(CreateSlots(record));
            else
                Recreate(record);
        }
    }

    static Container RecordOf(ItemsContainer container)
    {
        // A save in the scene's first second must not record a crate as looted.
        container.TryToCreatePreloadedContainer();

        var type = container.Type;
        var record = new Container(
            container.MaxWeight,
            container.ContainerSlots,
            container.Object.Position,
            container.Object.EulerAngles,
            isShop: false
        )
        {
            IsTrash = type == ContainerType.Trash,
            IsSmallCrafted = type == ContainerType.Crafted_Small,
            IsLargeCrafted = type == ContainerType.Crafted_Large,
            IsSmallConstruction = type == ContainerType.Construction_Small,
            IsLargeConstruction = type == ContainerType.Construction_Large,
        };
        // A crafted container's first child has a turn of its own. Its Y angle is added to the
        // record's, since a single angle is stored for the whole.
        if (record.IsSmallCrafted || record.IsLargeCrafted)
            record.AddLocalAngle(container.Object.Children[0].LocalEulerAngles);
        return record;
    }

    ContainersData ReadOldFiles()
    {
        var data = new ContainersData();
        var count = SaveStore.Load(_saveFilename, 0);
        // The number is padded to four digits, so index 7 ends in 0007. A count that is not found
        // is 0 and gives an empty list.
        for (var i = 0; i < count; i++)
            data.Containers.Add(SaveStore.Load($"{_saveFilename}{i:D4}", new Container()));
        return data;
    }

    /// <summary>
    /// The first flag that matches decides who builds the container, and a record with no flag set
    /// is dropped. Constructions are handed a position but no angle.
    /// </summary>
    void Recreate(Container record)
    {
        if (record.IsTrash)
            _trashContainerCreator.CreatePreloadedContainer(CreateSlots(record), record.Position, record.Angle);
        else if (record.IsSmallCrafted || record.IsLargeCrafted)
            _craftedContainerCreator.CreatePreloadedContainer(
                CreateSlots(record),
                record.Position,
                record.Angle,
                record.IsSmallCrafted
            );
        else if (record.IsSmallConstruction || record.IsLargeConstruction)
            _craftedContainerCreator.CreatePreloadedConstructionContainer(CreateSlots(record), record.Position);
    }

    public sealed class ContainersData
    {
        public List<Container> Containers = [];
    }
}

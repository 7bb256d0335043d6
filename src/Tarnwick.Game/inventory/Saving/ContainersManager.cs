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

    readonly string _saveFilename = Stage.ActiveSceneName + Suffix;
    readonly string _saveFilenameContainers = Stage.ActiveSceneName + ContainersSuffix;

    public void SaveContainers(List<ItemsContainer> containers)
    {
        var data = new ContainersData();
        foreach (var container in containers)
            if (container.Type is not (ContainerType.Shop or ContainerType.Random) && !container.IsGone)
                data.Containers.Add(RecordOf(container));
        SaveStore.Save(_saveFilenameContainers, data);
    }

    /// <param name="containers">The scene's own containers, in the order in which they were saved.</param>
    public void LoadContainers(List<ItemsContainer> containers)
    {
        foreach (var (index, record) in ReadRecords().Index())
        {
            if (record.IsShop)
                continue;
            if (index < containers.Count)
                containers[index].PreloadSlots(record.ToSlots());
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
        if (record.IsSmallCrafted || record.IsLargeCrafted)
            record.AddLocalAngle(container.Object.Children[0].LocalEulerAngles);
        return record;
    }

    List<Container> ReadRecords()
    {
        if (SaveStore.Exists(_saveFilenameContainers))
            return SaveStore.Load(_saveFilenameContainers, new ContainersData()).Containers;
        var oldCount = SaveStore.Load(_saveFilename, 0);
        return
        [
            .. Enumerable.Range(0, oldCount).Select(i => SaveStore.Load($"{_saveFilename}{i:D4}", new Container())),
        ];
    }

    void Recreate(Container record)
    {
        if (record.IsTrash)
            trashContainerCreator.CreatePreloadedContainer(record.ToSlots(), record.Position, record.Angle);
        else if (record.IsSmallCrafted || record.IsLargeCrafted)
            craftedContainerCreator.CreatePreloadedContainer(
                record.ToSlots(),
                record.Position,
                record.Angle,
                record.IsSmallCrafted
            );
        else if (record.IsSmallConstruction || record.IsLargeConstruction)
            craftedContainerCreator.CreatePreloadedConstructionContainer(record.ToSlots(), record.Position);
    }

    public sealed class ContainersData
    {
        public List<Container> Containers = [];
    }
}

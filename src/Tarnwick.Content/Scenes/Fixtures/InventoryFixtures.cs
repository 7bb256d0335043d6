namespace Tarnwick.Content;

static class InventoryFixtures
{
    public static void AddTo(Place place) =>
        place.Root.AddChild("Items List").Add(new ItemsList { _itemList = [.. Items.All] });

    /// <summary>A wooden crate. Loot of more than 5 kg can be taken out, but leaves no room to put anything in.</summary>
    public static ItemsContainer Crate(
        this Place place,
        Spot at,
        float heading,
        params (Item Item, int Count)[] loot
    ) => place.LootContainer(ContainerModels.Crate, "Crate_DefaultCrate", at, heading, loot);

    public static ItemsContainer ArmyCase(
        this Place place,
        Spot at,
        float heading,
        params (Item Item, int Count)[] loot
    ) => place.LootContainer(ContainerModels.ArmyCase, "Crate_ArmyCase", at, heading, loot);

    public static ItemsContainer Cupboard(
        this Place place,
        Spot at,
        float heading,
        params (Item Item, int Count)[] loot
    ) => place.LootContainer(ContainerModels.Cupboard, "Crate_Cupboard", at, heading, loot);

    public static ItemsContainer Backpack(
        this Place place,
        Spot at,
        float heading,
        params (Item Item, int Count)[] loot
    ) => place.LootContainer(ContainerModels.Backpack, "Crate_Backpack", at, heading, loot);

    /// <summary>Takes nothing in and is never saved.</summary>
    public static ItemsContainer TutorialCrate(
        this Place place,
        Spot at,
        float heading,
        params (Item Item, int Count)[] loot
    )
    {
        var chest = place.LootContainer(ContainerModels.LargeChest, "Item_LargeContainer", at, heading, loot);
        chest.SetType(ContainerType.Tutorial);
        return chest;
    }

    /// <summary>Any model as a container with loot in it. Its front faces along the heading.</summary>
    public static ItemsContainer LootContainer(
        this Place place,
        Mesh model,
        string titleKey,
        Spot at,
        float heading,
        params (Item Item, int Count)[] loot
    )
    {
        // Saves match containers by the order of their names, so each is numbered as it is laid out.
        var number = place.Root.GetAllInChildren<ItemsContainer>(includeInactive: true).Count;
        var holder = place.Add($"Container {number:D3}", at, heading);
        holder.Show(model);
        place.Claim(at, model.Radius + 0.5f);

        var container = InventoryTemplates.AddContainer(holder, ContainerType.Predefined, titleKey, model.Bounds);
        container._predefinedSlots = [.. loot.Select(entry => new Slot(entry.Item, entry.Count))];
        return container;
    }
}

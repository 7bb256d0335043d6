/*
 * Converts rows of the item table into the game's item objects. ReadAll walks the rows in order
 * and hands ToItem the items made so far; CreateKind then picks the concrete class from whichever
 * block or category the row fills in. The nested blocks build their own class and set its default
 * ItemType, after which ToItem adds what all kinds share: weight, icon, texts and flags. The
 * result backs Items.All, so code in here must not look items up through Items while the list is
 * still being read.
 */
namespace Tarnwick.Content;

/// <summary>One row of content/tables/items.yaml. An item's flags follow from its kind and category.</summary>
sealed class ItemRow
{
    public required string Name { get; init; }
    public float Weight { get; init; }
    public int Experience { get; init; }
    public ItemView View { get; init; }
    /// <summary>
    /// Overrides the ItemType set by the kind. When null, the kind's own value stays.
    /// </summary>
    public ItemFilterType? Category { get; init; }
    public ToolBlock? Tool { get; init; }
    public WeaponBlock? Weapon { get; init; }
    public Weapon.WeaponTypes? Ammunition { get; init; }
    public FoodBlock? Food { get; init; }
    public Consumable.ConsumableTypes? Resource { get; init; }
    public Misc.MiscTypes? Misc { get; init; }
    public ClothBlock? Cloth { get; init; }
    public KitBlock? Kit { get; init; }

    /// <summary>
    /// Row order becomes list order, and a weapon finds its bullet only among the rows above it.
    /// Moving a row can therefore break a weapon as well as shift positions in Items.All.
    /// </summary>
    public static List<Item> ReadAll()
    {
        List<Item> items = [];
        foreach (var row in Tables.Load<List<ItemRow>>("items"))
            items.Add(row.ToItem(items));
        return items;
    }

    Item ToItem(List<Item> earlier)
    {
        var item = CreateKind(earlier);
        // This must come before the flags below, which read ItemType.
        item.ItemType = Category ?? item.ItemType;
        item.Weight = Weight;
        item.ExperienceOnUse = Experience;
        item.Icon = ItemPictures.Of(Name, View);

        // Quest items share the texts Item_Note and Item_Note_Desc. Any other row needs two
        // members in LocalizationIDs, so Axe needs Item_Axe and Item_Axe_Desc; Enum.Parse throws
        // if either is absent.
        var textKey = item is QuestItem ? "Item_Note" : $"Item_{Name}";
        item.LocalName = Enum.Parse<LocalizationIDs>(textKey);
        item.LocalDesc = Enum.Parse<LocalizationIDs>($"{textKey}_Desc");

        // Keepsakes can be neither stacked nor thrown away, whatever the other flags say.
        var isKeepsake = item.ItemType is ItemFilterType.Note or ItemFilterType.VinylRecord;
        item.HasCondition = item.IsToolOrWeapon || item.ItemType is ItemFilterType.Cloth or ItemFilterType.Repair;
        // Relies on HasCondition from the step before: a Cloth item has a condition of its own, so
        // it can't share a stack.
        item.IsStackable = !item.HasCondition && !isKeepsake;
        // Notes count as quest items as well as keepsakes, while a vinyl record is only a
        // keepsake.
        item.IsQuestItem = item.ItemType is ItemFilterType.QuestItems or ItemFilterType.Note;
        item.IsThrowable = !item.IsQuestItem && !isKeepsake;
        item.IsHandable = item.IsToolOrWeapon;
        item.IsHotbarPlaceable = item.IsToolOrWeapon || item.ItemType == ItemFilterType.Food;
        return item;
    }

    /// <summary>
    /// The first matching arm wins, so a row with both a Tool and a Food block becomes a tool. The
    /// blocks and Resource are tested before Category, which means Money and Note decide the class
    /// only when none of those is set. A row that matches nothing becomes Misc, with the enum's
    /// zero value if it names no type.
    /// </summary>
    Item CreateKind(List<Item> earlier) =>
        this switch
        {
            { Tool: { } tool } => tool.ToItem(Name),
            { Weapon: { } weapon } => weapon.ToItem(Name, earlier),
            { Food: { } food } => food.ToItem(Name),
            { Cloth: { } cloth } => cloth.ToItem(Name),
            { Kit: { } kit } => kit.ToItem(Name),
            { Ammunition: { } type } => new Weapon
            {
                Name = Name,
                ItemType = ItemFilterType.Ammunition,
                WeaponType = type,
            },
            { Resource: { } type } => new Consumable { Name = Name, Type = type },
            { Category: ItemFilterType.Money } => new Money { Name = Name },
            { Category: ItemFilterType.Note } => new QuestItem
            {
                Name = Name,
                LocalHeaderCode = $"QuestItem_{Name}_Header",
                LocalDescCode = $"QuestItem_{Name}_Desc",
                ItemIcon = ItemPictures.Of(Name, View),
            },
            _ => new Misc { Name = Name, Type = Misc ?? default },
        };

    public sealed class ToolBlock
    {
        public required Tool.ToolTypes Type { get; init; }
        public required float Damage { get; init; }

        public Tool ToItem(string name) =>
            new()
            {
                Name = name,
                ItemType = ItemFilterType.Instrument,
                ToolType = Type,
                _weaponDamage = Damage,
            };
    }

    /// <summary>
    /// Covers weapons that can be wielded; ammunition rows use the Ammunition field instead and get
    /// their Weapon object straight from CreateKind.
    /// </summary>
    public sealed class WeaponBlock
    {
        public required Weapon.WeaponTypes Type { get; init; }
        public required float Damage { get; init; }
        public string? Bullet { get; init; }
        /// <summary>
        /// Written as a positive loss and negated in ToItem, so 2 in the table becomes a
        /// ConditionLossPerShot of -2.
        /// </summary>
        public int Wear { get; init; }
        public int HeardFrom { get; init; }

        /// <summary>
        /// A null Bullet leaves the weapon without one. A name that is not among the earlier items
        /// throws, which stops the whole item list from loading.
        /// </summary>
        public Weapon ToItem(string name, List<Item> earlier) =>
            new()
            {
                Name = name,
                ItemType = ItemFilterType.Weapon,
                WeaponType = Type,
                Damage = Damage,
                Bullet =
                    Bullet == null
                        ? null
                        : earlier.Find(item => item.Name == Bullet)
                            ?? throw new InvalidDataException($"tables/items.yaml must list {Bullet} above {name}"),
                ConditionLossPerShot = -Wear,
                ShotSoundDistance = HeardFrom,
            };
    }

    public sealed class FoodBlock
    {
        public required MealSound Sound { get; init; }
        public float Hunger { get; init; }
        public float Thirst { get; init; }
        public float Energy { get; init; }
        public float Temperature { get; init; }
        public float Health { get; init; }

        /// <summary>
        /// The item's name must also be a member of Food.FoodTypes, or Enum.Parse throws. Adding a
        /// food thus takes an enum member as well as a row.
        /// </summary>
        public Food ToItem(string name) =>
            new()
            {
                Name = name,
                ItemType = ItemFilterType.Food,
                Type = Enum.Parse<Food.FoodTypes>(name),
                Hunger = Hunger,
                Thirst = Thirst,
                Energy = Energy,
                Temperature = Temperature,
                Health = Health,
                ConsumeSound = ItemSounds.Of(Sound),
            };
    }

    public sealed class ClothBlock
    {
        public required ClothTypes Type { get; init; }
        public required float Warmth { get; init; }
        public required int SparedEvery { get; init; }

        public Cloth ToItem(string name) =>
            new()
            {
                Name = name,
                ItemType = ItemFilterType.Cloth,
                Type = Type,
                Temperature = Warmth,
                LossPerNHours = SparedEvery,
            };
    }

    /// <summary>
    /// Wear here is a kit's own loss per use and is passed on as it stands, unlike the weapon's
    /// Wear, whose sign is flipped.
    /// </summary>
    public sealed class KitBlock
    {
        public required ItemFilterType Repairs { get; init; }
        public required int Points { get; init; }
        public required int Wear { get; init; }

        public Repair ToItem(string name) =>
            new()
            {
                Name = name,
                ItemType = ItemFilterType.Repair,
                WhatICanRepair = Repairs,
                RepairSize = Points,
                LossPerUse = Wear,
            };
    }
}

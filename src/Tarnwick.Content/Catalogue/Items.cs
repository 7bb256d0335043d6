/*
 * Gives typed access to the items read by ItemRow.ReadAll. A property such as Axe passes its own
 * name to Get, which finds the item through Named and casts it to the declared class. Tables that
 * mention items by name, such as recipes, presets and shop rows, go through Named directly.
 * Property names and types must therefore agree with the rows of the item table, and a mismatch
 * shows only when the property is read.
 */
using System.Runtime.CompilerServices;

namespace Tarnwick.Content;

/// <summary>Every item of the game, as content/tables/items.yaml describes it. Items never change once read.</summary>
static class Items
{
    /// <summary>In the order of their save ids.</summary>
    public static IReadOnlyList<Item> All => Cache.Get("items", ItemRow.ReadAll);

    /// <summary>
    /// The compiler fills in the property name, so this reads as Named("Axe") cast to Tool.
    /// Renaming a property without its row makes the lookup throw.
    /// </summary>
    public static Tool Axe => Get<Tool>();
    public static Tool Pickaxe => Get<Tool>();
    public static Tool Torch => Get<Tool>();

    /// <summary>
    /// Ammunition shares the Weapon class with the guns and bows; what sets it apart is the
    /// ItemType of Ammunition that CreateKind gives it.
    /// </summary>
    public static Weapon Arrow => Get<Weapon>();
    public static Weapon PistolBullet => Get<Weapon>();
    public static Weapon RifleBullet => Get<Weapon>();
    public static Weapon ShotgunShell => Get<Weapon>();

    public static Weapon Knife => Get<Weapon>();
    public static Weapon Bow => Get<Weapon>();
    public static Weapon Pistol => Get<Weapon>();
    public static Weapon Rifle => Get<Weapon>();
    public static Weapon Shotgun => Get<Weapon>();
    public static Weapon CompoundBow => Get<Weapon>();

    /// <summary>
    /// These need a Food block in their rows, since only that block creates a Food.
    /// </summary>
    public static Food Water => Get<Food>();
    public static Food Lemonade => Get<Food>();
    public static Food Meat => Get<Food>();
    public static Food Beans => Get<Food>();
    public static Food CannedFish => Get<Food>();
    public static Food Berries => Get<Food>();
    public static Food Stew => Get<Food>();
    public static Food Bread => Get<Food>();
    public static Food ChocoBar => Get<Food>();
    public static Food Soup => Get<Food>();
    public static Food BerryTea => Get<Food>();
    public static Food ForestTea => Get<Food>();
    public static Food Coffee => Get<Food>();
    /// <summary>
    /// Declared as Food, not Repair, so its row must carry a Food block although its name ends in
    /// Kit.
    /// </summary>
    public static Food FirstAidKit => Get<Food>();
    public static Food FruitDrink => Get<Food>();
    public static Food Mocha => Get<Food>();
    public static Food Mineral => Get<Food>();
    public static Food Tarhun => Get<Food>();
    public static Food SukhPai => Get<Food>();
    public static Food Pate => Get<Food>();
    public static Food CranberryInSugar => Get<Food>();
    public static Food DriedFish => Get<Food>();
    public static Food Salo => Get<Food>();
    public static Food BoiledBuckwheat => Get<Food>();

    /// <summary>
    /// A Consumable comes from a row with Resource set and no block or Ammunition, as those are
    /// tested earlier.
    /// </summary>
    public static Consumable Wood => Get<Consumable>();
    public static Consumable Branch => Get<Consumable>();
    public static Consumable Stone => Get<Consumable>();
    public static Consumable Iron => Get<Consumable>();
    public static Consumable Skin => Get<Consumable>();
    public static Consumable RawMeat => Get<Consumable>();
    public static Consumable Plank => Get<Consumable>();
    public static Consumable Feather => Get<Consumable>();
    public static Consumable TinderFungus => Get<Consumable>();
    public static Consumable DryBuckwheat => Get<Consumable>();
    public static Consumable Coal => Get<Consumable>();
    public static Consumable SkinBear => Get<Consumable>();
    public static Consumable SkinDeer => Get<Consumable>();
    public static Consumable SkinRabbit => Get<Consumable>();
    public static Consumable SkinWolf => Get<Consumable>();
    public static Consumable Copper => Get<Consumable>();

    /// <summary>
    /// Misc is the fallback class: a row that gains a block, Ammunition or Resource would turn into
    /// another class and make the cast here fail.
    /// </summary>
    public static Misc Key => Get<Misc>();
    public static Misc Light => Get<Misc>();
    public static Misc Battery => Get<Misc>();
    public static Misc CipherNote => Get<Misc>();
    public static Misc Winch => Get<Misc>();

    public static Cloth KnitHat => Get<Cloth>();
    public static Cloth RabbitHat => Get<Cloth>();
    public static Cloth TrapperHat => Get<Cloth>();
    public static Cloth WolfHood => Get<Cloth>();
    public static Cloth Sweater => Get<Cloth>();
    public static Cloth Parka => Get<Cloth>();
    public static Cloth DeerJacket => Get<Cloth>();
    public static Cloth BearCoat => Get<Cloth>();
    public static Cloth Jeans => Get<Cloth>();
    public static Cloth PaddedTrousers => Get<Cloth>();
    public static Cloth DeerTrousers => Get<Cloth>();
    public static Cloth WolfTrousers => Get<Cloth>();
    public static Cloth Trainers => Get<Cloth>();
    public static Cloth WinterBoots => Get<Cloth>();
    public static Cloth FeltBoots => Get<Cloth>();
    public static Cloth FurBoots => Get<Cloth>();

    /// <summary>
    /// Created from Kit blocks, whose Repairs value says which item type the kit works on.
    /// </summary>
    public static Repair ToolKit => Get<Repair>();
    public static Repair WeaponKit => Get<Repair>();
    public static Repair SewingKit => Get<Repair>();

    /// <summary>
    /// The row must have the category Money and none of the fields tested before it, otherwise the
    /// object is not a Money.
    /// </summary>
    public static Money Coins => Get<Money>();

    /// <summary>
    /// Quest items arise only from rows of category Note. Their header and body codes are built
    /// from the name, for example QuestItem_HunterNote_Header.
    /// </summary>
    public static QuestItem FathersStarterNote => Get<QuestItem>();
    public static QuestItem StationNoteScene03 => Get<QuestItem>();
    public static QuestItem NoteOnKPP => Get<QuestItem>();
    public static QuestItem HunterNote => Get<QuestItem>();
    public static QuestItem FisherNote => Get<QuestItem>();
    public static QuestItem RadioNote => Get<QuestItem>();
    public static QuestItem GuardNote => Get<QuestItem>();
    public static QuestItem MinerNote => Get<QuestItem>();
    public static QuestItem FathersLastNote => Get<QuestItem>();

    /// <summary>
    /// Records have no class of their own. ItemRow tells them from other Misc items by the
    /// VinylRecord category, which makes them keepsakes.
    /// </summary>
    public static Misc Record1 => Get<Misc>();
    public static Misc Record2 => Get<Misc>();
    public static Misc Record3 => Get<Misc>();

    public static Misc Bonfire => Get<Misc>();
    public static Misc Shelter => Get<Misc>();
    public static Misc SmallContainer => Get<Misc>();
    public static Misc LargeContainer => Get<Misc>();

    /// <summary>
    /// A linear search that compares names exactly, case included, and takes the first of any
    /// duplicates. It throws instead of returning null, so a misspelt name in another table
    /// surfaces when that table is converted.
    /// </summary>
    public static Item Named(string name) =>
        All.FirstOrDefault(item => item.Name == name)
        ?? throw new InvalidDataException($"tables/items.yaml has no item named {name}");

    /// <summary>
    /// Leave the argument out when calling this from a property. The cast throws
    /// InvalidCastException if the row made a different class.
    /// </summary>
    static T Get<T>([CallerMemberName] string name = "")
        where T : Item => (T)Named(name);
}

/*
 * Turns the slots it is given into totals per material, ammunition, note and battery, flags for
 * owned gear, and sums of food values. UpdateCounters is the one way in: it resets everything,
 * then sends each stackable item to the counting methods and each other item to NoteOwned. Readers
 * use the properties, or Count, CountIngredient and CountAmmunition when they hold a type or an
 * item. The numbers are a snapshot, so they stay as they were until UpdateCounters is called
 * again.
 */
using static Tarnwick.Game.Consumable;
using static Tarnwick.Game.Weapon;

namespace Tarnwick.Game;

/// <summary>A tally of what the pack holds, rebuilt on every change so that its readers never scan the pack.</summary>
sealed class ResourceCountHandler
{
    const int SeedRange = 9999;

    int _wood;
    int _branch;
    int _stone;
    int _iron;
    int _skin;
    int _rawMeat;
    int _feathers;
    /// <summary>
    /// Holds TinderFungus units; no food is counted here.
    /// </summary>
    int _mushrooms;
    int _dryBuckwheat;
    int _coal;
    int _skinBear;
    int _skinDeer;
    int _skinRabbit;
    int _skinWolf;
    int _copper;

    int _water;
    int _berries;
    /// <summary>
    /// Holds the units of Misc items whose type is CipherNote.
    /// </summary>
    int _passwordNote;
    int _batteries;

    int _arrows;
    int _pistolBullets;
    /// <summary>
    /// Rifle rounds; those for pistols and shotguns have their own totals.
    /// </summary>
    int _bullets;
    int _shotgunBullets;

    /// <summary>
    /// Each flag says that at least one such item was found, not how many, and takes no account of
    /// its condition. Only items that do not stack can set one.
    /// </summary>
    bool _havingKnife;
    bool _havingBow;
    bool _havingPistol;
    bool _havingRifle;
    bool _havingAxe;
    bool _havingPickaxe;
    bool _havingHat;
    bool _havingShirt;
    bool _havingPants;
    bool _havingShoes;
    bool _havingToolRepair;
    bool _havingWeaponRepair;
    bool _havingClothesRepair;

    float _overallHunger;
    float _overallThirst;
    /// <summary>
    /// Taken anew with the seed at every rebuild, even when the contents turn out the same.
    /// </summary>
    float _lastUpdateTime;
    int _randomSeed;

    public int Wood => _wood;
    public int Branch => _branch;
    public int Stone => _stone;
    public int Iron => _iron;
    public int Skin => _skin;
    public int RawMeat => _rawMeat;
    public int Feathers => _feathers;
    public int Mushrooms => _mushrooms;
    public int DryBuckwheat => _dryBuckwheat;
    public int Coal => _coal;
    public int SkinBear => _skinBear;
    public int SkinDeer => _skinDeer;
    public int SkinRabbit => _skinRabbit;
    public int SkinWolf => _skinWolf;
    public int Copper => _copper;

    public int Water => _water;
    public int Berries => _berries;
    public int PasswordNote => _passwordNote;
    public int Batteries => _batteries;

    public int Arrows => _arrows;
    public int PistolBullets => _pistolBullets;
    public int Bullets => _bullets;
    public int ShotgunBullets => _shotgunBullets;

    public bool Knife => _havingKnife;
    public bool Bow => _havingBow;
    public bool Pistol => _havingPistol;
    public bool Rifle => _havingRifle;
    public bool Axe => _havingAxe;
    public bool Pickaxe => _havingPickaxe;
    public bool Hat => _havingHat;
    public bool Shirt => _havingShirt;
    public bool Pants => _havingPants;
    public bool Shoes => _havingShoes;
    public bool ToolRepair => _havingToolRepair;
    public bool WeaponRepair => _havingWeaponRepair;
    public bool ClothesRepair => _havingClothesRepair;

    /// <summary>Each stack of food counts once here, however tall it is.</summary>
    public float OverallHunger => _overallHunger;
    /// <summary>
    /// Summed once per stack, as for hunger.
    /// </summary>
    public float OverallThirst => _overallThirst;

    public float LastUpdateTime => _lastUpdateTime;
    public int RandomSeed => _randomSeed;

    /// <summary>
    /// The reading side of CountResource, and the two must name the same types. A material missing
    /// here reads as 0 even if it is tallied, so a new one needs a field, a line in Reset, a line
    /// in CountResource and a case here.
    /// </summary>
    public int Count(ConsumableTypes type) =>
        type switch
        {
            ConsumableTypes.Wood => _wood,
            ConsumableTypes.Branch => _branch,
            ConsumableTypes.Stone => _stone,
            ConsumableTypes.Iron => _iron,
            ConsumableTypes.Skin => _skin,
            ConsumableTypes.RawMeat => _rawMeat,
            ConsumableTypes.Feather => _feathers,
            ConsumableTypes.TinderFungus => _mushrooms,
            ConsumableTypes.DryBuckwheat => _dryBuckwheat,
            ConsumableTypes.Coal => _coal,
            ConsumableTypes.SkinBear => _skinBear,
            ConsumableTypes.SkinDeer => _skinDeer,
            ConsumableTypes.SkinRabbit => _skinRabbit,
            ConsumableTypes.SkinWolf => _skinWolf,
            ConsumableTypes.Copper => _copper,
            _ => 0,
        };

    /// <summary>How many units of an ingredient are carried: raw materials, water and berries; 0 for all else.</summary>
    public int CountIngredient(Item item) =>
        item switch
        {
            Consumable resource => Count(resource.Type),
            Food { Type: Food.FoodTypes.Water } => Water,
            Food { Type: Food.FoodTypes.Berries } => Berries,
            _ => 0,
        };

    /// <summary>The shots carried for a weapon; null for one that shoots nothing.</summary>
    public int? CountAmmunition(WeaponTypes weapon) =>
        weapon switch
        {
            WeaponTypes.Bow or WeaponTypes.CompoundBow => Arrows,
            WeaponTypes.Pistol => PistolBullets,
            WeaponTypes.Rifle => Bullets,
            WeaponTypes.Shotgun => ShotgunBullets,
            _ => null,
        };

    /// <summary>
    /// Rebuilds the whole tally from these slots alone; an empty array leaves each total at 0 and
    /// each flag false.
    /// </summary>
    public void UpdateCounters(Slot[] slots)
    {
        // The passes below only add to totals and raise flags, so without a reset each rebuild
        // would pile on top of the last.
        Reset();
        foreach (var slot in slots)
        {
            // An empty slot has no item to classify, and the lines below read its properties.
            if (slot.IsEmpty)
                continue;
            // The split decides what an item can affect: a stackable one never raises an owned
            // flag, and one that does not stack never adds to a total, food values included.
            if (slot.Item.IsStackable)
                CountStack(slot.Item, slot.Quantity);
            else
                NoteOwned(slot.Item);
        }
    }

    /// <summary>
    /// Every field that the counting methods add to must be listed here. One left out would keep
    /// growing from rebuild to rebuild, or, if a flag, stay true after its item is gone.
    /// </summary>
    void Reset()
    {
        _wood = _branch = _stone = _iron = _skin = _rawMeat = _feathers = _mushrooms = _dryBuckwheat = _coal = 0;
        _skinBear = _skinDeer = _skinRabbit = _skinWolf = _copper = 0;
        _water = _berries = _passwordNote = _batteries = 0;
        _arrows = _pistolBullets = _bullets = _shotgunBullets = 0;
        _havingKnife = _havingBow = _havingPistol = _havingRifle = _havingAxe = _havingPickaxe = false;
        _havingHat = _havingShirt = _havingPants = _havingShoes = false;
        _havingToolRepair = _havingWeaponRepair = _havingClothesRepair = false;
        _overallHunger = _overallThirst = 0;
        _lastUpdateTime = Time.RealNow;
        _randomSeed = Rng.Range(0, SeedRange);
    }

    /// <summary>
    /// The first matching branch takes the stack. A stackable Weapon that is not ammunition matches
    /// none of them and is left out of the tally, as is a Misc item of any other type.
    /// </summary>
    void CountStack(Item item, int quantity)
    {
        if (item is Consumable resource)
            CountResource(resource.Type, quantity);
        else if (item is Weapon { ItemType: ItemFilterType.Ammunition } ammunition)
            CountShots(ammunition.WeaponType, quantity);
        else if (item is Food food)
            CountFood(food, quantity);
        else if (item is Misc { Type: Misc.MiscTypes.CipherNote })
            _passwordNote += quantity;
        else if (item is Misc { Type: Misc.MiscTypes.Battery })
            _batteries += quantity;
    }

    void CountResource(ConsumableTypes type, int quantity)
    {
        // Gives the quantity for the matching type and 0 for the others, so one call raises a
        // single total. For 5 units of Coal, _coal grows by 5 and the other lines add 0.
        int UnitsOf(ConsumableTypes counted) => type == counted ? quantity : 0;

        _wood += UnitsOf(ConsumableTypes.Wood);
        _branch += UnitsOf(ConsumableTypes.Branch);
        _stone += UnitsOf(ConsumableTypes.Stone);
        _iron += UnitsOf(ConsumableTypes.Iron);
        _skin += UnitsOf(ConsumableTypes.Skin);
        _rawMeat += UnitsOf(ConsumableTypes.RawMeat);
        _feathers += UnitsOf(ConsumableTypes.Feather);
        _mushrooms += UnitsOf(ConsumableTypes.TinderFungus);
        _dryBuckwheat += UnitsOf(ConsumableTypes.DryBuckwheat);
        _coal += UnitsOf(ConsumableTypes.Coal);
        _skinBear += UnitsOf(ConsumableTypes.SkinBear);
        _skinDeer += UnitsOf(ConsumableTypes.SkinDeer);
        _skinRabbit += UnitsOf(ConsumableTypes.SkinRabbit);
        _skinWolf += UnitsOf(ConsumableTypes.SkinWolf);
        _copper += UnitsOf(ConsumableTypes.Copper);
    }

    /// <summary>
    /// WeaponType on ammunition names the weapon it is for. Arrows are tallied under Bow, and
    /// CountAmmunition then reports that one total for both Bow and CompoundBow.
    /// </summary>
    void CountShots(WeaponTypes weapon, int quantity)
    {
        _arrows += weapon == WeaponTypes.Bow ? quantity : 0;
        _pistolBullets += weapon == WeaponTypes.Pistol ? quantity : 0;
        _bullets += weapon == WeaponTypes.Rifle ? quantity : 0;
        _shotgunBullets += weapon == WeaponTypes.Shotgun ? quantity : 0;
    }

    void CountFood(Food food, int quantity)
    {
        // Water and berries are also ingredients, so their units are counted besides their food
        // values.
        _water += food.Type == Food.FoodTypes.Water ? quantity : 0;
        _berries += food.Type == Food.FoodTypes.Berries ? quantity : 0;
        // The quantity is left out on purpose of these two sums. Two stacks of 5 and 3 berries
        // with a HungerValue of 4 add 8 to _berries, but 4 + 4 = 8 to _overallHunger, not 32.
        _overallHunger += food.HungerValue;
        _overallThirst += food.ThirstValue;
    }

    void NoteOwned(Item item)
    {
        // The flags are joined with |=, so a later item that does not match cannot lower a flag
        // that an earlier one raised.
        _havingKnife |= item is Weapon { WeaponType: WeaponTypes.Knife };
        _havingBow |= item is Weapon { WeaponType: WeaponTypes.Bow };
        _havingPistol |= item is Weapon { WeaponType: WeaponTypes.Pistol };
        _havingRifle |= item is Weapon { WeaponType: WeaponTypes.Rifle };
        _havingAxe |= item is Tool { ToolType: Tool.ToolTypes.Axe };
        _havingPickaxe |= item is Tool { ToolType: Tool.ToolTypes.Pickaxe };
        _havingHat |= item is Cloth { Type: ClothTypes.Head };
        _havingShirt |= item is Cloth { Type: ClothTypes.Body };
        _havingPants |= item is Cloth { Type: ClothTypes.Legs };
        _havingShoes |= item is Cloth { Type: ClothTypes.Shoes };
        // Kits are told apart by what they repair, so owning one kind says nothing about the other
        // two.
        _havingToolRepair |= item is Repair { WhatICanRepair: ItemFilterType.Instrument };
        _havingWeaponRepair |= item is Repair { WhatICanRepair: ItemFilterType.Weapon };
        _havingClothesRepair |= item is Repair { WhatICanRepair: ItemFilterType.Cloth };
    }
}

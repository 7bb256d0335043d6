using static Tarnwick.Game.Consumable;
using static Tarnwick.Game.Weapon;

namespace Tarnwick.Game;

/// <summary>A tally of what the pack holds, rebuilt on every change so that its readers never scan the pack.</summary>
sealed class ResourceCountHandler
{
    const int SeedRange = 9999;

    readonly int[] _resources = new int[Enum.GetValues<ConsumableTypes>().Length];
    readonly int[] _foods = new int[Enum.GetValues<Food.FoodTypes>().Length];
    readonly int[] _misc = new int[Enum.GetValues<Misc.MiscTypes>().Length];
    readonly int[] _ammunition = new int[Enum.GetValues<WeaponTypes>().Length];
    readonly HashSet<WeaponTypes> _weapons = [];
    readonly HashSet<Tool.ToolTypes> _tools = [];
    readonly HashSet<ClothTypes> _clothes = [];
    readonly HashSet<ItemFilterType> _kits = [];

    public int Wood => Count(ConsumableTypes.Wood);
    public int Branch => Count(ConsumableTypes.Branch);
    public int Stone => Count(ConsumableTypes.Stone);
    public int Iron => Count(ConsumableTypes.Iron);
    public int Skin => Count(ConsumableTypes.Skin);
    public int RawMeat => Count(ConsumableTypes.RawMeat);
    public int Feathers => Count(ConsumableTypes.Feather);
    public int Mushrooms => Count(ConsumableTypes.TinderFungus);
    public int DryBuckwheat => Count(ConsumableTypes.DryBuckwheat);
    public int Coal => Count(ConsumableTypes.Coal);
    public int SkinBear => Count(ConsumableTypes.SkinBear);
    public int SkinDeer => Count(ConsumableTypes.SkinDeer);
    public int SkinRabbit => Count(ConsumableTypes.SkinRabbit);
    public int SkinWolf => Count(ConsumableTypes.SkinWolf);
    public int Copper => Count(ConsumableTypes.Copper);

    public int Water => _foods[(int)Food.FoodTypes.Water];
    public int Berries => _foods[(int)Food.FoodTypes.Berries];
    public int PasswordNote => _misc[(int)Misc.MiscTypes.CipherNote];
    public int Batteries => _misc[(int)Misc.MiscTypes.Battery];

    public int Arrows => _ammunition[(int)WeaponTypes.Bow];
    public int PistolBullets => _ammunition[(int)WeaponTypes.Pistol];
    public int Bullets => _ammunition[(int)WeaponTypes.Rifle];
    public int ShotgunBullets => _ammunition[(int)WeaponTypes.Shotgun];

    public bool Knife => _weapons.Contains(WeaponTypes.Knife);
    public bool Bow => _weapons.Contains(WeaponTypes.Bow);
    public bool Pistol => _weapons.Contains(WeaponTypes.Pistol);
    public bool Rifle => _weapons.Contains(WeaponTypes.Rifle);
    public bool Axe => _tools.Contains(Tool.ToolTypes.Axe);
    public bool Pickaxe => _tools.Contains(Tool.ToolTypes.Pickaxe);
    public bool Hat => _clothes.Contains(ClothTypes.Head);
    public bool Shirt => _clothes.Contains(ClothTypes.Body);
    public bool Pants => _clothes.Contains(ClothTypes.Legs);
    public bool Shoes => _clothes.Contains(ClothTypes.Shoes);
    public bool ToolRepair => _kits.Contains(ItemFilterType.Instrument);
    public bool WeaponRepair => _kits.Contains(ItemFilterType.Weapon);
    public bool ClothesRepair => _kits.Contains(ItemFilterType.Cloth);

    /// <summary>Each stack of food counts once here, however tall it is.</summary>
    public float OverallHunger { get; private set; }
    public float OverallThirst { get; private set; }

    public float LastUpdateTime { get; private set; }
    public int RandomSeed { get; private set; }

    public int Count(ConsumableTypes type) => _resources[(int)type];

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
            WeaponTypes.Pistol or WeaponTypes.Rifle or WeaponTypes.Shotgun => _ammunition[(int)weapon],
            _ => null,
        };

    public void UpdateCounters(Slot[] slots)
    {
        Reset();
        foreach (var slot in slots)
        {
            if (slot.IsEmpty)
                continue;
            if (slot.Item.IsStackable)
                CountStack(slot.Item, slot.Quantity);
            else
                NoteOwned(slot.Item);
        }
    }

    void Reset()
    {
        Array.Clear(_resources);
        Array.Clear(_foods);
        Array.Clear(_misc);
        Array.Clear(_ammunition);
        _weapons.Clear();
        _tools.Clear();
        _clothes.Clear();
        _kits.Clear();
        OverallHunger = OverallThirst = 0;
        LastUpdateTime = Time.RealNow;
        RandomSeed = Rng.Range(0, SeedRange);
    }

    void CountStack(Item item, int quantity)
    {
        switch (item)
        {
            case Consumable { Type: not ConsumableTypes.QuestItem } resource:
                _resources[(int)resource.Type] += quantity;
                break;
            case Weapon { ItemType: ItemFilterType.Ammunition } ammunition:
                _ammunition[(int)ammunition.WeaponType] += quantity;
                break;
            case Misc misc:
                _misc[(int)misc.Type] += quantity;
                break;
            case Food food:
                _foods[(int)food.Type] += quantity;
                OverallHunger += food.HungerValue;
                OverallThirst += food.ThirstValue;
                break;
        }
    }

    void NoteOwned(Item item)
    {
        if (item.ItemType == ItemFilterType.Weapon)
            _weapons.Add(item.GetWeapon().WeaponType);
        else if (item.ItemType == ItemFilterType.Instrument)
            _tools.Add(item.GetTool().ToolType);
        else if (item is Cloth cloth)
            _clothes.Add(cloth.Type);
        else if (item is Repair kit)
            _kits.Add(kit.WhatICanRepair);
    }
}

namespace Tarnwick.Game;

/// <summary>One kind of thing that can be carried. Items are authored once and compared by reference.</summary>
abstract class Item
{
    public ItemFilterType ItemType = ItemFilterType.Other;
    public LocalizationIDs LocalName;
    public LocalizationIDs LocalDesc;
    public Picture Icon = null!;

    /// <summary>Kilograms per unit.</summary>
    public float Weight;
    public bool IsStackable;
    public bool HasCondition;
    public bool IsQuestItem;
    public bool IsThrowable;
    public bool IsHotbarPlaceable;
    public bool IsHandable;
    public int ExperienceOnUse;

    /// <summary>What tables and logs call the item; players read <see cref="LocalName"/>.</summary>
    public string Name { get; init; } = "";

    /// <summary>Tools and weapons go straight into the hands when they reach the hotbar.</summary>
    public bool IsToolOrWeapon => ItemType is ItemFilterType.Instrument or ItemFilterType.Weapon;

    public Item GetItem() => this;

    public Tool GetTool() => As<Tool>();

    public Misc GetMisc() => As<Misc>();

    public Consumable GetConsumable() => As<Consumable>();

    public Food GetFood() => As<Food>();

    public Cloth GetCloth() => As<Cloth>();

    public Weapon GetWeapon() => As<Weapon>();

    public Repair GetRepair() => As<Repair>();

    public Money GetMoney() => As<Money>();

    public QuestItem GetQuest() => As<QuestItem>();

    public override string ToString() => Name;

    T As<T>()
        where T : Item => this as T ?? throw new NotImplementedException($"{Name} is not a {typeof(T).Name}");
}

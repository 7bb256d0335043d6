namespace Tarnwick.Game;

/// <summary>A repair kit.</summary>
sealed class Repair : Item
{
    public ItemFilterType WhatICanRepair;

    /// <summary>Condition points given to the repaired item.</summary>
    public int RepairSize;

    /// <summary>Condition points that the kit loses each time.</summary>
    public int LossPerUse;

    /// <summary>A knife is a weapon, but the kit for tools sharpens it too.</summary>
    public bool Fits(Item item) =>
        item.ItemType == WhatICanRepair
        || (WhatICanRepair == ItemFilterType.Instrument && item is Weapon { WeaponType: Weapon.WeaponTypes.Knife });
}

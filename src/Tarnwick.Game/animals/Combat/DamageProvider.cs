namespace Tarnwick.Game;

/// <summary>Where the damage of a strike comes from: fixed numbers, or the weapon in the player's hand.</summary>
sealed class DamageProvider
{
    internal bool _getFromPlayerWeapon;
    internal float _overrideDamage;
    internal float _overrideClothDamage;

    InventoryManager? _inventoryManager;

    public float GetDamage() => _getFromPlayerWeapon ? WeaponInHand()?.GetDamage() ?? 0 : _overrideDamage;

    public float GetClothDamage() =>
        _getFromPlayerWeapon ? WeaponInHand()?.GetClothDamage() ?? 0 : _overrideClothDamage;

    Weapon? WeaponInHand()
    {
        _inventoryManager ??= PlayerManager.Instance.Inventory;
        var weapon = _inventoryManager.ActiveSlot.Item as Weapon;
        if (weapon == null)
            Log.Info("There is no weapon in active slot");
        return weapon;
    }
}

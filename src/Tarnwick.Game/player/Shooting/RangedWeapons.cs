/*
 * Answers questions about weapon types for the aiming code: whether a type is aimed, which
 * ammunition thought fits it and how long it reloads. InHands applies the same test to the active
 * inventory slot and gives null for an empty slot, another kind of item or a missing player.
 */
using WeaponTypes = Tarnwick.Game.Weapon.WeaponTypes;

namespace Tarnwick.Game;

/// <summary>What the shooting handler and its panel both have to know about the five weapons that are aimed.</summary>
static class RangedWeapons
{
    public static Weapon? InHands =>
        PlayerManager.Instance?.Inventory.ActiveSlot.Item is Weapon weapon && weapon.WeaponType.IsRanged()
            ? weapon
            : null;

    public static bool IsRanged(this WeaponTypes type) => type is not (WeaponTypes.Knife or WeaponTypes.None);

    public static bool IsBow(this WeaponTypes type) => type is WeaponTypes.Bow or WeaponTypes.CompoundBow;

    public static float ReloadSeconds(this WeaponTypes type) =>
        type switch
        {
            WeaponTypes.Pistol => 0.58f,
            WeaponTypes.CompoundBow => 1,
            _ => 1.5f,
        };

    public static void ThinkOfMissingAmmunition(WeaponTypes type)
    {
        var thought = type switch
        {
            WeaponTypes.Pistol => LocalizationIDs.Thought_NoPistolAmmo,
            WeaponTypes.Rifle => LocalizationIDs.Thought_NoGunAmmo,
            WeaponTypes.Shotgun => LocalizationIDs.Thought_NoShotgunAmmo,
            _ => LocalizationIDs.Thought_NoArrowAmmo,
        };
        // The switch falls back to arrows, so without this test Knife and None would bring up the
        // arrow thought.
        if (type.IsRanged())
            PlayerManager.Instance.Thought(thought.Text());
    }
}

/*
 * Makes a tool usable as a weapon: its damage scales with difficulty and melee skill, while its
 * cloth damage is zero and its weapon type None.
 */
namespace Tarnwick.Game;

sealed class Tool : Item, IWeapon
{
    public enum ToolTypes
    {
        Axe,
        Pickaxe,
        Torch,
        Null,
    }

    public ToolTypes ToolType;
    internal float _weaponDamage;

    public float GetDamage() =>
        _weaponDamage * SaveSystem.Instance.Difficulty.DamageCoef * SkillSystem.Instance.MeleeDamageCoef;

    public float GetClothDamage() => 0;

    public Weapon.WeaponTypes GetWeaponType() => Weapon.WeaponTypes.None;
}

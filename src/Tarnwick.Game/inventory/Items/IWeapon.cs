namespace Tarnwick.Game;

/// <summary>A source of damage.</summary>
interface IWeapon
{
    float GetDamage();

    float GetClothDamage();

    Weapon.WeaponTypes GetWeaponType();
}

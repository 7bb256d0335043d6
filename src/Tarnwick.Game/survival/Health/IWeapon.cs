namespace Tarnwick.Game;

interface IWeapon
{
    float GetDamage();

    float GetClothDamage();

    Weapon.WeaponTypes GetWeaponType();
}

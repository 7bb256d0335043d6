namespace Tarnwick.Game;

interface IWeapon
{
    float GetDamage();

    float GetClothDamage();

    WeaponTypes GetWeaponType();
}

namespace Tarnwick.Game;

/// <summary>A weapon or, with the category Ammunition, what a weapon of that type shoots.</summary>
sealed class Weapon : Item, IWeapon
{
    public enum WeaponTypes
    {
        Knife,
        Bow,
        Pistol,
        Rifle,
        Shotgun,
        CompoundBow,
        None,
    }

    public WeaponTypes WeaponType;
    public Item? Bullet;

    /// <summary>Added to the condition, so wear is negative.</summary>
    public int ConditionLossPerShot;
    public float Damage;
    public float ClothDamage;

    /// <summary>Metres within which animals hear the shot.</summary>
    public int ShotSoundDistance;

    static float DamageCoef => SaveSystem.Instance.Difficulty.DamageCoef;

    float SkillCoef =>
        WeaponType switch
        {
            WeaponTypes.Knife => SkillSystem.Instance.MeleeDamageCoef,
            WeaponTypes.Bow => SkillSystem.Instance.BowDamageCoef,
            WeaponTypes.Pistol or WeaponTypes.Rifle or WeaponTypes.Shotgun => SkillSystem.Instance.ShootDamageCoef,
            _ => 1,
        };

    public float GetDamage() => SkillCoef * (Damage * DamageCoef);

    public float GetClothDamage() => ClothDamage * DamageCoef;

    public WeaponTypes GetWeaponType() => WeaponType;
}

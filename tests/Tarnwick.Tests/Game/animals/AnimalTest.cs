namespace Tarnwick.Tests;

/// <summary>Begins on the open meadow, with the valley's own animals out of the way.</summary>
public abstract class AnimalTest : GameTest
{
    protected AnimalTest()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        Game.ClearWildlife();
    }

    /// <summary>Sets an animal down ahead of the player; by default it faces him.</summary>
    private protected AnimalController Ahead(AnimalConfig kind, float metres, float turn = 180, float right = 0) =>
        Game.Release(kind, Valley.Meadow.Moved(right, metres, turn));

    private protected static void Shoot(AnimalController animal, float damage, string part = "Trunk")
    {
        var struck = animal.Object.GetAllInChildren<HittableCollider>().Single(known => known.Object.Name == part);
        struck.OnInteraction(new Gun(damage), Vector3.Zero, struck.Object, bullet: null, PlayerManager.Instance.Object);
    }

    sealed class Gun(float damage) : IWeapon
    {
        public float GetDamage() => damage;

        public float GetClothDamage() => 0;

        public Weapon.WeaponTypes GetWeaponType() => Weapon.WeaponTypes.Pistol;
    }
}

namespace Tarnwick.Game;

sealed class HitData
{
    public IWeapon? Weapon { get; set; }

    /// <summary>Negative infinity when the hit was no shot.</summary>
    public Vector3 ShotPosition { get; set; } = new(float.NegativeInfinity);
    public SceneObject? HitPoint { get; set; }
    public SceneObject? Bullet { get; set; }
    public SceneObject? Attacker { get; set; }
    public float Damage { get; set; }
    public float ClothDamage { get; set; }

    public static HitData From(
        IWeapon weapon,
        Vector3 shotPosition,
        SceneObject? hitPoint,
        SceneObject? bullet,
        SceneObject? attacker
    ) =>
        new()
        {
            Weapon = weapon,
            ShotPosition = shotPosition,
            HitPoint = hitPoint,
            Bullet = bullet,
            Attacker = attacker,
            Damage = weapon.GetDamage(),
        };
}

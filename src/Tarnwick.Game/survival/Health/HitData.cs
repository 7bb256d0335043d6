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
}

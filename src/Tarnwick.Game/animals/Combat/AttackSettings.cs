namespace Tarnwick.Game;

sealed class AttackSettings
{
    public float Range;

    /// <summary>The full width, in degrees, of the cone in which a strike lands.</summary>
    public float Angle;

    /// <summary>Seconds between strikes.</summary>
    public float Cooldown;
    public DamageProvider DamageProvider = new();
}

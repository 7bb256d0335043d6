namespace Tarnwick.Game;

sealed class BonfireData
{
    public const int HoursToDestroy = 12;

    /// <summary>Burn minutes left.</summary>
    public int CurrentHealth;
    public Vector3 Position;
    public Vector3 Rotation;

    /// <summary>When the fire was built, last fed, or went out.</summary>
    public int LastInteractionHour;
    public float LastSavedMinute;
}

namespace Tarnwick.Game;

sealed class DamageableData
{
    public float DamageModifier = 1;

    /// <summary>The game hour since the start at which the part broke.</summary>
    public int HourOfDestroy;
}

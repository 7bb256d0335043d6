/*
 * Records a breakable object's health and, once IsBroken is set, the hour it broke.
 */
namespace Tarnwick.Game;

sealed class BreakableObjectData(float current, float max)
{
    public float CurrentHealth = current;
    public float MaxHealth = max;
    public int HourOfDestroy;
    public bool IsBroken;

    public BreakableObjectData()
        : this(0, 1) { }
}

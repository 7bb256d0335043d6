/*
 * Remembers whether a resource has been taken, and at which hour.
 */
namespace Tarnwick.Game;

sealed class CollectableObjectData
{
    public int HourOfCollect;
    public bool IsCollected;
}

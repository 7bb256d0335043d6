/*
 * Carries the supply chest's place, preset and goods between saves.
 */
namespace Tarnwick.Game;

sealed class RandomChestData
{
    public int CurrentPositionNumber;
    public int CurrentPresetNumber;
    public Container Container = new();
}

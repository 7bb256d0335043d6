/*
 * Holds the counters that AchievementsHandler saves and loads; it raises ChoppedTrees alone.
 */
namespace Tarnwick.Game;

sealed class AchievementsData
{
    public int ChoppedTrees;
    public int HitBow { get; set; }
    public int HitRifle { get; set; }
    public int CraftBonfire { get; set; }
    public int CraftFood { get; set; }
    public int CollectResources { get; set; }
}

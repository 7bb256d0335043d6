/*
 * Keeps running totals of what was gathered and crafted, plus a play time, in one record that
 * PlayerLevelSystem loads, saves and replaces on a clear. Its OnGetResources raises the wood,
 * branch, stone and iron counts, and its TallyCraft raises the craft counts.
 */
namespace Tarnwick.Game;

/// <summary>How much has been gathered and made in this game.</summary>
sealed class PlayerActionsData : FlatRecord<PlayerActionsData>
{
    public int CollectWoodCount { get; set; }
    public int CollectBranchCount { get; set; }
    public int CollectStoneCount { get; set; }
    public int CollectIronCount { get; set; }
    public int CollectArrowCount { get; set; }
    public int CollectWaterCount { get; set; }
    public int CollectRawMeatCount { get; set; }
    public int CollectSkinCount { get; set; }
    public int CollectFeatherCount { get; set; }
    public int CollectBerriesCount { get; set; }
    public int CollectTinderFungusCount { get; set; }
    /// <summary>
    /// The craft totals count items, not runs: two runs of a recipe that yields four add 8.
    /// </summary>
    public int CraftWater { get; set; }
    public int CraftArrow { get; set; }
    public int CraftBullet { get; set; }
    public int CraftMeat { get; set; }
    public int CraftSoup { get; set; }
    public int CraftAxe { get; set; }
    public int CraftPickaxe { get; set; }
    public int CraftKnife { get; set; }
    public int CraftForestTea { get; set; }
    /// <summary>
    /// Set back to zero when the tutorial finishes.
    /// </summary>
    public float PlayTime { get; set; }
}

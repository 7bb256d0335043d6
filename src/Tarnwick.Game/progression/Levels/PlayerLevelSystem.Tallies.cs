/*
 * Sorts gathered items and finished crafts into the totals of PlayerActionsData. OnGetResources is
 * called by an event that SetEvents hooks up, while TallyCraft is called by OnFinishCraft once it
 * has checked IsEarning. Both compare what they are given with the items and recipes held here and
 * raise at most one total, which is stored at the next Save.
 */
namespace Tarnwick.Game;

// What is tallied along the way.
sealed partial class PlayerLevelSystem
{
    internal Item _wood = null!;
    internal Item _branch = null!;
    internal Item _stone = null!;
    internal Item _iron = null!;
    internal Receipt _waterReceipt = null!;
    internal Receipt _waterReceiptX4 = null!;
    internal Receipt _arrowReceipt = null!;
    internal Receipt _bulletReceipt = null!;
    internal Receipt _meat = null!;
    internal Receipt _soup = null!;
    internal Receipt _forestTea = null!;
    internal Receipt _axe = null!;
    internal Receipt _pickaxe = null!;
    internal Receipt _knife = null!;

    /// <summary>
    /// An item that matches none of the four leaves the totals as they are.
    /// </summary>
    void OnGetResources(Item item, int count)
    {
        if (item == _wood)
            Actions.CollectWoodCount += count;
        else if (item == _branch)
            Actions.CollectBranchCount += count;
        else if (item == _stone)
            Actions.CollectStoneCount += count;
        else if (item == _iron)
            Actions.CollectIronCount += count;
    }

    /// <summary>
    /// The count is already multiplied by the recipe's yield, so it must not be multiplied again
    /// here.
    /// </summary>
    void TallyCraft(Receipt recipe, int count)
    {
        // Two recipes feed one total, which works because items are counted rather than runs.
        if (recipe == _waterReceipt || recipe == _waterReceiptX4)
            Actions.CraftWater += count;
        else if (recipe == _arrowReceipt)
            Actions.CraftArrow += count;
        else if (recipe == _bulletReceipt)
            Actions.CraftBullet += count;
        else if (recipe == _meat)
            Actions.CraftMeat += count;
        else if (recipe == _soup)
            Actions.CraftSoup += count;
        else if (recipe == _forestTea)
            Actions.CraftForestTea += count;
        else if (recipe == _axe)
            Actions.CraftAxe += count;
        else if (recipe == _pickaxe)
            Actions.CraftPickaxe += count;
        else if (recipe == _knife)
            Actions.CraftKnife += count;
    }
}

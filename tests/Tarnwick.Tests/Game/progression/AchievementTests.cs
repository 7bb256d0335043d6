/*
 * Raises the tree-felling event once, without any chopping, and checks that the achievement data
 * counts one tree.
 */
namespace Tarnwick.Tests;

public sealed class AchievementTests : GameTest
{
    [Fact]
    public void A_felled_tree_is_counted_once()
    {
        Game.StartIn(SceneNames.SCENE_02);
        StaticEvents.Raise<Tree>(nameof(Tree.OnBreakTree));
        Assert.Equal(1, AchievementsHandler.Instance.Data.ChoppedTrees);
    }
}

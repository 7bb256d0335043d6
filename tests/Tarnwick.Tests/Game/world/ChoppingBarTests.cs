/*
 * Lets the simulated player chop the nearest static tree while the test watches the canvas of the
 * break view.
 */
namespace Tarnwick.Tests;

public sealed class ChoppingBarTests : GameTest
{
    [Fact]
    public void The_bar_of_a_dead_tree_stays_while_he_chops_and_goes_soon_after_he_turns_away()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        PlayerManager.Instance.Inventory.AddFromVision(Items.Axe, 1, Slot.FullCondition);
        var tree = Stage.FindAll<StaticTree>().MinBy(found => Vector3.Distance(found.Object.Position, Player.Feet))!;
        var bar = PlayerManager.Instance.BreakView._canvas;

        // The bar must still be there 2.5 seconds after it first appeared, with the gaze kept on
        // the tree.
        Player.WalkTo(tree).LookAt(tree).Until(() => bar.Enabled).Wait(2.5f);
        Assert.True(bar.Enabled);

        Player.Face(0, -89).Until(() => !bar.Enabled, seconds: 3);
    }
}

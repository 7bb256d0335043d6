namespace Tarnwick.Tests;

public sealed class CliffEdgeTests : GameTest
{
    [Fact]
    public void He_can_walk_back_from_the_very_lip_of_a_cliff()
    {
        Game.StartIn(SceneNames.SCENE_05, at: new Site(new Vector3(10.19f, 9.96f, 55.75f)));
        var lip = Player.Feet;
        Player.Hold(Key.W, 1);
        Assert.InRange(Player.Feet.Z - lip.Z, 1, 5);
        Assert.Equal(lip.Y, Player.Feet.Y, 0.5f);
    }

    // Beside the checkpoint the bank of the pass, too steep to grip, runs down into the building's side wall.
    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void He_can_walk_out_along_the_groove_between_a_steep_bank_and_a_wall(Key key)
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: new Site(new Vector3(73.53f, 3.99f, 167.03f), 88));
        var groove = Player.Feet;
        Player.Hold(key, 1);
        Assert.InRange((Player.Feet - groove).Flat.Length(), 1, 6);
    }
}

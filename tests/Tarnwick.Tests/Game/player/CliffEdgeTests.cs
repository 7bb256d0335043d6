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
}

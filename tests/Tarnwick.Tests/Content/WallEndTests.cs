using static Tarnwick.Content.HouseGrid;
using Kind = Tarnwick.Game.ConstructionObjectTypes;

namespace Tarnwick.Tests;

public sealed class WallEndTests : GameTest
{
    // Floors follow the ground, so a wall may stand a few millimetres above its neighbour. Its overhangs still lie
    // within the other's logs, but its lids must stay, or the step between them would open the logs. A wall turned
    // about meets its neighbour with its other end.
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(0, 180, false, false)]
    [InlineData(0.004f, 0, false, true)]
    [InlineData(0.004f, 180, false, true)]
    [InlineData(0.05f, 0, true, true)]
    public void Walls_in_line_hide_their_overhangs_and_only_level_ones_their_lids(
        float rise,
        float turn,
        bool areOverhangsShown,
        bool areLidsShown
    )
    {
        var (left, right) = TwoWalls(rise, turn);
        int meeting = turn == 0 ? 1 : 0;

        Assert.Equal((areOverhangsShown, areLidsShown), Shown(left, 0));
        Assert.Equal((areOverhangsShown, areLidsShown), Shown(right, meeting));
        Assert.Equal((true, true), Shown(left, 1));
        Assert.Equal((true, true), Shown(right, 1 - meeting));
    }

    // One that is taken down shows all its ends as it shrinks away.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_neighbour_taken_down_or_given_other_walls_bares_the_end_it_hid(bool isTakenDown)
    {
        var (left, right) = TwoWalls(0, 0);
        if (isTakenDown)
            right.Destroy();
        else
            right.OnStand(skinNumber: (int)HouseSkin.Boards);
        Game.Step(1);

        Assert.Equal((true, true), Shown(left, 0));
        if (isTakenDown)
            Assert.Equal([(true, true), (true, true)], [Shown(right, 0), Shown(right, 1)]);
    }

    (ConstructionObject Left, ConstructionObject Right) TwoWalls(float rise, float turn)
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        var foot = Game.PointOf(Valley.Meadow.At(0, 12));
        var left = Wall(foot, Quaternion.Identity);
        var right = Wall(foot + new Vector3(Tile, rise, 0), Quaternion.Euler(0, turn, 0));
        Game.Step(2);
        return (left, right);

        static ConstructionObject Wall(Vector3 at, Quaternion turn) =>
            PieceTemplates.All[(int)Kind.Wall].Instantiate(at, turn).Require<ConstructionObject>();
    }

    static (bool Overhangs, bool Lids) Shown(ConstructionObject piece, int end)
    {
        var ends = piece.Object.GetInChildren<WallEnds>()!;
        return (ends._overhangs[end].ActiveSelf, ends._lids[end].ActiveSelf);
    }
}

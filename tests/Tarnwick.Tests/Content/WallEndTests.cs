using static Tarnwick.Content.HouseGrid;
using Kind = Tarnwick.Game.ConstructionObjectTypes;

namespace Tarnwick.Tests;

public sealed class WallEndTests : GameTest
{
    // Floors follow the ground, so a wall may stand a few millimetres above its neighbour. Its stubs still lie within
    // the other's logs, but its lids must stay, or the step between them would open the logs.
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0.004f, false, true)]
    [InlineData(0.05f, true, true)]
    public void Walls_in_line_hide_their_stubs_and_only_level_ones_their_lids(
        float rise,
        bool areStubsShown,
        bool areLidsShown
    )
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        var foot = Game.PointOf(Valley.Meadow.At(0, 12));
        var walls = new[] { foot, foot + new Vector3(Tile, rise, 0) }
            .Select(at => PieceTemplates.All[(int)Kind.Wall].Instantiate(at, Quaternion.Identity))
            .Select(piece => piece.Require<ConstructionObject>())
            .ToList();
        Game.Step(2);

        var (left, right) = (Ends(walls[0]), Ends(walls[1]));
        Assert.Equal((areStubsShown, areLidsShown), (left.Stubs[0].ActiveSelf, left.Lids[0].ActiveSelf));
        Assert.Equal((areStubsShown, areLidsShown), (right.Stubs[1].ActiveSelf, right.Lids[1].ActiveSelf));
        // The far ends meet nothing.
        Assert.True(left.Stubs[1].ActiveSelf && left.Lids[1].ActiveSelf && right.Stubs[0].ActiveSelf);
    }

    static (SceneObject[] Stubs, SceneObject[] Lids) Ends(ConstructionObject piece)
    {
        var ends = piece.Object.GetInChildren<WallEnds>()!;
        return (ends._stubs, ends._lids);
    }
}

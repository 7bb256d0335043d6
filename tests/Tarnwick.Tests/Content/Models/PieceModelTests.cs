namespace Tarnwick.Tests;

public sealed class PieceModelTests : GameTest
{
    public static TheoryData<string, string> PiecesWithStandIns()
    {
        var pieces = new TheoryData<string, string>();
        foreach (var type in Enum.GetValues<ConstructionObjectTypes>())
        foreach (var skin in PieceModels.SkinsOf(type))
            if (PieceModels.LevelsOf(type, skin).Length > 0)
                pieces.Add(type.ToString(), skin.ToString());
        return pieces;
    }

    // A stand-in that lost a part, or stood for another piece or skin, would show from afar and in the shadows.
    [Theory]
    [MemberData(nameof(PiecesWithStandIns))]
    public void A_stand_in_keeps_the_outline_and_the_colours_of_its_piece(string typeName, string skinName)
    {
        var (type, skin) = (Enum.Parse<ConstructionObjectTypes>(typeName), Enum.Parse<HouseSkin>(skinName));
        var near = PieceModels.Of(type, skin);

        Assert.All(
            PieceModels.LevelsOf(type, skin),
            level =>
            {
                Assert.Equal(near.Bounds.Min, level.Mesh.Bounds.Min, (a, b) => Vector3.Distance(a, b) < 0.01f);
                Assert.Equal(near.Bounds.Max, level.Mesh.Bounds.Max, (a, b) => Vector3.Distance(a, b) < 0.01f);
                Assert.True(ColoursOf(near).SetEquals(ColoursOf(level.Mesh)));
            }
        );
    }

    static HashSet<Color> ColoursOf(Mesh mesh) => [.. mesh.Vertices.Select(v => v.Color)];
}

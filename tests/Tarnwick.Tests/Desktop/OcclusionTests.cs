using Tarnwick.Desktop;
using static Tarnwick.Content.HouseGrid;
using Kind = Tarnwick.Game.ConstructionObjectTypes;

namespace Tarnwick.Tests;

public sealed class OcclusionTests : GameTest
{
    static readonly RenderQuality Quality = new(1024, 26, 1, 12, 0, 0.5f, false);

    // Pieces in a row along x from the origin, each a tile on from the last.
    static List<SceneObject> Row(params Template[] pieces) =>
        [.. pieces.Select((piece, place) => piece.Instantiate(new Vector3(place * Tile, 0, 0), Quaternion.Identity))];

    static Template Piece(Kind type) => PieceTemplates.All[(int)type];

    static bool Hides(Vector3 eye, Vector3 centre, float radius) =>
        new Occlusion()
            .Face(new SceneView(eye, Quaternion.Identity, 16 / 9f, Quality))
            .Hides(new BoundingSphere(centre, radius));

    [Fact]
    public void Walls_in_a_row_join_into_the_largest_rects_around_their_openings()
    {
        var row = Row(
            Piece(Kind.WallWithWindow),
            Piece(Kind.Wall),
            Piece(Kind.WallWithDoor),
            GhostTemplates.Pieces[(int)Kind.Wall]
        );
        // Turned about, a wall fills the same part of its plane.
        row[1].Rotation = Quaternion.Euler(0, 180, 0);
        List<SolidRect> rects = [];

        SolidRects.Join(Visuals.Occluders, rects);

        float window = HalfOpening,
            door = 2 * Tile - HalfOpening;
        (float, float, float, float)[] expected =
        [
            (-HalfTile, 0, -window, WallHeight),
            (window, 0, door, WallHeight),
            (door + 2 * HalfOpening, 0, 2 * Tile + HalfTile, WallHeight),
            (-HalfTile, 0, door, Sill),
            (-HalfTile, Lintel, 2 * Tile + HalfTile, WallHeight),
        ];
        Assert.Equal(
            expected.Order(),
            rects.Select(rect => (rect.Low.X, rect.Low.Y, rect.High.X, rect.High.Y)).Order(),
            (a, b) =>
                MathF.Abs(a.Item1 - b.Item1)
                    + MathF.Abs(a.Item2 - b.Item2)
                    + MathF.Abs(a.Item3 - b.Item3)
                    + MathF.Abs(a.Item4 - b.Item4)
                < 0.001f
        );
    }

    // Three tiles of wall along x from -1.5 to 7.5, with a window in the middle one; the eye stands on the -z side.
    [Theory]
    [InlineData(0, 1.6, -10, 0, 1.3, 5, 0.2, true)]
    [InlineData(3, 1.6, -10, 3, 1.5, 2, 0.2, false)] // through the window
    [InlineData(0, 1.6, -10, 0, 3.1, 5, 0.2, false)] // its top over the top
    [InlineData(0, 1.6, -10, 8, 1.3, 0.5, 0.2, false)] // past the end
    [InlineData(0, 1.6, -10, 7.7, 1.3, 0.5, 0.2, false)] // its side past the end
    [InlineData(0, 1.6, -0.4, 0, 1.3, 5, 0.2, false)] // from the eye pressed to the wall, the near clip cuts it open
    [InlineData(13.5, 1.6, -0.8, 5, 1.3, 0.15, 0.1, false)] // at a glance along it, in at the open ends of the logs
    [InlineData(5, 1.6, -0.8, 5, 1.3, 0.15, 0.1, true)]
    [InlineData(0, 1.6, 10, 0, 1.3, -5, 0.2, true)] // from inside
    public void A_wall_hides_only_what_every_line_of_sight_meets_it_before(
        float eyeX,
        float eyeY,
        float eyeZ,
        float x,
        float y,
        float z,
        float radius,
        bool isHidden
    )
    {
        Row(Piece(Kind.Wall), Piece(Kind.WallWithWindow), Piece(Kind.Wall));

        Assert.Equal(isHidden, Hides(new(eyeX, eyeY, eyeZ), new(x, y, z), radius));
    }

    [Fact]
    public void A_wall_taken_down_hides_nothing_more()
    {
        var wall = Row(Piece(Kind.Wall))[0];
        Vector3 eye = new(0, 1.6f, -10),
            behind = new(0, 1.3f, 3);
        var occlusion = new Occlusion();
        var view = new SceneView(eye, Quaternion.Identity, 16 / 9f, Quality);
        Assert.True(occlusion.Face(view).Hides(new BoundingSphere(behind, 0.5f)));

        wall.SetActive(false);

        Assert.False(occlusion.Face(view).Hides(new BoundingSphere(behind, 0.5f)));
    }
}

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

    // The sides of logs that lie within the log above or below are left out. Then no ray from anywhere around may find
    // a way into a log: the nearest face that it meets must face it, as with any closed solid.
    [Theory]
    [InlineData("Wall")]
    [InlineData("WallWithWindow")]
    [InlineData("WallWithDoor")]
    [InlineData("RoofWallHalf")]
    public void A_log_wall_shows_no_inside_from_anywhere(string typeName)
    {
        var mesh = PieceModels.Likeness(Enum.Parse<ConstructionObjectTypes>(typeName), HouseSkin.Logs);
        var faces = Enumerable
            .Range(0, mesh.TriangleCount)
            .Select(i => new Face(
                mesh.Vertices[i * 3].Position,
                mesh.Vertices[i * 3 + 1].Position,
                mesh.Vertices[i * 3 + 2].Position
            ))
            .ToArray();
        var (low, high) = (mesh.Bounds.Min, mesh.Bounds.Max);
        // Those on the line of the logs look straight at their ends. The aims keep off the edges of faces.
        var eyes = (
            from x in (float[])[-2.2f, 0.4f, 2.1f]
            from y in (float[])[-0.4f, 1.7f, 5]
            from z in (float[])[-2, 2]
            select new Vector3(x, y, z)
        ).Concat(from x in (float[])[-2.2f, 2.1f] from y in (float[])[0.2f, 1.3f, 2.5f] select new Vector3(x, y, 0));
        foreach (var eye in eyes)
            for (float x = -HouseGrid.HalfTile - 0.29f; x <= HouseGrid.HalfTile + 0.3f; x += 0.3f)
            for (float y = low.Y + 0.007f; y <= high.Y; y += 0.023f)
            {
                var along = Vector3.Normalize(new Vector3(x, y, 0) - eye);
                Assert.False(SeesInside(faces, eye, along), $"Inside seen from {eye} towards {x}, {y}");
            }
    }

    readonly record struct Face(Vector3 A, Vector3 B, Vector3 C);

    // Where a ray meets two faces at once, on the edge between them, it sees the one that faces it.
    static bool SeesInside(Face[] faces, Vector3 eye, Vector3 along)
    {
        const float Edge = 1e-6f;
        var (front, back) = (float.MaxValue, float.MaxValue);
        foreach (var (a, b, c) in faces)
        {
            var (ab, ac) = (b - a, c - a);
            var across = Vector3.Cross(along, ac);
            float determinant = Vector3.Dot(ab, across);
            if (MathF.Abs(determinant) < 1e-12f)
                continue;
            var fromA = eye - a;
            float u = Vector3.Dot(fromA, across) / determinant;
            var up = Vector3.Cross(fromA, ab);
            float v = Vector3.Dot(along, up) / determinant;
            float distance = Vector3.Dot(ac, up) / determinant;
            if (u < -Edge || v < -Edge || u + v > 1 + Edge || distance <= 0)
                continue;
            // The determinant's sign tells which way the face turns to the ray.
            if (determinant > 0)
                front = MathF.Min(front, distance);
            else
                back = MathF.Min(back, distance);
        }
        return back < front - 1e-4f;
    }

    static HashSet<Color> ColoursOf(Mesh mesh) => [.. mesh.Vertices.Select(v => v.Color)];
}

/*
 * Checks the geometry that ModelBuilder makes by measuring the finished triangles: closed edges,
 * signed volume, surface area and positions. Solids pairs each shape with a volume worked out by
 * hand, and one theory runs through them all by name. The other tests cover open cylinders,
 * concave outlines, nested scopes, snow, removed faces and changes made during a callback. A mesh
 * lists three vertices for each triangle, so Chunk(3) gives back its faces.
 */
namespace Tarnwick.Tests;

public class ModelBuilderTests
{
    static readonly Color Grey = Color.Hex(0x808080);
    /// <summary>
    /// An L of area 3: a square of 2 by 2 without its upper right quarter.
    /// </summary>
    static readonly Xy[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// With four sides a round section of radius r is a square of area 2r², which keeps the volumes
    /// exact. The cylinder is 2 * 5 = 10, as its axis (-3, 0, 4) is 5 long, and the pot is 8 * 2
    /// less a hollow of 2 * 1, or 14. Shapes with 48 sides fall slightly short of the true curve:
    /// 4.17 for a ball of 4.19.
    /// </summary>
    static readonly Dictionary<string, (Action<ModelBuilder> Build, double Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Grey, (5, 1, -3), (1, 2, 3)), 6),
        ["bevelled box"] = (m => m.Box(Grey, default, (1, 1, 1), bevel: 0.05), 0.986),
        ["slab given backwards"] = (m => m.Slab(Grey, (1, 1, 1), (0, 0, 0)), 1),
        ["upright beam"] = (m => m.Beam(Grey, (0, 2, 0), (0, 0, 0), 1, 0.5), 1),
        ["cylinder"] = (m => m.Cylinder(Grey, (0, 0, 0), (-3, 0, 4), 1, sides: 4), 10),
        ["cone"] = (m => m.Cone(Grey, (0, 0, 0), (0, -3, 0), 1, sides: 4), 2),
        ["pot"] = (m => m.Lathe(Grey, default, [(2, 0), (2, 2), (1, 2), (1, 1)], sides: 4), 14),
        ["concave outline"] = (m => m.Extrude(Grey, Ell, 1), 3),
        ["concave side view"] = (m => m.ExtrudeSide(Grey, Ell, 1), 3),
        ["concave plan"] = (m => m.ExtrudePlan(Grey, Ell, 0, 1), 3),
        ["loft"] = (m => m.Loft(Grey, [(0, 0, 0, 1, 2), (0, 0, 1, 1, 2), (0, 0, 2, 1, 2)], sides: 4), 8),
        ["ball"] = (m => m.Ball(Grey, default, 1, sides: 48), 4.17),
        ["blob"] = (m => m.Blob(Grey, default, (1, 1, 1), lumpiness: 0.01, sides: 48), 4.17),
        ["torus"] = (m => m.Torus(Grey, default, 2, 0.5, sides: 48, tubeSides: 48), 9.81),
        ["mirrored"] = (m => m.Box(Grey, (2, 0, 0), (1, 1, 1)).Scale(1, -1, 1).MirrorX(), 2),
        ["turned copies of a mirrored box"] = (m => m.Box(Grey, (0, 0, 2), (1, 2, 1)).Scale(-1, 1, 1).Around(3), 6),
        ["two-sided square"] = (m => m.Quad(Grey, (0, 0, 0), (0, 1, 0), (1, 1, 0), (1, 0, 0)).TwoSided(), 0),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        var triangles = ModelBuilder.Make(Solids[name].Build).Vertices.Select(v => v.Position).Chunk(3).ToList();

        // In a closed surface with consistent winding, each edge is walked once in each direction
        // by the two faces that share it. Corners are matched by exact position, so neighbouring
        // faces must compute theirs identically.
        var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        // Adds the signed volumes of the tetrahedra between the origin and each triangle. Faces
        // turned inward would make the sum negative, and the two sides of the square cancel to 0.
        Assert.Equal(Solids[name].Volume, triangles.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6, 0.02);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cylinder_open_at_one_end_lacks_only_that_lid_and_still_faces_outward(bool isOpenAtStart)
    {
        var axis = new Vector3(-3, 0, 4);
        // Positions are measured from the centre of the missing lid, so points in its plane have
        // no component along the axis.
        var open = isOpenAtStart ? Vector3.Zero : axis;
        var triangles = ModelBuilder
            .Make(m =>
                m.Cylinder(
                    Grey,
                    (0, 0, 0),
                    axis,
                    1,
                    sides: 4,
                    isOpenAtStart: isOpenAtStart,
                    isOpenAtEnd: !isOpenAtStart
                )
            )
            .Vertices.Select(v => v.Position - open)
            .Chunk(3)
            .ToList();

        var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
        var unmatched = edges.Where(edge => !edges.Contains((edge.Item2, edge.Item1))).ToList();
        // The missing square lid leaves its four rim edges without a partner, and the next check
        // places them at the open end.
        Assert.Equal(4, unmatched.Count);
        Assert.All(unmatched, edge => Assert.Equal(0, Vector3.Dot(edge.Item1, axis), 0.001));
        // Measured from the open end, the missing lid would add nothing: the whole volume means facing outward.
        Assert.Equal(10, triangles.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6, 0.02);
    }

    [Fact]
    public void A_concave_outline_is_filled_without_covering_its_notch()
    {
        var triangles = ModelBuilder.Make(m => m.Extrude(Grey, Ell, 1)).Vertices.Select(v => v.Position).Chunk(3);

        // Two L faces of area 3 and a rim of 8 * 1 make 14. Areas don't cancel as signed volumes
        // do, so triangles laid across the notch would show here even if the volume came out
        // right.
        Assert.Equal(14, triangles.Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length()) / 2, 0.001);
    }

    [Fact]
    public void Scopes_nest_and_leave_later_shapes_alone()
    {
        var model = new ModelBuilder();
        using (model.At((10, 0, 0), (0, 90, 0)))
        using (model.At((0, 0, 2), scale: 2))
            model.Box(Grey, (0, 1, 0), (0.01, 0.01, 0.01));
        model.Box(Grey, default, (0.01, 0.01, 0.01));

        var corners = model.Build().Vertices.Select(v => v.Position).ToList();

        // The inner scope applies first: (0, 1, 0) doubles to (0, 2, 0) and moves to (0, 2, 2).
        // The outer one turns that to (2, 2, 0) and moves it to (12, 2, 0). The box is tiny, so
        // any corner of it stands for its centre.
        Assert.True(Vector3.Distance(corners[0], new Vector3(12, 2, 0)) < 0.02f);
        Assert.True(corners[^1].Length() < 0.02f);
    }

    [Fact]
    public void Snow_lies_on_top_only()
    {
        var mesh = ModelBuilder.Make(m => m.Box(Grey, default, (1, 1, 1)).SnowCap(0.25));

        var snow = mesh.Vertices.Where(v => v.Color == ModelPart.SnowColor).Select(v => v.Position).ToList();

        // The top of the box is at 0.5 and the snow is 0.25 deep. A lower minimum would mean snow
        // on the sides or underneath.
        Assert.Equal((0.5f, 0.75f), (snow.Min(p => p.Y), snow.Max(p => p.Y)));
    }

    // The faces kept are those of the part itself, and what was added before and after it stays whole.
    [Fact]
    public void Leaving_out_faces_takes_them_from_that_part_alone()
    {
        var model = new ModelBuilder();
        model.Box(Grey, (0, -3, 0), (1, 1, 1));
        var middle = model.Box(Grey, default, (1, 1, 1)).Without(face => face.Normal.Y > 0.5f).Move(0, 0.5, 0);
        model.Box(Grey, (0, 3, 0), (1, 1, 1));

        var faces = model
            .Build()
            .Vertices.Chunk(3)
            .Select(v => (v[0].Position.Y, new Facet(v[0].Position, v[1].Position, v[2].Position, Grey).Normal.Y))
            .ToList();

        // The boxes lie around heights -3, 0.5 and 3, so a third of the height rounds to -1, 0 or
        // 1 and sorts faces by box. A box has 12 triangles, and the middle one loses the two on
        // top.
        Assert.Equal([12, 10, 12], faces.GroupBy(f => MathF.Round(f.Item1 / 3)).Select(g => g.Count()));
        Assert.DoesNotContain(faces, f => f.Item1 is > -1 and < 2 && f.Item2 > 0.5f);
    }

    // Its colours would go into the list's storage of before the list grew, and be lost.
    [Fact]
    public void A_part_changed_by_a_callback_that_adds_to_the_model_fails_loudly()
    {
        var model = new ModelBuilder();
        var box = model.Box(Grey, default, (1, 1, 1));

        // Ball grows the model while Paint is still working through the box, and the throw may
        // come from either call.
        Assert.Throws<InvalidOperationException>(() =>
            box.Paint(facet =>
            {
                model.Ball(Grey, (3, 0, 0), 1);
                return Color.White;
            })
        );
    }
}

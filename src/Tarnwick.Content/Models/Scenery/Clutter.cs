/*
 * Builds the meshes of indoor things out of the simple shapes of ModelBuilder. Each public
 * property passes a drawing callback to ModelBuilder.Once and returns the mesh; no Fittings take
 * part, so nothing here adds a collider or a light. Larder and Files share one carcass, Shelves,
 * which calls Jars or Binders with the height of each board to have it filled. Those two take
 * colours from one list and their spacing from the builder's random numbers.
 */
namespace Tarnwick.Content;

/// <summary>What makes a room lived in. Each stands on the floor with its back towards -z; hung things have the wall at z = 0.</summary>
static class Clutter
{
    static readonly Color[] Labels =
    [
        Palette.Red,
        Palette.Olive,
        Palette.Amber,
        Palette.Teal,
        Palette.Cream,
        Palette.Navy,
    ];

    public static Mesh Rug =>
        ModelBuilder.Once(m =>
        {
            Color[] bands = [Palette.RedDark, Palette.Cream, Palette.Navy, Palette.Red, Palette.Amber, Palette.RedDark];
            // The bands are whole discs laid on one another, not rings. Each is 0.24 smaller and 2
            // mm higher than the last, from radius 1.5 at 0.01 to 0.3 at 0.02, so that the inner
            // colour lies on top instead of flickering in the same plane.
            for (var i = 0; i < bands.Length; i++)
                m.Lathe(bands[i], default, [(1.5 - 0.24 * i, 0), (1.5 - 0.24 * i, 0.01 + 0.002 * i)], 16)
                    .Scale(1, 1, 1.3);
        });

    public static Mesh Pelt =>
        ModelBuilder.Once(m =>
        {
            // The outline keeps to x >= 0 and starts and ends at x = 0, so that MirrorX closes the
            // pelt without a gap down the middle.
            Xy[] half =
            [
                (0, 0.7),
                (0.14, 0.62),
                (0.2, 0.42),
                (0.52, 0.52),
                (0.32, 0.2),
                (0.33, -0.2),
                (0.55, -0.55),
                (0.16, -0.45),
                (0, -0.8),
            ];
            m.Extrude(Palette.FurGrey, half, 0.03).Move(0, 0, 0.03).MirrorX();
            m.Extrude(Palette.FurDark, [(0, 0.6), (0.13, 0.2), (0.1, -0.4), (0, -0.7)], 0.03)
                .Move(0, 0, 0.04)
                .MirrorX();
        });

    public static Mesh Snowshoes =>
        ModelBuilder.Once(m =>
        {
            foreach (var side in new[] { -1, 1 })
                using (m.At((0.17 * side, 0, 0.04), (0, 0, 9 * side)))
                {
                    m.Torus(Palette.WoodLight, default, 0.15, 0.014).Turn(90, 0, 0).Scale(1, 2.4, 1);
                    m.Box(Palette.Rope, (0, -0.2, 0), (0.24, 0.012, 0.01)).Repeat(6, (0, 0.08, 0));
                    m.Box(Palette.Rope, (-0.07, 0, 0), (0.012, 0.6, 0.01)).Repeat(3, (0.07, 0, 0));
                }
        });

    public static Mesh Larder => ModelBuilder.Once(m => Shelves(m, Palette.WoodDark, Jars));

    public static Mesh Files => ModelBuilder.Once(m => Shelves(m, Palette.Iron, Binders));

    public static Mesh Sacks =>
        ModelBuilder.Once(m =>
        {
            foreach (var (x, z, size) in new[] { (-0.28, 0, 1), (0.3, 0.05, 0.85), (0, 0.42, 0.7) })
                m.Lathe(
                        Palette.Canvas.Shade(size),
                        (x, 0, z),
                        [(0.22, 0), (0.3, 0.2), (0.24, 0.55), (0.06, 0.68), (0.12, 0.78)],
                        7
                    )
                    .Rough(0.02)
                    .Scale(size)
                    .Vary();
        });

    public static Mesh Boxes =>
        ModelBuilder.Once(m =>
        {
            // The lower boxes are 0.55 high about 0.28 and end at 0.555; the third, about 0.84,
            // begins at 0.565 and rests across the two.
            foreach (var (x, y, turn) in new[] { (-0.45, 0.28, 4), (0.45, 0.28, -7), (-0.1, 0.84, 12) })
                using (m.At((x, y, 0), (0, turn, 0)))
                {
                    m.Box(Palette.Olive, default, (0.8, 0.55, 0.6), 0.02).Vary();
                    m.Box(Palette.IronDark, (0.25, 0, 0), (0.05, 0.56, 0.61)).MirrorX();
                    m.Box(Palette.Cream, (0, 0.05, 0.3), (0.26, 0.1, 0.01));
                }
        });

    public static Mesh Lockers =>
        ModelBuilder.Once(m =>
            m.Group(() =>
                {
                    // The first locker is 0.49 wide and the step 0.5, which leaves 1 cm between
                    // neighbours. The group makes Repeat carry vents and handle along.
                    m.Slab(Palette.Olive.Shade(1.1), (-1, 0, -0.25), (-0.51, 1.9, 0.25), 0.02);
                    m.Box(Palette.IronDark, (-0.75, 1.55, 0.25), (0.28, 0.02, 0.02)).Repeat(3, (0, 0.06, 0));
                    m.Box(Palette.Steel, (-0.58, 1, 0.26), (0.03, 0.14, 0.03));
                })
                .Repeat(4, (0.5, 0, 0))
                .Vary(0.06)
        );

    public static Mesh Radiator =>
        ModelBuilder.Once(m =>
        {
            m.Box(Palette.Cream, (-0.55, 0.5, 0.12), (0.07, 0.6, 0.16), 0.025).Repeat(12, (0.1, 0, 0));
            m.Cylinder(Palette.Rust, (0.62, 0, 0.1), (0.62, 0.7, 0.1), 0.02, 5).MirrorX();
        });

    /// <summary>For a table top.</summary>
    public static Mesh Radio =>
        ModelBuilder.Once(m =>
        {
            m.Box(Palette.Olive, (0, 0.17, 0), (0.6, 0.34, 0.3), 0.02);
            m.Box(Palette.Amber, (-0.08, 0.24, 0.15), (0.32, 0.08, 0.01)).Glow();
            m.Cylinder(Palette.Black, (-0.2, 0.1, 0.14), (-0.2, 0.1, 0.18), 0.035).Repeat(4, (0.13, 0, 0));
            m.Cylinder(Palette.Steel, (0.24, 0.34, -0.08), (0.32, 0.95, -0.08), 0.006, 4);
            m.Box(Palette.Paper, (0.52, 0.005, 0.08), (0.21, 0.01, 0.29)).Turn(0, 17, 0);
        });

    /// <summary>For a table top.</summary>
    public static Mesh Crockery =>
        ModelBuilder.Once(m =>
        {
            // The profile goes up the outside, over the rim and down again to the middle, which
            // makes plate and mug hollow; the last point is the floor inside.
            m.Lathe(Palette.Cream, default, [(0.05, 0), (0.11, 0.06), (0.1, 0.06), (0, 0.015)]);
            m.Lathe(Palette.Blue, (0.2, 0, -0.08), [(0.04, 0), (0.045, 0.09), (0.037, 0.09), (0, 0.02)], 8);
            m.Beam(Palette.Steel, (-0.16, 0.005, -0.08), (-0.15, 0.005, 0.09), 0.02, 0.005);
        });

    public static Mesh WallMap =>
        ModelBuilder.Once(m =>
        {
            m.Box(Palette.WoodDark, (0, 0, 0.02), (1.7, 1.1, 0.04));
            m.Box(Palette.Paper, (0, 0, 0.04), (1.58, 0.98, 0.01));
            // Each patch is 0.0003 deeper than the one before, 0.002 up to 0.0044, so that
            // overlapping patches do not share a front. Board, paper, patches, lake and route
            // likewise step outwards from the wall; keep that order of z.
            for (var i = 0; i < 9; i++)
                m.Ellipsoid(
                    Palette.Leaf.Shade(m.Range(1, 1.4)),
                    (m.Range(-0.58, 0.58), m.Range(-0.33, 0.33), 0.045),
                    (0.17, 0.11, 0.002 + 0.0003 * i),
                    6
                );
            m.Ellipsoid(Palette.Sky, (-0.2, -0.05, 0.048), (0.24, 0.15, 0.005));
            m.Tube(
                Palette.Red,
                [(-0.1, -0.42, 0.055), (0.25, -0.2, 0.055), (0.35, 0.1, 0.055), (0.3, 0.42, 0.055)],
                0.008,
                3
            );
        });

    static void Shelves(ModelBuilder m, Color frame, Action<ModelBuilder, double> fill)
    {
        m.Slab(frame, (0.76, 0, -0.2), (0.8, 1.95, 0.2)).MirrorX();
        // Gives boards at 0.15, 0.6, 1.05 and 1.5. The board hangs below y, so y is the surface
        // its contents stand on, with 0.41 clear above; the tallest binder is 0.33.
        for (var y = 0.15; y < 1.9; y += 0.45)
        {
            m.Slab(frame, (-0.78, y - 0.04, -0.2), (0.78, y, 0.2));
            fill(m, y);
        }
    }

    static void Jars(ModelBuilder m, double y)
    {
        // The least step, 0.17, exceeds two of the widest radii, 0.16, so jars cannot run into
        // each other, and the last ends before 0.73, inside the frame at 0.76.
        for (var x = -0.62; x < 0.65; x += m.Range(0.17, 0.34))
        {
            var (radius, height) = (m.Range(0.05, 0.08), m.Range(0.12, 0.27));
            m.Lathe(
                Labels[m.Random.Next(Labels.Length)],
                (x, y, 0),
                [(radius, 0), (radius, height * 0.8), (radius * 0.6, height * 0.88), (radius * 0.65, height)],
                6
            );
        }
    }

    static void Binders(ModelBuilder m, double y)
    {
        // A binder is 0.075 wide and the usual step 0.085. About three times in twenty the step is
        // 0.3, which leaves a hole in the row.
        for (var x = -0.72; x < 0.66; x += m.Range(0, 1) < 0.15 ? 0.3 : 0.085)
            m.Slab(
                Labels[m.Random.Next(Labels.Length)].Shade(0.8),
                (x, y, -0.14),
                (x + 0.075, y + m.Range(0.25, 0.33), 0.13)
            );
    }
}

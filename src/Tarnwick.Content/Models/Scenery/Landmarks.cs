/*
 * Describes the large outdoor props, each as a lambda that Prop runs the first time its mesh or
 * fittings are asked for. In it m draws what is seen and f adds what is solid or lit, so a shape
 * drawn by m alone has no collider. The masts and the derrick share Lattice, which builds a
 * tapering tower in whatever frame is current. Many positions depend on one another, so a new
 * height or angle has to be carried to the parts that rest on it.
 */
namespace Tarnwick.Content;

/// <summary>The tall, odd and memorable things by which a player finds their way.</summary>
static class Landmarks
{
    public static readonly Prop RadioMast = new(
        "Radio mast",
        (m, f) =>
        {
            // Dividing by 2 first paints two storeys alike, so 12 storeys of 3.5 m give six bands
            // of 7 m.
            Lattice(
                m,
                storey => storey / 2 % 2 == 0 ? Palette.Red : Palette.White,
                foot: 3,
                top: 0.35f,
                height: 42,
                storeys: 12,
                thickness: 0.22
            );
            m.Limb(Palette.Steel, (0, 42, 0), (0, 48, 0), 0.12, 0.03);
            m.Ball(Palette.SignalRed, (0, 42.6, 0), 0.5).Glow();
            foreach (var (height, yaw) in new[] { (24, 30), (31, 200), (35, 110) })
                using (m.At((0, height, 0), (0, yaw, 0)))
                    m.Cylinder(Palette.White, (0, 0, 1.2), (0, 0, 1.9), 1.1, 10).Vary(0.05);
            // The blocks sit at 3, the foot of the lattice, and hide the ends of its legs. They
            // alone are solid, so the way between the legs is open.
            foreach (var (x, z) in new[] { (-3, -3), (3, -3), (-3, 3), (3, 3) })
                f.Block(Palette.Concrete, (x - 0.6, -1, z - 0.6), (x + 0.6, 0.9, z + 0.6), 0.1).SnowCap();
        }
    );

    public static readonly Prop WeatherMast = new(
        "Weather mast",
        (m, f) =>
        {
            Lattice(
                m,
                storey => storey % 2 == 0 ? Palette.Red : Palette.White,
                foot: 0.7f,
                top: 0.15f,
                height: 19,
                storeys: 7,
                thickness: 0.09
            );
            m.Beam(Palette.Steel, (-1.2, 19, 0), (1.2, 19, 0), 0.06);
            // Around turns about the origin, so the cups are set round it first and only then
            // moved to the end of the arm.
            m.Ball(Palette.IronDark, (0.35, 0, 0), 0.13, 5).Around(3).Move(1.2, 19.4, 0);
            m.ExtrudeSide(Palette.Orange, [(-0.7, 0), (0.3, 0.05), (0.8, 0.4), (0.8, -0.3), (0.3, -0.05)], 0.03)
                .Move(-1.2, 19.4, 0);
            m.Ball(Palette.SignalRed, (0, 19.3, 0), 0.22).Glow();
            f.Solid((-0.7, 0, -0.7), (0.7, 4, 0.7));
        }
    );

    public static readonly Prop Derrick = new(
        "Derrick",
        (m, f) =>
        {
            var paint = Palette.Yellow.Shade(0.9);
            Lattice(m, _ => paint, foot: 1.5f, top: 1, height: 15, storeys: 5, thickness: 0.2);
            // The boom is a second tower, laid over by 68 degrees from 14 m up. Its end lies at x
            // = 17 sin 68 = 15.8 and y = 14 + 17 cos 68 = 20.4, close to where the cable starts,
            // so a new length or angle means moving cable and load as well.
            using (m.At((0, 14, 0), (0, 0, -68)))
                Lattice(m, _ => paint, foot: 0.7f, top: 0.25f, height: 17, storeys: 7, thickness: 0.13);
            m.Box(Palette.Rust, (-1, 16, 0), (4, 2.2, 2.4), 0.15).Vary().SnowCap(0.2);
            m.Box(Palette.Navy, (0.5, 16.2, 0), (1.1, 0.9, 2.45));
            m.Cylinder(Palette.IronDark, (15.6, 20.3, 0), (15.6, 9, 0), 0.04, 4);
            m.Box(Palette.StoneLight, (15.6, 8.2, 0), (2.2, 1.6, 1.6), 0.1).Turn(0, 20, 0).SnowCap(0.15);
            f.Block(Palette.Concrete, (-2, -1, -2), (2, 1.3, 2), 0.15).SnowCap();
        }
    );

    /// <summary>A bush plane on skis, nose to the front, 11 metres across the wings.</summary>
    public static readonly Prop Plane = new(
        "Plane",
        (m, f) =>
        {
            // A section is centre x, y and z, then half width and half height, listed from the
            // nose at -z to the tail.
            m.Loft(
                    Palette.Red,
                    [
                        (0, 1.85, -3.3, 0.5, 0.5),
                        (0, 1.85, -2.2, 0.68, 0.72),
                        (0, 1.9, -0.6, 0.74, 0.92),
                        (0, 1.7, 1.4, 0.55, 0.68),
                        (0, 1.35, 4.6, 0.12, 0.22),
                    ]
                )
                .Paint(Palette.Cream, face => face.Normal.Y < -0.3f)
                .Vary(0.04);
            m.Loft(Palette.Navy, [(0, 2.25, -2.15, 0.5, 0.15), (0, 2.3, -1.4, 0.74, 0.42), (0, 2.25, 0.1, 0.72, 0.38)]);
            m.ExtrudePlan(Palette.Cream, [(0, -1.6), (5, -1.5), (5.5, -1.1), (5.4, -0.2), (0, 0.2)], 2.75, 2.9)
                .SnowCap(0.06)
                .MirrorX();
            m.ExtrudePlan(Palette.Cream, [(0, 3.6), (1.7, 4), (1.8, 4.7), (0, 4.7)], 1.42, 1.5).MirrorX();
            m.ExtrudeSide(Palette.Red, [(3, 1.6), (4.1, 3.1), (4.7, 3.1), (4.8, 1.4)], 0.1);
            m.Cone(Palette.Steel, (0, 1.85, -3.3), (0, 1.85, -3.85), 0.25);
            m.Box(Palette.IronDark, (0, 1.85, -3.5), (0.16, 2.3, 0.04), 0.015).Turn(0, 0, 28);
            // Drawn for +x only; the scope adds the other side. The ski is shaped on the middle
            // line and then moved to 1.2, where the foot of the leg at 0.12 sinks into its top at
            // 0.14.
            using (m.Mirrored())
            {
                m.Beam(Palette.Steel, (0.6, 1.3, -0.8), (3.2, 2.75, -0.8), 0.07);
                m.Beam(Palette.IronDark, (0.45, 1.3, -1.4), (1.2, 0.12, -1.5), 0.09);
                m.ExtrudeSide(Palette.WoodDark, [(-0.2, 0), (-2.6, 0), (-3.05, 0.3), (-2.55, 0.09), (-0.2, 0.09)], 0.4)
                    .Move(1.2, 0.05, 0);
            }
            m.Beam(Palette.IronDark, (0, 1.2, 4.2), (0, 0, 4.5), 0.07);
            f.Solid((-0.8, 0, -3.6), (0.8, 2.8, 4.6));
        }
    );

    public static readonly Prop Windsock = new(
        "Windsock",
        (m, f) =>
        {
            m.Limb(Palette.Steel, (0, -0.3, 0), (0, 7, 0), 0.09, 0.05);
            // Each piece starts where the last one ended, in place and in radius, since 0.42 -
            // 0.055 (i + 1) is 0.365 - 0.055 i. The square makes the sock droop more towards its
            // end: piece 1 runs from (0.5, 6.77) to (1, 6.68).
            for (var i = 0; i < 5; i++)
                m.Limb(
                    i % 2 == 0 ? Palette.Orange : Palette.White,
                    (0.5 * i, 6.8 - 0.03 * i * i, 0),
                    (0.5 * (i + 1), 6.8 - 0.03 * (i + 1) * (i + 1), 0),
                    0.42 - 0.055 * i,
                    0.365 - 0.055 * i,
                    7
                );
            f.Post(default, 0.1, 3);
        }
    );

    /// <summary>A span of rock to walk under, 9 metres between its feet.</summary>
    public static readonly Prop StoneArch = new(
        "Stone arch",
        (m, f) =>
        {
            m.Loft(
                    Palette.Stone,
                    [
                        (-7.5, -2, 0, 3, 3.2),
                        (-7, 4, 0, 2.3, 2.5),
                        (-5.2, 9, 0.4, 1.9, 2),
                        (-1, 11.6, 0, 1.6, 1.7),
                        (3.6, 10.6, -0.4, 1.7, 2),
                        (6.8, 5.5, 0, 2.3, 2.4),
                        (7.8, -2, 0, 3.2, 3),
                    ],
                    6
                )
                .Rough(0.45)
                .Vary(0.12)
                .SnowCap(0.3, 45);
            // Two posts, not one box, or the way through would be blocked. Their inner edges are
            // at -4.8 and 4.9.
            f.Post((-7.2, 0, 0), 2.4, 6);
            f.Post((7.3, 0, 0), 2.4, 6);
        }
    );

    /// <summary>Leans back against a cliff that begins just behind it.</summary>
    public static readonly Prop FrozenFall = new(
        "Frozen waterfall",
        (m, f) =>
        {
            for (var i = 0; i < 16; i++)
            {
                var (x, top, forward) = (m.Range(-3.6, 3.6), m.Range(9, 14.5), m.Range(0, 1.2));
                // The strands spread by 1.25 at the foot and draw in to 0.7 at the top. The last
                // point leaves out forward, so however far a strand stands out, it ends at z = 6,
                // back in the cliff.
                m.Tube(
                        Color.Lerp(Palette.IceDeep, Palette.Frost, m.Range(0.15, 0.9)),
                        [
                            (x * 1.25, -0.5, -forward),
                            (x, top * 0.45, 1 - forward),
                            (x * 0.8, top * 0.9, 2.6 - forward),
                            (x * 0.7, top, 6),
                        ],
                        m.Range(0.7, 1.1),
                        5,
                        0.5
                    )
                    .Rough(0.14)
                    .Vary()
                    .Glow(0.12);
            }
            f.Solid((-5, 0, -1.6), (5, 8, 3));
        }
    );

    /// <summary>The boarded mouth of a mine, set into a cliff just behind it.</summary>
    public static readonly Prop Adit = new(
        "Adit",
        (m, f) =>
        {
            m.Blob(Palette.StoneDark, (0, 1.5, 3.6), (5.5, 5.5, 3.2), 0.06, 9).Vary(0.12).SnowCap(0.2, 42);
            // No hole is cut. The dark is a black slab whose face at -0.1 stands before the rock,
            // which comes forward to about 3.6 - 3.2 = 0.4; the boards at -0.2 lie before that.
            m.Slab(Palette.Black, (-1.4, 0, -0.1), (1.4, 2.8, 2));
            m.Beam(Palette.WoodDark, (1.6, -0.3, -0.2), (1.45, 2.9, -0.2), 0.4, 0.6).MirrorX();
            m.Beam(Palette.WoodDark, (-2.1, 3.05, 0.3), (2.1, 3.05, 0.3), 1.7, 0.4).SnowCap(0.2);
            for (var y = 0.5; y < 2.6; y += 0.6)
                m.Beam(
                    Palette.Driftwood,
                    (-1.5, y + m.Range(-0.2, 0.2), -0.2),
                    (1.5, y + m.Range(-0.2, 0.2), -0.2),
                    0.05,
                    0.24
                );
            f.Lantern((1.9, 2.5, -0.7));
            f.Solid((-1.8, 0, -0.5), (1.8, 4, 2));
            f.Solid((-4.6, 0, 1), (4.6, 6, 5));
        }
    );

    /// <summary>A tapering square tower of struts.</summary>
    public static void Lattice(
        ModelBuilder m,
        Func<int, Color> paint,
        float foot,
        float top,
        float height,
        int storeys,
        double thickness
    )
    {
        for (var storey = 0; storey < storeys; storey++)
        {
            var (low, high) = (Corner(storey), Corner(storey + 1));
            // Flips the diagonal each storey, so that one ends at the corner where the next begins
            // and the braces climb in a zigzag.
            var side = storey % 2 == 0 ? 1 : -1;
            m.Cylinder(paint(storey), low, high, thickness * 0.7, 4).Around(4);
            m.Cylinder(paint(storey), high, high.WithX(-high.X), thickness * 0.4, 3).Around(4);
            m.Cylinder(paint(storey), low.WithX(low.X * side), high.WithX(-high.X * side), thickness * 0.35, 3)
                .Around(4);
        }

        // Half the width shrinks evenly from foot to top, and x equals z. Without the cast,
        // whole-number division would give 0 up to the last storey. Storey 0 is put at -0.4 so
        // that the feet go into the ground. For the radio mast, storey 6 of 12 gives 1.675 at
        // height 21.
        Vector3 Corner(int storey) =>
            new Vector3(float.Lerp(foot, top, (float)storey / storeys)).WithY(
                storey == 0 ? -0.4f : height * storey / storeys
            );
    }
}

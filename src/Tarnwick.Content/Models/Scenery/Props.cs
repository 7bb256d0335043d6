/*
 * Describes the smaller outdoor props, each as a lambda that Prop runs once, when its mesh or
 * fittings are first wanted. The visible shape goes to m, and solid boxes, posts and lamps to f;
 * the two are mostly given separately, so a shape that moves needs its solid moved too. Woodpile
 * and Timber both come from Logs with different numbers. MarkerPole is a bare mesh without
 * fittings, made by ModelBuilder.Once.
 */
namespace Tarnwick.Content;

/// <summary>What people have left standing and lying about.</summary>
static class Props
{
    /// <summary>
    /// The tops of the insulators are 0.04 above this height and the tip of the pole 0.3 above it.
    /// The visible parts of the pole are placed from it; the solid post keeps its own height of 5.
    /// </summary>
    public const float PowerPoleHeight = 8.6f;

    public static readonly Prop PowerPole = new(
        "Power pole",
        (m, f) =>
        {
            m.Limb(Palette.BarkDark.Shade(1.3), (0, -0.6, 0), (0, PowerPoleHeight + 0.3, 0), 0.17, 0.12).Vary();
            m.Beam(Palette.WoodDark, (-1.1, PowerPoleHeight - 0.25, 0), (1.1, PowerPoleHeight - 0.25, 0), 0.12)
                .SnowCap(0.05);
            m.Lathe(
                    Palette.White,
                    (0.95, PowerPoleHeight - 0.2, 0),
                    [(0.07, 0), (0.04, 0.1), (0.07, 0.14), (0, 0.24)],
                    5
                )
                .MirrorX();
            m.Beam(Palette.Iron, (0, PowerPoleHeight - 1, 0), (0.7, PowerPoleHeight - 0.3, 0), 0.04).MirrorX();
            f.Post(default, 0.18, 5);
        }
    );

    public static readonly Prop LampPost = new(
        "Lamp post",
        (m, f) =>
        {
            m.Limb(Palette.Bark, (0, -0.4, 0), (0, 3.2, 0), 0.1, 0.07).Vary();
            m.Beam(Palette.WoodDark, (0, 3, 0.15), (0, 3, -0.75), 0.08).SnowCap(0.05);
            m.Beam(Palette.WoodDark, (0, 2.5, 0), (0, 3, -0.45), 0.05);
            // The lantern is placed by the middle of its glass; its hook ends 0.34 higher, at
            // 2.97, just under the middle of the arm at 3.
            f.Lantern((0, 2.63, -0.62), range: 10, intensity: 1.1f);
            f.Post(default, 0.1, 3);
        }
    );

    public static readonly Prop Signpost = new(
        "Signpost",
        (m, f) =>
        {
            // The post stands at x = 0, so the arrow reaches 0.35 behind it and 0.85 ahead. Each
            // board is turned about that point before it is moved up, and the second is swung
            // round by 150 degrees.
            Xy[] arrow = [(-0.35, -0.11), (0.65, -0.11), (0.85, 0), (0.65, 0.11), (-0.35, 0.11)];
            m.Beam(Palette.WoodDark, (0, -0.4, 0), (0, 2.3, 0), 0.12).SnowCap();
            m.Extrude(Palette.Red, arrow, 0.04).Turn(0, 0, 4).Move(0, 2, -0.08).SnowCap(0.04);
            m.Extrude(Palette.WoodLight, arrow, 0.04).Turn(0, 150, -3).Move(0, 1.66, -0.08).SnowCap(0.04);
            f.Post(default, 0.1, 2);
        }
    );

    public static readonly Prop Woodpile = new(
        "Woodpile",
        (m, f) => Logs(m, f, across: 9, rows: 5, radius: 0.13, length: 0.9)
    );

    public static readonly Prop Timber = new(
        "Timber",
        (m, f) => Logs(m, f, across: 5, rows: 4, radius: 0.33, length: 6)
    );

    public static readonly Prop FallenTree = new(
        "Fallen tree",
        (m, f) =>
        {
            m.Limb(Palette.Bark, (-3.5, 0.4, 0), (4, 0.1, 0), 0.5, 0.3, 7, Palette.WoodCut).Vary(0.12).SnowCap(0.1, 40);
            // Made at the origin so that Around can fan the seven roots about the x axis, roughly
            // the line of the trunk, and then moved to its thick end.
            m.Limb(Palette.BarkDark, (0, 0, 0), (-0.5, 1.3, 0), 0.25, 0, 4)
                .Around(7, (1, 0, 0))
                .Rough(0.12)
                .Move(-3.4, 0.4, 0);
            for (var x = -1.0; x < 3.5; x += 1.1)
                m.Limb(Palette.Bark, (x, 0.3, 0), (x + 0.5, m.Range(0.9, 1.5), m.Range(-1, 1)), 0.08, 0.02, 4);
            f.Solid((-3.6, -0.4, -0.4), (4, 0.75, 0.4));
        }
    );

    /// <summary>Six metres of it, along x.</summary>
    public static readonly Prop Fence = new(
        "Fence",
        (m, f) =>
        {
            // The test includes 3, which gives posts at -3, -1, 1 and 3, while the rails stop
            // short of it because there are only three bays. Steps of 2 are exact in a double, so
            // the last post is not lost to rounding.
            for (var x = -3.0; x <= 3; x += 2)
                m.Beam(
                        Palette.Driftwood.Shade(0.8),
                        (x, -0.6, 0),
                        (x + m.Range(-0.07, 0.07), 1.25, m.Range(-0.07, 0.07)),
                        0.12
                    )
                    .SnowCap();
            // Two rails to a bay, at 0.5 and 0.98. They run 0.1 past the posts at both ends, so
            // that neighbouring rails overlap there.
            for (var x = -3.0; x < 3; x += 2)
            for (var y = 0.5; y < 1.1; y += 0.48)
                m.Beam(
                        Palette.Driftwood,
                        (x - 0.1, y + m.Range(-0.06, 0.06), -0.08),
                        (x + 2.1, y + m.Range(-0.06, 0.06), -0.08),
                        0.05,
                        0.12
                    )
                    .SnowCap(0.04);
            f.Solid((-3, -0.5, -0.1), (3, 1.2, 0.1));
        }
    );

    public static readonly Prop Barrels = new(
        "Barrels",
        (m, f) =>
        {
            Xy[] drum =
            [
                (0.29, 0),
                (0.29, 0.28),
                (0.31, 0.3),
                (0.29, 0.32),
                (0.29, 0.58),
                (0.31, 0.6),
                (0.29, 0.62),
                (0.29, 0.9),
            ];
            foreach (
                var (x, z, paint) in new[]
                {
                    (-0.35, 0.0, Palette.Red),
                    (0.33, 0.1, Palette.Blue),
                    (-0.05, 0.62, Palette.Rust),
                }
            )
                m.Lathe(paint, (x, -0.02, z), drum, 9).Vary(0.06).Paint(Palette.Snow, face => face.Normal.Y > 0.99f);
            f.Solid((-0.65, 0, -0.3), (0.65, 0.9, 0.9));
        }
    );

    public static readonly Prop Tent = new(
        "Tent",
        (m, f) =>
        {
            m.Extrude(Palette.Orange, [(-1.4, -0.2), (1.4, -0.2), (1.25, 0.45), (0, 1.75), (-1.25, 0.45)], 2.8)
                .Vary(0.06);
            // Follows the ridge from just under the cloth, 1.72 against 1.75, up to 1.84, and is
            // 0.1 shorter at each end so that the orange shows.
            m.Extrude(Palette.Snow, [(-0.55, 1.2), (0, 1.72), (0.6, 1.14), (0, 1.84)], 2.6);
            m.Triangle(Palette.RedDark.Shade(0.5), (-0.5, 0, -1.41), (0, 1.5, -1.41), (0.5, 0, -1.41));
            m.Cylinder(Palette.Rope, (0, 1.75, 1.4), (0, 0, 2.6), 0.012, 3).MirrorZ();
            f.Solid((-1.1, 0, -1.4), (1.1, 1.5, 1.4));
        }
    );

    public static readonly Prop Boat = new(
        "Boat",
        (m, f) =>
        {
            // The sections are centred on y = 0, so half of the hull is under the ground and the
            // rest looks like a boat turned over.
            m.Loft(
                    Palette.Blue,
                    [
                        (0, 0, -2.1, 0.04, 0.35),
                        (0, 0, -1.2, 0.58, 0.6),
                        (0, 0, 0.2, 0.76, 0.66),
                        (0, 0, 1.8, 0.55, 0.55),
                    ],
                    10
                )
                .Turn(0, 0, 9)
                .Vary()
                .Paint(Palette.Cream, face => face.Centre.Y < 0.2f)
                .SnowCap(0.06, 30);
            m.Beam(Palette.WoodLight, (0.5, 0.55, -0.6), (1.6, 0, 1.2), 0.05);
            f.Solid((-0.7, 0, -1.8), (0.7, 0.65, 1.8));
        }
    );

    public static readonly Prop FishRack = new(
        "Fish rack",
        (m, f) =>
        {
            // One leg mirrored twice gives four. Each passes the middle by 0.12, so a pair crosses
            // at about 1.72, just under the pole at 1.8.
            m.Cylinder(Palette.Driftwood, (1.3, -0.2, 0.6), (1.3, 2.1, -0.12), 0.04, 5).MirrorX().MirrorZ();
            m.Cylinder(Palette.Driftwood, (-1.5, 1.8, 0), (1.5, 1.8, 0), 0.035, 5);
            // The outline is drawn about x = 0 and moved to -0.9, so that seven copies 0.3 apart
            // end at 0.9 and hang evenly.
            m.Extrude(
                    Palette.Steel,
                    [
                        (0, 1.25),
                        (0.07, 1.42),
                        (0.015, 1.68),
                        (0.06, 1.78),
                        (-0.06, 1.78),
                        (-0.015, 1.68),
                        (-0.07, 1.42),
                    ],
                    0.03
                )
                .Move(-0.9, 0, 0)
                .Repeat(7, (0.3, 0, 0))
                .Vary(0.15);
        }
    );

    public static readonly Prop InstrumentBox = new(
        "Instrument box",
        (m, f) =>
        {
            m.Beam(Palette.White, (0.4, -0.3, 0.4), (0.28, 1.3, 0.28), 0.05).Around(4);
            // Slats 0.06 thick every 0.09 leave gaps of 3 cm, through which the narrower grey core
            // shows.
            m.Box(Palette.White, (0, 1.33, 0), (0.75, 0.06, 0.75), 0.02).Repeat(7, (0, 0.09, 0));
            m.Box(Palette.Grey, (0, 1.6, 0), (0.62, 0.6, 0.62));
            m.Cone(Palette.White, (0, 1.9, 0), (0, 2.1, 0), 0.66, 4).SnowCap();
            f.Post(default, 0.42, 1.6);
        }
    );

    /// <summary>A lorry that will not run again, cab to the front.</summary>
    public static readonly Prop Lorry = new(
        "Lorry",
        (m, f) =>
        {
            m.ExtrudeSide(
                    Palette.Teal,
                    [(-3.2, 0.6), (-3.2, 1.45), (-2, 1.6), (-1.75, 2.45), (-0.6, 2.5), (-0.6, 0.6)],
                    2
                )
                .Vary()
                .SnowCap(0.16, 30);
            // A block through the whole cab, 1.5 cm proud on each side, makes both side windows at
            // once.
            m.ExtrudeSide(Palette.Navy, [(-1.8, 1.68), (-1.62, 2.3), (-0.85, 2.3), (-0.85, 1.68)], 2.03);
            m.Beam(Palette.Navy, (0, 1.7, -1.97), (0, 2.33, -1.79), 1.7, 0.04);
            m.Box(Palette.IronDark, (0, 1.05, -3.21), (1, 0.6, 0.05));
            m.Box(Palette.Rust, (0, 0.6, -3.3), (2.2, 0.18, 0.16), 0.04);
            m.Slab(Palette.IronDark, (-0.8, 0.55, -1), (0.8, 1, 3.1));
            m.Slab(Palette.Snow, (-1.05, 1, -0.4), (1.05, 1.55, 3.1));
            using (m.Mirrored())
            {
                m.Ball(Palette.Cream, (0.75, 1.2, -3.2), 0.14, 6);
                m.Slab(Palette.Driftwood, (1.05, 1, -0.45), (1.12, 1.22, 3.2)).Repeat(3, (0, 0.25, 0)).Vary(0.15);
                // Four wheels from one: repeated 4.2 back and mirrored by the scope. Radius 0.52
                // about 0.42 sinks the tyres 0.1 into the ground. The hub uses the same centre and
                // stands 3 cm further out, so move both together.
                m.Cylinder(Palette.Rubber, (0.8, 0.42, -2.3), (1.15, 0.42, -2.3), 0.52, 10).Repeat(2, (0, 0, 4.2));
                m.Cylinder(Palette.Rust, (1, 0.42, -2.3), (1.18, 0.42, -2.3), 0.25, 8).Repeat(2, (0, 0, 4.2));
            }
            m.Slab(Palette.Driftwood, (-1.1, 1, 3.12), (1.1, 1.7, 3.2));
            f.Solid((-1.15, 0, -3.35), (1.15, 2.2, 3.2));
        }
    );

    public static readonly Prop FuelTank = new(
        "Fuel tank",
        (m, f) =>
        {
            m.Loft(
                    Palette.SteelBright,
                    [
                        (0, 1.7, -2.9, 0.5, 0.5),
                        (0, 1.7, -2.5, 1.15, 1.15),
                        (0, 1.7, 2.5, 1.15, 1.15),
                        (0, 1.7, 2.9, 0.5, 0.5),
                    ],
                    12
                )
                .Vary(0.04)
                .SnowCap(0.1, 35);
            // The band needs the same 12 sides as the tank. Its flats lie at 1.17 cos 15 = 1.13,
            // within the 1.15 of the tank's corners, which would poke through if the sides did not
            // line up.
            m.Cylinder(Palette.Red, (0, 1.7, -0.4), (0, 1.7, 0.4), 1.17, 12);
            m.Box(Palette.Concrete, (0, 0.3, 1.6), (1.9, 1.2, 0.4), 0.06).MirrorZ();
            f.Solid((-1.1, 0, -2.8), (1.1, 2.8, 2.8));
        }
    );

    public static readonly Prop CutStone = new(
        "Cut stone",
        (m, f) =>
        {
            f.Block(Palette.StoneLight, (-2.3, -0.4, -0.9), (-0.1, 1.3, 0.9), 0.08).Vary().SnowCap(0.12);
            f.Block(Palette.Stone, (0.1, -0.4, -1), (2.2, 1.3, 0.7), 0.08).Vary().SnowCap(0.12);
            m.Box(Palette.StoneLight, (-0.2, 2, 0), (2.2, 1.35, 1.5), 0.08).Turn(0, 11, 0).Vary().SnowCap(0.14);
        }
    );

    /// <summary>A tub of ore on ten metres of rail, along z.</summary>
    public static readonly Prop OreCart = new(
        "Ore cart",
        (m, f) =>
        {
            m.Slab(Palette.WoodDark, (-0.7, -0.3, -4.9), (0.7, 0.05, -4.68)).Repeat(13, (0, 0, 0.8));
            m.Slab(Palette.Rust, (0.42, 0, -5), (0.48, 0.14, 5)).MirrorX();
            m.Extrude(Palette.Rust, [(-0.4, 0.42), (0.4, 0.42), (0.65, 1.2), (-0.65, 1.2)], 1.6).Vary();
            m.Blob(Palette.Coal, (0, 1.15, 0), (0.55, 0.32, 0.7)).Snow(30);
            // Wheels of 0.22 about 0.35 reach down to 0.13 and so bite 1 cm into the rail, whose
            // top is at 0.14.
            m.Cylinder(Palette.IronDark, (0.4, 0.35, 0.5), (0.5, 0.35, 0.5), 0.22).MirrorX().MirrorZ();
            f.Solid((-0.65, 0, -0.8), (0.65, 1.3, 0.8));
        }
    );

    public static readonly Prop Cairn = new(
        "Cairn",
        (m, f) =>
        {
            // The squared term shortens each rise as the stones get smaller, from 0.348 to 0.252,
            // and puts the sixth at 1.6. Each stone is about 0.5 high, so neighbours overlap and
            // leave no gap.
            for (var i = 0; i < 6; i++)
                m.Blob(
                        Palette.Stone.Shade(m.Range(0.7, 1.1)),
                        (m.Range(-0.06, 0.06), 0.1 + 0.36 * i - 0.012 * i * i, 0),
                        (0.8 - 0.115 * i, 0.25, 0.7 - 0.1 * i),
                        0.12,
                        6
                    )
                    .Vary()
                    .Snow(20);
            m.Cylinder(Palette.Driftwood, (0, 1.5, 0), (0.05, 3.2, 0), 0.025, 4);
            // A triangle has one visible face, so TwoSided is needed for the flag to be seen from
            // behind.
            m.Triangle(Palette.Red, (0.05, 3.2, 0), (0.9, 2.95, 0.1), (0.05, 2.7, 0)).TwoSided();
            f.Post(default, 0.6, 1.4);
        }
    );

    public static readonly Prop RunwayMarker = new(
        "Runway marker",
        (m, _) =>
        {
            m.Limb(Palette.Orange, (0, -0.1, 0), (0, 0.7, 0), 0.3, 0.08);
            m.Ball(Palette.Amber, (0, 0.78, 0), 0.11, 6).Glow();
        }
    );

    public static Mesh MarkerPole =>
        ModelBuilder.Once(m =>
        {
            m.Limb(Palette.Driftwood, (0, -0.3, 0), (0.05, 1.45, 0), 0.035, 0.03, 4);
            m.Limb(Palette.Red, (0.05, 1.45, 0), (0.06, 1.8, 0), 0.04, 0.04, 4).Glow(0.35);
        });

    static void Logs(ModelBuilder m, Fittings f, int across, int rows, double radius, double length)
    {
        for (var row = 0; row < rows; row++)
        for (var i = 0; i < across - row; i++)
        {
            // Steps of two radii lay the logs side by side about x = 0, and each row shifts by one
            // radius into the hollows below. Across 9, row 0 runs from -8 to 8 radii and row 1
            // from -7 to 7. Rows rise by 1.7 radii, a little under the 1.73 of round logs, so that
            // they touch.
            var (x, y, z) = (
                (2 * i + row + 1 - across) * radius,
                radius * (0.7 + 1.7 * row),
                length * m.Range(-0.06, 0.06)
            );
            var log = m.Cylinder(
                Palette.Bark.Shade(m.Range(0.85, 1.3)),
                (x, y, z - length / 2),
                (x, y, z + length / 2),
                radius * 1.05,
                6,
                Palette.WoodCut.Shade(m.Range(0.85, 1))
            );
            // Snow lies only on the top row and on the outer logs of the others; the rest are
            // covered by the row above.
            if (row == rows - 1 || i == 0 || i == across - row - 1)
                log.SnowCap(radius * 0.45);
        }
        // A plain box as wide as the lowest row. Keep rows within across: further rows hold no
        // logs, yet would still raise the box.
        f.Solid((-across * radius, 0, -length / 2), (across * radius, rows * radius * 1.7, length / 2));
    }
}

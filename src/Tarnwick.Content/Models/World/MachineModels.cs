/*
 * Builds the large structures on the road, namely a checkpoint with its gate, a winch gantry, a
 * lift tower and a bridge, along with their separate moving parts. The public constants tie the
 * pieces together: the tower's deck is raised to LiftHeight, the bridge's frame and sections share
 * BridgeSpan, and the hoist rope ends at WinchHook. Boards and Railing draw decks and handrails
 * for the tower, the platform and the bridge. Where a lambda opens a Mirrored or At scope, it
 * holds until the lambda ends, so the order of the parts matters. IceBlock and HoistRope also
 * carry a blend shape, whose function returns the position each vertex moves to.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The checkpoint, the winch's gantry, the elevator and the bridge. The player comes from -z.</summary>
static class MachineModels
{
    public const float LiftHeight = 10;
    /// <summary>
    /// The tower's storeys are four literal steps of 3.4, which add up to this height. Changing it
    /// alone would part the top frame from the bracing.
    /// </summary>
    public const float TowerHeight = 13.6f;
    public const float BridgeSpan = 16;
    /// <summary>
    /// Sets the length of a section as well as the count: 16 / 8 gives stretches of 2.
    /// </summary>
    public const int BridgeSections = 8;
    /// <summary>
    /// The lower end of HoistRope. In the rope's blend shape, vertices within 0.2 of the top stay
    /// put and the others shift by top - WinchHook and 0.7 down. With a top at y 7, the hook end
    /// moves from 5.3 to 6.3.
    /// </summary>
    public static readonly Vector3 WinchHook = new(0, 5.3f, 0);

    public static Mesh Checkpoint =>
        ModelBuilder.Once(m =>
        {
            m.Box(IronDark, (0, 0, 0.55), (13, 0.08, 0.1));
            m.Beam(Iron, (-3.4, 4.3, 0), (3.4, 4.3, 0), 0.18).SnowCap(0.07);
            m.Box(Cream, (0, 4.3, -0.12), (2.6, 0.7, 0.05), 0.02).SnowCap(0.06);
            m.Cylinder(Red, (0, 4.3, -0.17), (0, 4.3, -0.1), 0.29, 12);
            // The bar reaches from -0.18 to -0.17, so it lies directly on the front of the red
            // disc.
            m.Box(White, (0, 4.3, -0.175), (0.42, 0.1, 0.01));
            // This box and its red button are on the right-hand pillar only, so they have to stay
            // above the Mirrored scope.
            m.Box(Gunmetal, (3.4, 1.45, -0.46), (0.36, 0.5, 0.14), 0.02).SnowCap(0.04);
            m.Cylinder(Red, (3.4, 1.38, -0.57), (3.4, 1.38, -0.5), 0.08);
            // From here on, each part is drawn for the right side and repeated on the left.
            using var _ = m.Mirrored();
            m.Box(Red, (0.8, 4.3, -0.15), (0.7, 0.1, 0.01));
            m.Box(Concrete, (3.4, 1.3, 0), (0.8, 3.6, 0.8), 0.05).Vary(0.06);
            m.Box(StoneDark, (3.4, 3.15, 0), (0.96, 0.16, 0.96), 0.03).SnowCap(0.12, 20);
            // The bands are 0.02 wider than the pillar, so they stand out from its faces.
            m.Box(Yellow, (3.4, 0.3, 0), (0.82, 0.2, 0.82), 0.04).Repeat(2, (0, 0.4, 0));
            m.Beam(Iron, (3.4, 3.2, 0), (3.4, 4.45, 0), 0.16);
            m.Box(Concrete.Shade(0.9), (4.85, 0.9, 0), (2.05, 3.4, 0.24), 0.03)
                .Repeat(2, (2.1, 0, 0))
                .Vary(0.06)
                .SnowCap(0.1, 20);
            // The square is turned into a diamond first and then repeated, six along the wall and
            // two high.
            m.Box(Concrete, (4.3, 0.9, -0.12), (0.3, 0.3, 0.08))
                .Turn(0, 0, 45)
                .Repeat(6, (0.64, 0, 0))
                .Repeat(2, (0, 0.9, 0));
            m.Torus(IronDark, (4.1, 2.92, 0), 0.24, 0.012, 7, 3).Turn(0, 18, 90).Repeat(13, (0.31, 0, 0));
        });

    /// <summary>The right wing, from the middle of the road outward.</summary>
    public static Mesh GateWing =>
        ModelBuilder.Once(m =>
        {
            // The wing starts at x 0.02 and ends at 3.02, so its inner edge is at the origin and
            // its outer edge at the pillar's side.
            m.Box(Teal, (1.52, 0.75, 0), (3, 1.1, 0.05)).Vary();
            m.Box(Teal.Shade(0.8), (1.52, 0.2, 0), (3.04, 0.1, 0.12)).Repeat(3, (0, 1.15, 0)).SnowCap(0.04);
            m.Box(Teal.Shade(0.8), (0.06, 1.35, 0), (0.1, 2.4, 0.13)).Repeat(2, (2.92, 0, 0));
            m.Box(Iron, (0.35, 2, 0), (0.04, 1.4, 0.04)).Repeat(9, (0.29, 0, 0));
            // Each slanted stripe is 0.38 wide, the same as the step, so the seven meet without
            // gap or overlap. At 0.07 thick they show on both faces of the 0.05 panel.
            for (int i = 0; i < 7; i++)
                m.Extrude(i % 2 == 0 ? Red : White, [(0, 0.6), (0.2, 0.95), (0.58, 0.95), (0.38, 0.6)], 0.07)
                    .Move(0.1 + i * 0.38, 0, 0);
            m.Cylinder(IronDark, (0.5, 0.14, -0.08), (0.5, 0.14, 0.08), 0.12).Repeat(2, (2, 0, 0));
        });

    public static Mesh Gantry =>
        ModelBuilder.Once(m =>
        {
            m.Beam(Orange, (-3.2, 7, 0), (3.2, 7, 0), 0.3, 0.36).SnowCap(0.12);
            m.Box(IronDark, (-1.7, 7, 0), (0.16, 0.42, 0.36)).Repeat(3, (1.7, 0, 0));
            using var _ = m.Mirrored();
            // The leg leans from z 1.5 at the foot to -0.1 at the top, so it crosses its MirrorZ
            // twin near the beam. The Mirrored scope makes four legs of it.
            m.Limb(Bark, (3, -0.5, 1.5), (2.7, 7.4, -0.1), 0.18, 0.13, 7, WoodCut).Vary(0.1).MirrorZ();
            m.Beam(Wood, (2.92, 2.2, -1.2), (2.92, 2.2, 1.2), 0.1, 0.2).SnowCap(0.06);
            m.Beam(Wood, (2.8, 4.6, -0.7), (2.8, 4.6, 0.7), 0.1, 0.2).SnowCap(0.06);
            m.Beam(Wood, (2.95, 2.2, -1), (2.85, 4.6, 0.5), 0.08, 0.14);
            m.Blob(Stone, (3, 0.05, 1.5), (0.5, 0.35, 0.5), 0.2, 6).Vary().Snow().MirrorZ();
        });

    public static Mesh RopeKnot =>
        ModelBuilder.Once(m =>
        {
            m.Blob(SignalRed, default, (0.17, 0.2, 0.17), 0.12, 6).Glow(0.6);
            // A single flat triangle, made two-sided so that the rag can be seen from behind.
            m.Triangle(Red, default, (0.25, -0.45, 0), (0.05, -0.5, 0.05)).TwoSided().Glow(0.4);
        });

    public static Mesh Sling =>
        ModelBuilder.Once(m =>
        {
            m.Torus(Iron, default, 0.1, 0.025, 8, 4).Turn(90, 0, 0);
            m.Cylinder(Rope, (0, -0.08, 0), (0.25, -0.55, 0), 0.025, 5).MirrorX();
        });

    public static Mesh Tower =>
        ModelBuilder.Once(m =>
        {
            m.Beam(Rust, (2.25, -0.5, 2.25), (2.25, TowerHeight, 2.25), 0.22).Vary().MirrorX().MirrorZ();
            m.Box(Concrete, (2.25, 0, 2.25), (0.6, 0.7, 0.6), 0.05).Snow().MirrorX().MirrorZ();
            // One top beam is set round the four sides; the legs below come from a single corner
            // mirrored twice.
            m.Beam(Rust, (-2.4, TowerHeight, 2.25), (2.4, TowerHeight, 2.25), 0.24).SnowCap().Around(4);
            m.Beam(IronDark, (-2.4, TowerHeight + 0.2, 0.2), (2.4, TowerHeight + 0.2, 0.2), 0.16, 0.24)
                .SnowCap()
                .MirrorZ();
            m.Tube(IronDark, [(-4.6, 1.2, 0), (-2.6, TowerHeight + 0.6, 0), (-0.55, TowerHeight + 1.15, 0)], 0.03);
            for (int storey = 0; storey < 4; storey++)
            {
                var (low, high) = (storey * 3.4, storey * 3.4 + 3.4);
                // MirrorZ turns the slanting beam into a cross on one side of the tower, and
                // MirrorX copies that cross to the other side.
                m.Beam(Rust.Shade(0.8), (2.25, low, -2.25), (2.25, high, 2.25), 0.09).MirrorZ().MirrorX();
                m.Beam(Rust, (2.25, high - 0.3, -2.25), (2.25, high - 0.3, 2.25), 0.14).SnowCap(0.05).MirrorX();
                // The -z face is braced from the second storey up, which leaves the way in at the
                // ground open. The +z face gets no cross at any storey; the deck leaves through
                // it.
                if (storey > 0)
                    m.Beam(Rust.Shade(0.8), (-2.25, low, -2.25), (2.25, high, -2.25), 0.09).MirrorX();
            }
            // Everything after this is measured from the lift's upper stop, so y 0 is the deck and
            // the strut's foot at -4 is 6 above the ground. Parts that stand on the ground belong
            // above this line.
            using var _ = m.At((0, LiftHeight, 0));
            Boards(m, width: 4, from: 2.05, to: 8);
            m.Beam(Rust, (1.8, -4, 2.3), (1.8, -0.15, 6), 0.16).MirrorX();
            Railing(m, Yellow, x: 1.95, from: 2.3, to: 6.5);
        });

    /// <summary>Its floor is at the origin.</summary>
    public static Mesh LiftPlatform =>
        ModelBuilder.Once(m =>
        {
            m.Box(Iron, (0, -0.03, 0), (3.9, 0.1, 3.9));
            m.Box(IronDark, (0, 0.02, -1.6), (3.5, 0.02, 0.05)).Repeat(9, (0, 0, 0.4));
            m.Box(IronDark, (0, -0.16, 0), (4, 0.2, 4));
            // Ten blocks 0.4 wide, centred from -1.8 to 1.8, cover the edge from -2 to 2 exactly.
            // MirrorZ stripes the far edge too.
            for (int i = 0; i < 10; i++)
                m.Box(i % 2 == 0 ? Yellow : Black, (-1.8 + i * 0.4, -0.04, 1.93), (0.4, 0.11, 0.18)).MirrorZ();
            // Rails run along the two x sides only, so the platform can be entered and left along
            // z.
            Railing(m, Yellow, x: 1.92, from: -1.85, to: 1.85);
            m.Beam(Iron, (1.92, 0, 0), (1.92, 2.8, 0), 0.14).MirrorX();
            m.Beam(Iron, (-2, 2.8, 0), (2, 2.8, 0), 0.16, 0.22).SnowCap(0.05);
        });

    /// <summary>A metre of cable, up from the origin.</summary>
    public static Mesh Hawser => ModelBuilder.Once(m => m.Cylinder(IronDark, default, (0, 1, 0), 0.03, 5));

    public static Mesh Engine =>
        ModelBuilder.Once(m =>
        {
            m.Box(Concrete, (0, 0, 0), (2.3, 0.5, 1.5), 0.05).Snow();
            m.Box(Green, (-0.45, 0.7, 0), (1, 0.9, 0.85), 0.07).Vary();
            m.Cylinder(Iron, (-0.75, 1.1, 0), (-0.75, 1.35, 0), 0.12).Repeat(3, (0.3, 0, 0));
            m.Box(Black, (-0.45, 0.5, -0.43), (0.7, 0.03, 0.02)).Repeat(5, (0, 0.09, 0));
            m.Tube(Rust, [(-0.8, 0.9, 0.4), (-0.8, 1, 0.6), (-0.8, 2.4, 0.6)], 0.07, 6);
            m.Cylinder(Red, (-0.9, 1.5, 0.25), (-0.1, 1.5, 0.25), 0.18).Snow(30);
            // The two cheeks stand at z 0.42 and -0.42, with about 0.76 clear between them.
            // CableDrum is 0.72 long and fits in that space.
            m.Extrude(IronDark, [(0.15, 0.25), (0.42, 1), (0.68, 1), (0.95, 0.25)], 0.08).Move(0, 0, 0.42).MirrorZ();
        });

    /// <summary>A spoked wheel of radius 0.55 about the z axis.</summary>
    public static Mesh Wheel =>
        ModelBuilder.Once(m =>
        {
            // A quarter turn stands the ring upright, so that it circles the z axis like the
            // spokes and the hub.
            m.Torus(Red, default, 0.5, 0.06, 14, 4).Turn(90, 0, 0);
            // Five spokes, 72 degrees apart; the axis is given because they turn about z here.
            m.Beam(RedDark, default, (0, 0.48, 0), 0.06).Around(5, (0, 0, 1));
            m.Cylinder(Steel, (0, 0, -0.08), (0, 0, 0.08), 0.1);
        });

    public static Mesh CableDrum =>
        ModelBuilder.Once(m =>
        {
            m.Cylinder(Orange, (0, 0, 0.3), (0, 0, 0.36), 0.38, 10).MirrorZ();
            // Six rings from z -0.25 to 0.25 stand 0.1 apart, twice the thickness radius of 0.05,
            // so the turns of cable touch. They end where the flanges begin, at 0.3.
            m.Torus(Steel, (0, 0, -0.25), 0.24, 0.05, 10, 4).Turn(90, 0, 0).Repeat(6, (0, 0, 0.1));
        });

    public static Mesh ButtonPost =>
        ModelBuilder.Once(m =>
        {
            m.Box(IronDark, (0, 0.55, 0.06), (0.09, 1.3, 0.09));
            m.Box(Yellow, (0, 1.35, 0), (0.34, 0.46, 0.18), 0.03).SnowCap(0.04, 20);
            m.Cylinder(Black, (0, 1.29, -0.1), (0, 1.29, 0), 0.11, 10);
            // The first triangle points up and the second down. At 0.19 deep they stand out
            // slightly from the 0.18 box.
            m.Extrude(Black, [(-0.11, 1.45), (-0.06, 1.53), (-0.01, 1.45)], 0.19);
            m.Extrude(Black, [(0.01, 1.53), (0.06, 1.45), (0.11, 1.53)], 0.19);
        });

    /// <summary>
    /// The button starts at the origin and sticks out towards -z, the side on which ButtonPost has
    /// its black collar. Its radius of 0.085 leaves a rim of that collar, 0.11 wide, showing round
    /// it.
    /// </summary>
    public static Mesh PushButton =>
        ModelBuilder.Once(m => m.Limb(Red, default, (0, 0, -0.06), 0.085, 0.07, 10).Glow(0.3));

    /// <summary>The ice round the engine. Its blend shape melts it to a puddle.</summary>
    public static Mesh IceBlock =>
        Cache.Get(
            nameof(IceBlock),
            () =>
                ModelBuilder
                    .Make(m =>
                    {
                        // The blend shape at the end squeezes what is above ground to 3% of its
                        // height, so a spike 1.7 high ends at about 0.05, and spreads it by 10% in
                        // x and 15% in z. Min keeps points below ground where they are: at y -0.2
                        // it picks -0.2 over -0.006.
                        m.Blob(IceDeep, (0, 0.7, 0), (1.75, 1.45, 1.3), 0.12, 7).FadeUpTo(Frost).Vary(0.1).Snow(24);
                        for (int i = 0; i < 9; i++)
                        {
                            // The product goes from left to right: the turned direction is scaled
                            // per axis, which puts the nine feet on an ellipse of 1.4 by 1.05.
                            var foot = Quaternion.Euler(0, i * 40, 0) * Vector3.Forward * new Vector3(1.4f, 0, 1.05f);
                            m.Limb(Ice, foot.WithY(-0.2f), (foot * 1.15f).WithY(m.Range(0.7, 1.7)), 0.36, 0.06, 5)
                                .Vary(0.12);
                        }
                    })
                    .AddBlendShape(p => new Vector3(p.X * 1.1f, MathF.Min(p.Y, p.Y * 0.03f), p.Z * 1.15f))
        );

    public static Mesh BridgeFrame =>
        ModelBuilder.Once(m =>
        {
            // The frame is drawn about the middle of the span, so that MirrorZ can make the far
            // end from the near one.
            const double Half = BridgeSpan / 2;
            m.Group(() =>
                {
                    m.Box(StoneDark, (0, -1.6, -Half - 1), (4.6, 3, 2.2), 0.15).Rough(0.05).Vary(0.1);
                    Boards(m, width: 3.4, from: -Half - 2, to: -Half);
                    m.Limb(Bark, (1.95, -0.5, -Half - 0.4), (1.9, 4.7, -Half - 0.4), 0.22, 0.17, 7, WoodCut)
                        .Vary(0.1)
                        .Snow()
                        .MirrorX();
                    m.Cylinder(Bark, (-2.5, 4.2, -Half - 0.4), (2.5, 4.2, -Half - 0.4), 0.16, 7, WoodCut).SnowCap();
                    m.Beam(Wood, (1.9, 3.2, -Half - 0.4), (1, 4.15, -Half - 0.4), 0.12).MirrorX();
                    m.Cylinder(IronDark, (1.9, 4.5, -Half - 0.4), (2.3, -0.2, -Half - 4), 0.035, 5).MirrorX();
                })
                .MirrorZ();
            // The cable hangs in a parabola of nine points: y is 1.4 in the middle and 4.5 at both
            // ends, where z is 8.4 either way, in line with the posts. 3.1 comes first in the
            // product, so the division by 16 is not done in integers.
            Xyz[] cable =
            [
                .. Enumerable.Range(-4, 9).Select(i => new Xyz(1.85, 1.4 + 3.1 * i * i / 16, i * (Half + 0.4) / 4)),
            ];
            m.Tube(IronDark, cable, 0.04).MirrorX();
            // The first and last points are at the posts, so they get no hanger. The other seven
            // drop straight to y -0.2, just below the deck.
            foreach (Vector3 point in cable[1..^1])
                m.Cylinder(Rope, point, point.WithY(-0.2f), 0.02, 4).MirrorX();
            // Has to come last, since the mirroring and the cable count on the middle being at z
            // 0. The shift puts the start of the span at the origin, and section n then belongs at
            // n times the section length.
            m.All.Move(0, 0, Half);
        });

    /// <summary>One stretch of deck, from the origin onward.</summary>
    public static Mesh BridgeSection =>
        ModelBuilder.Once(m =>
        {
            // BridgeSpan is a float, so the quotient keeps its fraction if the sections do not
            // divide the span evenly.
            const double Length = BridgeSpan / BridgeSections;
            Boards(m, width: 3.4, from: 0, to: Length, WoodLight);
            m.Cylinder(Bark, (1.2, -0.22, 0), (1.2, -0.22, Length), 0.15, 6, WoodCut).MirrorX();
            Railing(m, Wood, x: 1.65, from: 0, to: Length);
        });

    public static Mesh Barricade =>
        ModelBuilder.Once(m =>
        {
            m.Beam(WoodDark, (1.4, 0, 0.35), (1.4, 1.3, 0), 0.09).MirrorZ().MirrorX();
            // Eight blocks cover -1.6 to 1.6. The upper row is set back by 0.04 because the legs
            // lean inward as they rise.
            for (int i = 0; i < 8; i++)
                m.Box(i % 2 == 0 ? Red : White, (-1.4 + i * 0.4, 0.6, -0.12), (0.4, 0.2, 0.04))
                    .Repeat(2, (0, 0.5, 0.04));
            m.Ball(Amber, (1.4, 1.4, 0), 0.09, 6).Glow().MirrorX();
        });

    public static Mesh Rockfall =>
        ModelBuilder.Once(m =>
        {
            // Five rocks from x -1.5 to 1.5, alternately at 0.3 and 0.8 high, so that they overlap
            // into a wall.
            for (int i = 0; i < 5; i++)
                m.Blob(Stone, (-1.5 + i * 0.75, 0.3 + i % 2 * 0.5, m.Range(-0.2, 0.2)), (0.7, 0.8, 0.6), 0.2, 6)
                    .Vary(0.12)
                    .Snow(35);
        });

    /// <summary>A rope from the gantry's beam to the hook. Its blend shape leaves a frayed end dangling.</summary>
    public static Mesh HoistRope(Vector3 top) =>
        Cache.Get(
            (nameof(HoistRope), top),
            () =>
                ModelBuilder
                    .Make(m => m.Cylinder(Rope, top, WinchHook, 0.035, 5))
                    .AddBlendShape(p => Vector3.Distance(p, top) < 0.2f ? p : p - WinchHook + top + Vector3.Down * 0.7f)
        );

    /// <summary>
    /// Lays boards across x from one z to the other, with their tops near y 0. Without a colour it
    /// uses Plank.
    /// </summary>
    static void Boards(ModelBuilder m, double width, double from, double to, Color? wood = null)
    {
        // Rounds to the whole number of boards nearest a pitch of 0.33, then stretches the pitch
        // to fill the length: 5.95 gives 18 boards at about 0.3306. A length under about 0.16
        // gives a count of 0; the division is in doubles, so it does not throw, and no board is
        // drawn.
        int count = (int)Math.Round((to - from) / 0.33);
        double step = (to - from) / count;
        for (int i = 0; i < count; i++)
            m.Box(
                (wood ?? Plank).Shade(m.Range(0.8, 1.1)),
                (m.Range(-0.03, 0.03), -0.01, from + step * (i + 0.5)),
                (width, 0.09, step - 0.02)
            );
    }

    static void Railing(ModelBuilder m, Color color, double x, double from, double to)
    {
        // The scope ends when Railing returns, so the caller's later parts are not mirrored by it.
        // Pass a positive x; the rail at -x comes from here.
        using var _ = m.Mirrored();
        // The end posts are set in by 0.05, and 0.1 takes off both insets before halving. From 2.3
        // to 6.5 the posts stand at 2.35, 4.4 and 6.45.
        m.Box(color.Shade(0.85), (x, 0.55, from + 0.05), (0.08, 1.1, 0.08)).Repeat(3, (0, 0, (to - from - 0.1) / 2));
        m.Beam(color, (x, 0.6, from), (x, 0.6, to), 0.05);
        m.Beam(color, (x, 1.12, from), (x, 1.12, to), 0.09).SnowCap(0.03);
    }
}

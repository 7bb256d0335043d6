/*
 * Builds the meshes for tools, bows, guns and ammunition, and publishes the points where a flame
 * or a bowstring attaches. Lofts and hulls run through cross-sections listed in order along the
 * part, and ExtrudeSide outlines are (z, y) pairs. Shared parts live in helpers: Stock and Trigger
 * for guns, Strung for the two bows, Handful for loose rounds. A bow is made in two stages, a bare
 * stave and then a mesh that adds it and draws the string. TorchHead, BowTip and CompoundBowTip
 * repeat positions found in the shapes, so both must be changed together.
 */
namespace Tarnwick.Content;

// Handles run up y with the edge to +z; barrels and arrows point along +z.
static partial class ItemModels
{
    /// <summary>
    /// Matches Torch by hand: the wrapped head there spans y 0.29 to 0.45, with the ember at 0.445.
    /// StillFlame begins 0.04 below its own origin, so when placed here it starts at y 0.40, inside
    /// the wrapping, and no gap opens beneath it.
    /// </summary>
    public static readonly Vector3 TorchHead = new(0, 0.44f, 0);

    /// <summary>The upper end of the string; the lower one is its mirror image.</summary>
    public static readonly Vector3 BowTip = new(0, 0.6f, -0.17f);

    /// <inheritdoc cref="BowTip"/>
    public static readonly Vector3 CompoundBowTip = new(0, 0.42f, -0.16f);

    public static Mesh Axe =>
        ModelBuilder.Once(m =>
        {
            // The sections are (x, y, z, half width, half depth); the small shifts in z bend the
            // handle, which is deeper along the blade than across it.
            m.Loft(
                    Palette.WoodLight,
                    [
                        (0, -0.14, 0.022, 0.015, 0.027),
                        (0, -0.1, 0.008, 0.013, 0.019),
                        (0, 0.06, -0.006, 0.013, 0.019),
                        (0, 0.28, 0.008, 0.014, 0.021),
                        (0, 0.5, 0, 0.014, 0.023),
                    ],
                    6
                )
                .Vary();
            m.Limb(Palette.LeatherDark, (0, -0.07, 0.005), (0, 0.07, -0.005), 0.022, 0.022).Scale(0.8, 1, 1).Vary();
            // The head runs along z from the blunt back at -0.052 towards the edge, getting taller
            // and thinner on the way.
            m.Hull(
                    Palette.Red,
                    BladeRing(-0.052, 0.415, 0.485, 0.018),
                    BladeRing(0, 0.405, 0.49, 0.022),
                    BladeRing(0.05, 0.41, 0.485, 0.014),
                    BladeRing(0.105, 0.372, 0.5, 0.007)
                )
                .Vary(0.05);
            // Starts from the very ring that ended the red part, so the two meet without a step.
            // The half width then falls from 0.007 to 0.0005, which makes the edge. Change that
            // shared ring in both places.
            m.Hull(
                Palette.SteelBright,
                BladeRing(0.105, 0.372, 0.5, 0.007),
                BladeRing(0.134, 0.366, 0.506, 0.002),
                BladeRing(0.144, 0.4, 0.475, 0.0005)
            );
        });

    public static Mesh Pickaxe =>
        ModelBuilder.Once(m =>
        {
            m.Limb(Palette.Wood, (0, -0.16, 0), (0, 0.53, 0), 0.017, 0.021, ends: Palette.WoodCut).Vary();
            m.Cylinder(Palette.Rubber, (0, -0.1, 0), (0, 0.08, 0), 0.021, 6).Vary();
            m.Box(Palette.IronDark, (0, 0.485, 0), (0.052, 0.064, 0.07), 0.008);
            // One spike is made towards +z and mirrored. Paint has to come before MirrorZ, because
            // its test of z above 0.18 would miss the spike at -z. Only the last stretch is
            // brightened: its centre lies near z 0.225, that of the one before it at 0.15.
            m.Loft(
                    Palette.Iron,
                    [
                        (0, 0.49, 0.02, 0.018, 0.025),
                        (0, 0.477, 0.11, 0.014, 0.019),
                        (0, 0.445, 0.19, 0.009, 0.012),
                        (0, 0.395, 0.26, 0.001, 0.001),
                    ],
                    4
                )
                .Paint(Palette.SteelBright, f => f.Centre.Z > 0.18)
                .MirrorZ();
        });

    public static Mesh Torch =>
        ModelBuilder.Once(m =>
        {
            m.Tube(
                    Palette.BarkRed,
                    [(0, -0.14, 0), (0.004, 0.05, 0.004), (-0.004, 0.22, 0), (0, 0.38, 0)],
                    0.015,
                    6,
                    0.02
                )
                .Vary();
            // The wrapping starts at y 0.29 while the handle runs on to 0.38, so the handle ends
            // out of sight inside it.
            m.Lathe(
                    Palette.Canvas,
                    (0, 0.29, 0),
                    [(0.02, 0), (0.036, 0.025), (0.043, 0.07), (0.04, 0.115), (0.03, 0.15), (0, 0.16)],
                    7
                )
                .Rough(0.003)
                .FadeUpTo(Palette.Soot)
                .Vary();
            m.Torus(Palette.Rope, (0, 0.315, 0), 0.037, 0.005, 7, 4).Repeat(2, (0, 0.02, 0));
            // Reaches up to about 0.461, a little above the wrapping's top at 0.45, so the glow
            // can be seen.
            m.Blob(Palette.Ember, (0, 0.445, 0), (0.026, 0.016, 0.026)).Glow();
        });

    /// <summary>Stands on <see cref="TorchHead"/> where there are no particles to burn.</summary>
    public static Mesh StillFlame =>
        ModelBuilder.Once(m =>
            m.Lathe(Palette.Ember, (0, -0.04, 0), [(0.03, 0), (0.062, 0.05), (0.04, 0.13), (0, 0.24)], 6)
                .Rough(0.008)
                .FadeUpTo(Palette.FlameCore)
                .Glow()
        );

    public static Mesh Knife =>
        ModelBuilder.Once(m =>
        {
            m.Loft(
                    Palette.Leather,
                    [
                        (0, -0.058, 0.003, 0.01, 0.015),
                        (0, -0.03, 0, 0.011, 0.014),
                        (0, 0.01, 0, 0.012, 0.017),
                        (0, 0.052, 0, 0.01, 0.014),
                    ],
                    6
                )
                .Vary(0.12);
            m.Box(Palette.Brass, (0, -0.063, 0.003), (0.022, 0.012, 0.034), 0.004);
            m.Box(Palette.Brass, (0, 0.056, 0.004), (0.02, 0.008, 0.054), 0.003);
            // The blade is made of two flat pieces, this thick one and the thin edge on its +z
            // side.
            m.ExtrudeSide(
                Palette.Steel,
                [(-0.014, 0.06), (0.007, 0.06), (0.008, 0.15), (0.001, 0.19), (-0.008, 0.222), (-0.014, 0.175)],
                0.005
            );
            // Follows the thick piece's corners at (0.008, 0.15) and (0.001, 0.19) so that no gap
            // opens between them. It is 0.002 thick against 0.005, which gives the step down to
            // the edge.
            m.ExtrudeSide(
                Palette.SteelBright,
                [
                    (0.007, 0.066),
                    (0.018, 0.066),
                    (0.02, 0.15),
                    (0.011, 0.195),
                    (-0.008, 0.228),
                    (0.001, 0.19),
                    (0.008, 0.15),
                ],
                0.002
            );
        });

    /// <summary>Without its string, for hands that draw one.</summary>
    public static Mesh BowStave =>
        ModelBuilder.Once(m =>
        {
            // Only the upper limb is modelled. The half turn about z sends (x, y) to (-x, -y) but
            // leaves z alone, so both limbs bend back to -z, as a string between their tips needs.
            m.Group(() =>
                {
                    // BowTip sits on the rear face of this limb: at y 0.6, between the last two
                    // sections, the middle is at z -0.163 and the half depth about 0.008, which
                    // gives -0.171. If these sections move, the tip has to follow.
                    m.Loft(
                            Palette.Wood,
                            [
                                (0, 0, 0, 0.014, 0.018),
                                (0, 0.12, -0.002, 0.018, 0.014),
                                (0, 0.28, -0.04, 0.02, 0.011),
                                (0, 0.44, -0.115, 0.016, 0.01),
                                (0, 0.56, -0.166, 0.011, 0.009),
                                (0, 0.63, -0.16, 0.006, 0.007),
                            ],
                            6
                        )
                        .Vary()
                        .Paint(Palette.Bone, f => f.Centre.Y > 0.56);
                    m.Cylinder(Palette.Red, (0, 0.07, 0), (0, 0.09, 0), 0.021, 6);
                })
                .Around(2, (0, 0, 1));
            // Covers the place where the two limbs meet at y = 0.
            m.Cylinder(Palette.LeatherDark, (0, -0.07, 0), (0, 0.07, 0), 0.022, 6).Vary();
        });

    /// <summary>
    /// Adds the finished stave mesh and then a straight string, so the two versions cannot drift
    /// apart in shape.
    /// </summary>
    public static Mesh Bow => ModelBuilder.Once(m => Strung(m, BowStave, BowTip));

    /// <inheritdoc cref="BowStave"/>
    public static Mesh CompoundBowStave =>
        ModelBuilder.Once(m =>
        {
            // As with the plain bow, one half is built and turned about z, so the wheels at both
            // ends stay on the same side in z.
            m.Group(() =>
                {
                    m.ExtrudeSide(
                            Palette.Olive,
                            [
                                (-0.015, 0),
                                (0.02, 0),
                                (0.05, 0.1),
                                (0.045, 0.2),
                                (0.02, 0.27),
                                (-0.008, 0.26),
                                (0.012, 0.18),
                                (0.012, 0.1),
                            ],
                            0.024
                        )
                        .Vary();
                    m.Loft(
                        Palette.IronDark,
                        [
                            (0, 0.23, 0.025, 0.022, 0.008),
                            (0, 0.33, -0.03, 0.021, 0.007),
                            (0, 0.42, -0.125, 0.016, 0.006),
                        ],
                        4
                    );
                    // CompoundBowTip belongs to this wheel: it has the same y of 0.42, and its z
                    // of -0.16 lies close to the wheel's rear edge at -0.125 - 0.038 = -0.163.
                    m.Cylinder(Palette.Orange, (-0.007, 0.42, -0.125), (0.007, 0.42, -0.125), 0.038, 10);
                    m.Cylinder(Palette.Steel, (-0.02, 0.42, -0.125), (0.02, 0.42, -0.125), 0.008, 6);
                    // The cable runs the full height and is not symmetrical: it leaves the top at
                    // z -0.09 and reaches the bottom at -0.125. Its turned copy does the reverse
                    // at x -0.008, so the two cross in side view without touching.
                    m.Cylinder(Palette.Grey, (0.008, 0.42, -0.09), (0.008, -0.42, -0.125), 0.002, 3);
                })
                .Around(2, (0, 0, 1));
            m.Box(Palette.Rubber, (0, 0, 0), (0.032, 0.11, 0.044), 0.01);
            m.Limb(Palette.Gunmetal, (0, -0.09, 0.04), (0, -0.09, 0.2), 0.007, 0.013);
        });

    public static Mesh CompoundBow => ModelBuilder.Once(m => Strung(m, CompoundBowStave, CompoundBowTip));

    public static Mesh Pistol =>
        ModelBuilder.Once(m =>
        {
            m.Box(Palette.Iron, (0, 0.073, 0.055), (0.027, 0.031, 0.185), 0.005);
            // Five ribs from z -0.026 to 0.002, a little wider than the slide so that they stand
            // out at its sides.
            m.Box(Palette.IronDark, (0, 0.074, -0.026), (0.029, 0.02, 0.003)).Repeat(5, (0, 0, 0.007));
            m.Box(Palette.Black, (0.009, 0.082, 0.05), (0.011, 0.012, 0.03));
            m.Cylinder(Palette.Steel, (0, 0.075, 0.14), (0, 0.075, 0.156), 0.008, ends: Palette.Black);
            m.ExtrudeSide(
                Palette.Gunmetal,
                [
                    (-0.045, 0.058),
                    (0.125, 0.058),
                    (0.12, 0.043),
                    (0.028, 0.04),
                    (0.012, -0.056),
                    (-0.04, -0.056),
                    (-0.022, 0.035),
                ],
                0.024
            );
            // The grip panel is 0.031 thick against the frame's 0.024, so it stands out 0.0035 on
            // both sides.
            m.ExtrudeSide(Palette.Leather, [(-0.017, 0.034), (0.02, 0.034), (0.006, -0.048), (-0.034, -0.048)], 0.031)
                .Vary();
            // Hung at y 0.042, close to the underside of the frame, so that the ends of the guard
            // meet metal.
            Trigger(m, (0, 0.042, 0.048));
            m.Box(Palette.Black, (0, 0.092, 0.138), (0.004, 0.008, 0.008));
            // The mirrored pair leaves a notch 0.008 wide, and the front sight, 0.004 wide, is
            // seen in the middle of it.
            m.Box(Palette.Black, (0.007, 0.092, -0.03), (0.006, 0.008, 0.006)).MirrorX();
        });

    public static Mesh Rifle =>
        ModelBuilder.Once(m =>
        {
            Stock(m, Palette.Wood);
            // Begins at z 0.03, just behind the last section of Stock at 0.035, so the two pieces
            // of wood overlap instead of leaving a seam.
            m.Loft(
                    Palette.Wood,
                    [(0, 0.028, 0.03, 0.022, 0.028), (0, 0.028, 0.2, 0.024, 0.028), (0, 0.04, 0.46, 0.017, 0.016)]
                )
                .Vary(0.05);
            m.Cylinder(Palette.IronDark, (0, 0.058, 0.03), (0, 0.058, 0.22), 0.016);
            m.Limb(Palette.Iron, (0, 0.06, 0.22), (0, 0.06, 0.76), 0.012, 0.009, 8, Palette.Black);
            m.Box(Palette.Gunmetal, (0, 0.047, 0.42), (0.04, 0.048, 0.012), 0.005);
            m.Box(Palette.Black, (0, 0.075, 0.74), (0.004, 0.016, 0.012));
            m.Tube(Palette.Steel, [(0, 0.062, 0.06), (0.035, 0.06, 0.06), (0.048, 0.04, 0.055)], 0.004);
            m.Ball(Palette.Steel, (0.049, 0.036, 0.055), 0.01, 6);
            // These sections have a single radius, so the sight is round: 0.02 at the eye, 0.013
            // along the tube and 0.024 at the front. Pairs of equal radius keep the parts
            // straight, and the colour given for the ends makes the glass.
            m.Loft(
                Palette.Gunmetal,
                [
                    (0, 0.112, 0, 0.02),
                    (0, 0.112, 0.045, 0.02),
                    (0, 0.112, 0.07, 0.013),
                    (0, 0.112, 0.2, 0.013),
                    (0, 0.112, 0.24, 0.024),
                    (0, 0.112, 0.29, 0.024),
                ],
                ends: Palette.IceDeep
            );
            // The mounts stand at z 0.09 and 0.18, on the narrow part of the tube. They reach from
            // y 0.067, below the top of the receiver at 0.074, into the tube, whose underside is
            // at 0.099.
            m.Box(Palette.Iron, (0, 0.095, 0.09), (0.02, 0.056, 0.014), 0.004).Repeat(2, (0, 0, 0.09));
            Trigger(m, (0, 0.002, 0.065));
        });

    public static Mesh Shotgun =>
        ModelBuilder.Once(m =>
        {
            Stock(m, Palette.BarkRed);
            m.Box(Palette.Steel, (0, 0.035, 0.085), (0.048, 0.06, 0.12), 0.008);
            // With its centre at x 0.0125 and a radius of 0.0135 the barrel passes the middle by
            // 0.001, so the mirrored pair overlaps and no light shows between them.
            m.Cylinder(Palette.IronDark, (0.0125, 0.054, 0.14), (0.0125, 0.054, 0.68), 0.0135, ends: Palette.Black)
                .MirrorX();
            m.Loft(
                    Palette.BarkRed,
                    [(0, 0.028, 0.15, 0.026, 0.022), (0, 0.028, 0.3, 0.027, 0.022), (0, 0.036, 0.4, 0.02, 0.012)]
                )
                .Vary(0.06);
            m.Beam(Palette.Gunmetal, (0.014, 0.055, 0.045), (0.014, 0.082, 0.02), 0.007).MirrorX();
            m.Ball(Palette.Brass, (0, 0.07, 0.665), 0.004, 5);
            Trigger(m, (0, 0.006, 0.065));
        });

    /// <summary>Centred on its middle, 0.7 m long.</summary>
    public static Mesh Arrow =>
        ModelBuilder.Once(m =>
        {
            m.Cylinder(Palette.WoodLight, (0, 0, -0.35), (0, 0, 0.3), 0.0065, 5);
            // The head starts at z 0.275, before the shaft ends at 0.3, so the shaft runs into it.
            // The section at 0.29 is tall and narrow, which makes a flat blade rather than a cone.
            m.Loft(
                Palette.Steel,
                [(0, 0, 0.275, 0.004, 0.004), (0, 0, 0.29, 0.006, 0.022), (0, 0, 0.36, 0.0005, 0.0005)],
                4
            );
            // One vane is drawn above the shaft and copied three times about z, the arrow's own
            // axis, at 120 degrees. Its lower edge at 0.004 is inside the shaft's radius of
            // 0.0065, so it is rooted in the wood.
            m.ExtrudeSide(Palette.Red, [(-0.335, 0.004), (-0.345, 0.034), (-0.27, 0.03), (-0.21, 0.004)], 0.002)
                .Around(3, (0, 0, 1));
            m.Cylinder(Palette.Cream, (0, 0, -0.21), (0, 0, -0.19), 0.008, 5);
        });

    /// <summary>
    /// The profile has a groove above the base and then the case, which ends at 0.03; the faces
    /// above that have their centres at 0.035 and 0.043, so the copper starts exactly there.
    /// </summary>
    public static Mesh PistolBullet =>
        ModelBuilder.Once(m =>
            Handful(
                m,
                0.02,
                () =>
                    m.Lathe(
                            Palette.Brass,
                            (0, 0, 0),
                            [
                                (0.009, 0),
                                (0.009, 0.003),
                                (0.0075, 0.004),
                                (0.0088, 0.006),
                                (0.0088, 0.03),
                                (0.007, 0.04),
                                (0, 0.046),
                            ],
                            8
                        )
                        .Paint(Palette.Copper, f => f.Centre.Y > 0.03)
            )
        );

    /// <summary>
    /// The case narrows to a neck between 0.062 and 0.07. That band has its centre at 0.066 and
    /// stays brass; the bullet above starts at 0.077 and turns copper.
    /// </summary>
    public static Mesh RifleBullet =>
        ModelBuilder.Once(m =>
            Handful(
                m,
                0.021,
                () =>
                    m.Lathe(
                            Palette.Brass,
                            (0, 0, 0),
                            [
                                (0.009, 0),
                                (0.009, 0.003),
                                (0.007, 0.004),
                                (0.0088, 0.007),
                                (0.008, 0.055),
                                (0.005, 0.062),
                                (0.005, 0.07),
                                (0.004, 0.084),
                                (0, 0.097),
                            ],
                            8
                        )
                        .Paint(Palette.Copper, f => f.Centre.Y > 0.07)
            )
        );

    /// <summary>
    /// The ring at 0.02 ends the brass base: the band below it has its centre at 0.012, the tube
    /// above at 0.047. The last point is lower than the one before it, 0.071 against 0.076, which
    /// dishes the closed end.
    /// </summary>
    public static Mesh ShotgunShell =>
        ModelBuilder.Once(m =>
            Handful(
                m,
                0.03,
                () =>
                    m.Lathe(
                            Palette.Red,
                            (0, 0, 0),
                            [
                                (0.014, 0),
                                (0.014, 0.003),
                                (0.0125, 0.004),
                                (0.0125, 0.02),
                                (0.012, 0.074),
                                (0.009, 0.076),
                                (0, 0.071),
                            ],
                            8
                        )
                        .Paint(Palette.Brass, f => f.Centre.Y < 0.02)
            )
        );

    /// <summary>
    /// Gives the four corners of an upright rectangle at depth z, going round from the lower -x
    /// corner. Hull joins ring to ring, so this fixed order keeps the sides from twisting. The
    /// third number is half the thickness: 0.018 makes a head 0.036 thick.
    /// </summary>
    static Xyz[] BladeRing(double z, double bottom, double top, double halfWidth) =>
        [(-halfWidth, bottom, z), (halfWidth, bottom, z), (halfWidth, top, z), (-halfWidth, top, z)];

    /// <summary>
    /// The stave must be symmetrical in height and must not carry a string of its own.
    /// </summary>
    static void Strung(ModelBuilder m, Mesh stave, Vector3 tip)
    {
        m.Add(stave);
        // The lower end is the tip with its y negated: (0, 0.6, -0.17) pairs with (0, -0.6,
        // -0.17), a string 1.2 long.
        m.Cylinder(Palette.Cream, tip, tip.WithY(-tip.Y), 0.0035, 4);
    }

    /// <summary>
    /// Runs from the butt at z -0.33 to the receiver at 0.035. Rifle and Shotgun place their other
    /// parts by the same origin, so moving the front section opens or closes the joint in both
    /// guns.
    /// </summary>
    static void Stock(ModelBuilder m, Color wood)
    {
        m.Loft(
                wood,
                [
                    (0, -0.045, -0.33, 0.022, 0.068),
                    (0, -0.025, -0.17, 0.021, 0.048),
                    (0, -0.008, -0.06, 0.017, 0.025),
                    (0, 0.024, 0.035, 0.021, 0.028),
                ]
            )
            .Vary(0.05);
        // The pad is 0.134 tall, nearly the 2 × 0.068 of the wood's last section, and is tilted a
        // little against it.
        m.Box(Palette.Rubber, (0, -0.046, -0.335), (0.04, 0.134, 0.02), 0.008).Turn(-7, 0, 0);
    }

    /// <summary>
    /// Takes the point on the underside where the trigger hangs. The guard spans 0.028 to either
    /// side of it in z, so that length of the gun has to be there for the ends to meet.
    /// </summary>
    static void Trigger(ModelBuilder m, Xyz top)
    {
        // The shift holds until this variable is disposed at the end of the method, so both tubes
        // are given relative to top.
        using var _ = m.At(top);
        m.Tube(
            Palette.Gunmetal,
            [(0, 0, -0.028), (0, -0.026, -0.022), (0, -0.03, 0.012), (0, -0.02, 0.026), (0, 0, 0.028)],
            0.003,
            4
        );
        m.Tube(Palette.Steel, [(0, 0, -0.004), (0, -0.012, -0.006), (0, -0.021, 0.002)], 0.0025, 4);
    }

    /// <summary>
    /// Lays out three upright rounds as a triangle: with spacing 0.02, two at x -0.01 and 0.01 and
    /// one at z 0.02. The spacing must exceed the round's diameter, 0.018 for the pistol, or they
    /// run into each other.
    /// </summary>
    static void Handful(ModelBuilder m, double spacing, Action round)
    {
        // The round is drawn afresh for each Group, so the action runs twice per handful and has
        // to add its parts every time it is called.
        m.Group(round).Move(-spacing / 2, 0, 0).Repeat(2, (spacing, 0, 0));
        m.Group(round).Move(0, 0, spacing);
    }
}

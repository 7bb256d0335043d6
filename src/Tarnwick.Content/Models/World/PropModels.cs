/*
 * Builds the meshes of the props as static properties, with methods for the two kinds that vary.
 * Each hands `ModelBuilder.Once` a lambda that puts parts together on the builder `m`; the calls
 * chained to a part recolour, move, copy or mirror it, so their order matters. Record and
 * WaterFrame also pass Once the arguments that their lambdas capture. Y is up, and a box is given
 * by its centre and size. Parts made to move, such as the plank door, clock hand, bell and tone
 * arm, have their pivot at the origin. Rider is laid out in Snowmobile's own coordinates, and
 * Guitar adds BareGuitar to a stand.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>Small things that people have left about. Each is used from its -z side.</summary>
static class PropModels
{
    /// <summary>
    /// The wave's full turn is split into this many steps of 30 degrees. Frame 12 would repeat
    /// frame 0, so a loop runs from 0 to 11.
    /// </summary>
    public const int WaterFrames = 12;

    public static Mesh Snowmobile =>
        ModelBuilder.Once(m =>
        {
            // ExtrudeSide takes its outline as (z, y) pairs and gives it a width along x, centred
            // on x = 0. The machine's nose points to +z.
            m.ExtrudeSide(Rubber, [(-1.35, 0.2), (-1.15, 0), (0, 0), (0.25, 0.3), (-1.25, 0.4)], 0.5);
            m.Loft(
                    Red,
                    [
                        (0, 0.55, -0.05, 0.44, 0.3),
                        (0, 0.58, 0.45, 0.48, 0.32),
                        (0, 0.46, 1.05, 0.38, 0.2),
                        (0, 0.38, 1.38, 0.2, 0.08),
                    ],
                    6
                )
                .Paint(Gunmetal, face => face.Normal.Y < -0.2f)
                .Vary(0.05);
            m.Box(RedDark, (0, 0.46, -0.68), (0.6, 0.16, 1.4), 0.04);
            m.ExtrudeSide(
                    LeatherDark,
                    [(-1.2, 0.54), (-1.25, 0.9), (-1.05, 0.88), (-0.9, 0.74), (-0.1, 0.72), (0, 0.54)],
                    0.42
                )
                .Vary();
            m.Box(Lamplight, (0, 0.72, 0.86), (0.3, 0.1, 0.1), 0.02).Glow(0.8);
            m.Beam(Glass, (0, 0.82, 0.55), (0, 1.22, 0.3), 0.62, 0.02);
            m.Beam(Iron, (0, 0.75, 0.2), (0, 1.02, 0.05), 0.05);
            // From here to the end of the lambda, what is added also appears mirrored at -x. The
            // parts above lie on the centre line and must stay before this line, or they would be
            // doubled.
            using var _ = m.Mirrored();
            m.Tube(Black, [(0, 1.02, 0.05), (0.22, 1.06, 0.03), (0.4, 1.05, -0.08)], 0.022);
            m.Box(Steel, (0.38, 0.34, -0.6), (0.2, 0.03, 1.1));
            // The count of a Repeat includes the first copy: the rollers stand at z = -1.1, -0.76,
            // -0.42 and -0.08, on both sides through the mirroring.
            m.Cylinder(Steel, (0.24, 0.17, -1.1), (0.27, 0.17, -1.1), 0.12).Repeat(4, (0, 0, 0.34));
            m.ExtrudeSide(Gunmetal, [(0.35, 0), (1.45, 0), (1.72, 0.2), (1.68, 0.23), (1.42, 0.05), (0.35, 0.05)], 0.16)
                .Move(0.52, 0, 0);
            m.Beam(Steel, (0.52, 0.04, 0.95), (0.36, 0.45, 0.85), 0.05);
            m.Beam(Cream, (0.47, 0.6, 0.1), (0.42, 0.52, 0.85), 0.02, 0.06);
        });

    /// <summary>Astride the snowmobile.</summary>
    public static Mesh Rider =>
        ModelBuilder.Once(m =>
        {
            // These coordinates are the snowmobile's, so both meshes need the same placement. If
            // the seat, handlebar or footboards move there, the rider has to follow.
            m.Loft(
                    Navy,
                    [
                        (0, 0.72, -0.6, 0.22, 0.17),
                        (0, 1.05, -0.54, 0.24, 0.18),
                        (0, 1.35, -0.42, 0.25, 0.15),
                        (0, 1.44, -0.38, 0.1, 0.09),
                    ]
                )
                .Vary();
            m.Ball(Skin, (0, 1.54, -0.32), 0.11);
            m.Ellipsoid(FurTan, (0, 1.58, -0.36), (0.14, 0.13, 0.14)).Vary();
            m.Torus(Red, (0, 1.43, -0.38), 0.11, 0.045, 8, 4);
            m.Box(Olive, (0, 1.13, -0.76), (0.36, 0.46, 0.22), 0.06).Turn(15, 0, 0);
            using var _ = m.Mirrored();
            m.Tube(Navy, [(0.22, 1.32, -0.42), (0.36, 1.12, -0.3), (0.36, 1.07, -0.1)], 0.075, 6, 0.055);
            // The hand closes round the end of the handlebar, which Snowmobile puts at (0.4, 1.05,
            // -0.08).
            m.Ball(Leather, (0.36, 1.07, -0.05), 0.06, 6);
            m.Tube(Slate, [(0.14, 0.8, -0.58), (0.34, 0.8, -0.2), (0.39, 0.42, -0.3)], 0.1, 6, 0.07);
            // The sole is at 0.41 - 0.06 = 0.35, just sunk into the footboard, whose top is at
            // 0.355, so no gap shows.
            m.Box(LeatherDark, (0.39, 0.41, -0.24), (0.12, 0.12, 0.28), 0.03);
        });

    public static Mesh Workbench =>
        ModelBuilder.Once(m =>
        {
            // Three planks 0.25 deep at steps of 0.26 leave gaps of 0.01. Their top, on which the
            // loose things lie, is at y = 0.92.
            m.Box(Plank, (0, 0.88, -0.26), (1.8, 0.08, 0.25), 0.01).Repeat(3, (0, 0, 0.26)).Vary(0.1);
            // One leg mirrored in x and then in z gives all four. It reaches from the floor to
            // 0.84, the underside of the planks.
            m.Box(WoodDark, (0.76, 0.42, 0.28), (0.11, 0.84, 0.11)).MirrorX().MirrorZ();
            m.Box(Wood, (0, 0.25, 0), (1.6, 0.04, 0.6));
            m.Box(Wood, (0, 1.05, 0.38), (1.8, 0.2, 0.03)).Repeat(3, (0, 0.21, 0)).Vary(0.1);
            // Two jaws 0.08 thick, set 0.13 apart, leave an opening of 0.05 between them. The
            // spindle below runs through both.
            m.Box(Teal, (0.62, 1, -0.3), (0.18, 0.16, 0.08), 0.015).Repeat(2, (0, 0, 0.13));
            m.Cylinder(Steel, (0.62, 0.97, -0.46), (0.62, 0.97, -0.1), 0.018);
            m.Cylinder(Steel, (0.62, 0.87, -0.45), (0.62, 1.07, -0.45), 0.01);
            m.Extrude(SteelBright, [(-0.7, 1.36), (-0.15, 1.4), (-0.15, 1.24), (-0.7, 1.3)], 0.01).Move(0, 0, 0.35);
            // A torus lies flat until it is turned; 90 degrees about x stands it up to face z. The
            // turn is about the part's own centre, so the ring stays where it was put.
            m.Torus(BarkRed, (-0.1, 1.32, 0.35), 0.06, 0.022, 6, 4).Turn(90, 0, 0);
            m.Beam(WoodLight, (0.3, 1.12, 0.34), (0.3, 1.44, 0.34), 0.03).Repeat(2, (0.22, 0, 0));
            m.Box(Iron, (0.3, 1.44, 0.34), (0.14, 0.06, 0.05), 0.01).Repeat(2, (0.22, 0, 0));
            m.Box(WoodCut, (-0.3, 0.94, -0.08), (0.7, 0.04, 0.16)).Turn(0, 12, 0);
            m.Box(Red, (-0.35, 0.37, 0), (0.5, 0.2, 0.26), 0.02);
        });

    public static Mesh Notice =>
        ModelBuilder.Once(m =>
        {
            // The front of the paper is at z = -0.003. Heading, lines and pin reach further
            // towards -z, since at equal depth they would flicker against it.
            m.Box(Paper, default, (0.3, 0.4, 0.006)).Glow(0.25);
            m.Box(Ink, (0, 0.12, -0.004), (0.14, 0.018, 0.002));
            // Six lines of writing share a left margin at -0.11 and end at a random x from 0.04 to
            // 0.11. Slab takes two opposite corners, not a centre and size.
            for (int line = 0; line < 6; line++)
                m.Slab(Grey, (-0.11, 0.06 - line * 0.04, -0.005), (m.Range(0.04, 0.11), 0.068 - line * 0.04, 0));
            m.Ball(Red, (0, 0.175, -0.008), 0.012, 5);
        });

    public static Mesh NoticeBoard =>
        ModelBuilder.Once(m =>
        {
            // The post reaches from -0.3 to 1.8, so its foot is buried when the model is placed at
            // ground level, y = 0.
            m.Box(WoodDark, (0, 0.75, 0.09), (0.1, 2.1, 0.1)).Vary();
            m.Box(Driftwood, (0, 1.27, 0.025), (0.7, 0.17, 0.03)).Repeat(3, (0, 0.18, 0)).Vary(0.12);
            m.Beam(WoodDark, (0, 1.92, 0.02), (0.45, 1.72, 0.02), 0.3, 0.03).SnowCap(0.06).MirrorX();
        });

    /// <summary>Hinged at the origin, reaching along +x.</summary>
    public static Mesh PlankDoor =>
        ModelBuilder.Once(m =>
        {
            // Boards 0.215 wide at steps of 0.22 leave thin gaps and cover x from about 0 to 1.1,
            // with the hinge edge at the origin. Each board draws its own shade.
            for (int board = 0; board < 5; board++)
                m.Box(Wood.Shade(m.Range(0.85, 1.1)), (0.11 + board * 0.22, 1.05, 0), (0.215, 2.06, 0.05));
            m.Box(WoodDark, (0.55, 0.4, 0), (1.04, 0.13, 0.09)).Repeat(2, (0, 1.3, 0));
            m.Beam(WoodDark, (0.1, 0.45, 0), (1, 1.65, 0), 0.085, 0.11);
            m.Box(IronDark, (0.2, 0.4, 0), (0.42, 0.05, 0.1)).Repeat(2, (0, 1.3, 0));
            m.Torus(IronDark, (0.96, 1, -0.045), 0.05, 0.01, 8, 3).Turn(90, 0, 0).MirrorZ();
        });

    /// <summary>Hangs from the origin.</summary>
    public static Mesh LampShade =>
        ModelBuilder.Once(m =>
        {
            // The cord ends at -0.25, a little inside the shade, whose top is at -0.42 + 0.2 =
            // -0.22.
            m.Cylinder(Black, default, (0, -0.25, 0), 0.012, 4);
            m.Lathe(Teal, (0, -0.42, 0), [(0.24, 0), (0.09, 0.12), (0.05, 0.2)])
                .Paint(Cream, face => face.Normal.Y < -0.9f);
        });

    public static Mesh Bulb => ModelBuilder.Once(m => m.Ball(Lamplight, default, 0.07, 6).Glow());

    /// <summary>Its lamp hangs at (0, 3.7, -0.9).</summary>
    public static Mesh LampPost =>
        ModelBuilder.Once(m =>
        {
            m.Limb(WoodDark, (0, -0.4, 0), (0, 4, 0), 0.11, 0.08).Vary().Snow();
            m.Beam(IronDark, (0, 3.72, 0), (0, 3.72, -1), 0.05).SnowCap(0.04);
            m.Beam(IronDark, (0, 3.15, 0), (0, 3.7, -0.65), 0.035);
        });

    /// <summary>A works signal on a mast: a six-shift dial at a height of 2.6 m, and a bell above it.</summary>
    public static Mesh ShiftClock =>
        ModelBuilder.Once(m =>
        {
            m.Box(IronDark, (0, 1.6, 0.14), (0.14, 4, 0.14));
            m.Cylinder(Teal, (0, 2.6, -0.06), (0, 2.6, 0.1), 0.5, 12).SnowCap(0.06);
            // The face stands 0.01 in front of the teal case, and the marks on the next line stand
            // in front of the face in turn.
            m.Cylinder(Cream, (0, 2.6, -0.07), (0, 2.6, 0), 0.43, 12).Glow(0.3);
            // Around spins the mark about the origin, giving six at 60 degrees, and only then is
            // the ring lifted to the dial's centre. Moved first, the marks would circle the foot
            // of the mast.
            m.Box(Ink, (0, 0.35, -0.075), (0.04, 0.11, 0.01)).Around(6, (0, 0, 1)).Move(0, 2.6, 0);
            m.Beam(IronDark, (0, 3.6, 0.2), (0, 3.6, -0.3), 0.06).SnowCap(0.05);
        });

    /// <summary>
    /// The hand points up from its pivot at the origin, with a short tail below. Its tip at 0.36
    /// falls among the dial's marks, which span 0.295 to 0.405.
    /// </summary>
    public static Mesh ClockHand =>
        ModelBuilder.Once(m => m.Extrude(Red, [(-0.035, -0.08), (0, 0.36), (0.035, -0.08)], 0.015));

    /// <summary>
    /// The profile rises from -0.3 to 0, so the bell hangs from the origin and can swing about it.
    /// </summary>
    public static Mesh Bell =>
        ModelBuilder.Once(m =>
            m.Lathe(Brass, (0, -0.3, 0), [(0.17, 0), (0.11, 0.08), (0.09, 0.22), (0.02, 0.3)], 8).Vary()
        );

    public static Mesh BareGuitar =>
        ModelBuilder.Once(m =>
        {
            // The +x half of the body's outline, from the bottom edge up to the neck.
            Xy[] half =
            [
                (0.08, 0),
                (0.17, 0.05),
                (0.2, 0.15),
                (0.17, 0.25),
                (0.12, 0.31),
                (0.15, 0.39),
                (0.13, 0.47),
                (0.05, 0.51),
            ];
            // The second half is the first with x negated and taken backwards, so the points run
            // once round the body; in the same order the outline would cross itself.
            // Enumerable.Reverse yields a new sequence and leaves `half` as it is. Faces towards
            // -z become the pale front.
            m.Extrude(BarkRed, [.. half, .. Enumerable.Reverse(half).Select(p => new Xy(-p.X, p.Y))], 0.1)
                .Paint(WoodLight, face => face.Normal.Z < -0.9f);
            m.Cylinder(Black, (0, 0.34, -0.052), (0, 0.34, 0), 0.048, 10);
            m.Box(BarkDark, (0, 0.64, -0.045), (0.05, 0.5, 0.03));
            m.Box(BarkRed, (0, 0.95, -0.035), (0.075, 0.14, 0.025), 0.008);
            m.Box(Bone, (0, 0.91, -0.035), (0.11, 0.012, 0.012)).Repeat(3, (0, 0.04, 0));
            m.Box(BarkDark, (0, 0.15, -0.055), (0.13, 0.025, 0.012));
            // Four strings at x = -0.018, -0.006, 0.006 and 0.018 run from the bridge at y = 0.15
            // to the lowest pegs at 0.91, just clear of the neck's front at z = -0.06.
            m.Box(SteelBright, (-0.018, 0.53, -0.063), (0.002, 0.76, 0.002)).Repeat(4, (0.012, 0, 0));
        });

    /// <summary>On its stand.</summary>
    public static Mesh Guitar =>
        ModelBuilder.Once(m =>
        {
            // The turn leans the neck back towards +z, on to the stand. The stand's parts are
            // added separately and so stay unturned.
            m.Add(BareGuitar).Turn(12, 0, 0).Move(0, 0.08, -0.05);
            m.Beam(Black, (0, 0.55, 0.12), (0, 0, 0.26), 0.02);
            m.Tube(Black, [(0, 0.4, 0.12), (0.12, 0.07, 0), (0.16, 0, -0.16)], 0.012).MirrorX();
        });

    /// <summary>A cabinet whose turntable is at (-0.06, 0.83, 0).</summary>
    public static Mesh RecordCabinet =>
        ModelBuilder.Once(m =>
        {
            m.Limb(WoodDark, (0.28, 0, 0.2), (0.24, 0.3, 0.16), 0.015, 0.03).MirrorX().MirrorZ();
            m.Box(BarkRed, (0, 0.55, 0), (0.64, 0.52, 0.48), 0.02).Vary(0.05);
            m.Box(Sand, (0, 0.5, -0.24), (0.52, 0.28, 0.01));
            m.Box(WoodDark, (-0.2, 0.5, -0.247), (0.015, 0.28, 0.01)).Repeat(6, (0.08, 0, 0));
            m.Cylinder(Brass, (0.2, 0.72, -0.27), (0.2, 0.72, -0.2), 0.025).MirrorX();
            m.Box(Lamplight, (0, 0.72, -0.24), (0.24, 0.04, 0.01)).Glow(0.6);
            m.Cylinder(Steel, (-0.06, 0.8, 0), (-0.06, 0.825, 0), 0.19, 16);
            // The open lid leans back by 10 degrees. Its front normal then has a Z of about
            // -0.985, still under the -0.9 that picks the faces to darken.
            m.Box(BarkRed, (0, 1.03, 0.28), (0.64, 0.46, 0.03), 0.01)
                .Turn(10, 0, 0)
                .Paint(RedDark, face => face.Normal.Z < -0.9f);
        });

    /// <summary>
    /// The post stands on the origin, so a turn about y swings the arm and its head across the
    /// record.
    /// </summary>
    public static Mesh ToneArm =>
        ModelBuilder.Once(m =>
        {
            m.Cylinder(Brass, (0, -0.03, 0), (0, 0.03, 0), 0.025);
            m.Tube(SteelBright, [(0, 0.025, 0.04), (0, 0.025, -0.2), (-0.03, 0.02, -0.27)], 0.007);
            m.Box(Cream, (-0.03, 0.015, -0.28), (0.025, 0.02, 0.045));
        });

    public static Mesh Record(Color label) =>
        ModelBuilder.Once(
            m =>
            {
                // The label is 0.002 thicker than the disc and so shows above it instead of being
                // hidden inside.
                m.Cylinder(Black, default, (0, 0.006, 0), 0.175, 16);
                m.Cylinder(label, default, (0, 0.008, 0), 0.06, 10);
                // This mark lies off centre, so that the record can be seen to spin.
                m.Box(Cream, (0.03, 0.008, 0), (0.02, 0.002, 0.05));
            },
            label
        );

    /// <summary>Open water of radius 1, in one frame of its loop.</summary>
    public static Mesh WaterFrame(int frame, bool isRippled) =>
        ModelBuilder.Once(
            m =>
            {
                // The outline climbs a short skirt at the rim and then goes inwards in rings. The
                // rings give Warp points to lift; with a rim and a centre alone the surface could
                // hardly ripple. The colour weight runs from 0 to 0.6, and it changes from frame
                // to frame even when isRippled is false and the surface stays flat.
                m.Lathe(Water, default, [(1, -0.1), (1, 0), (0.75, 0), (0.5, 0), (0.25, 0), (0, 0)], 14)
                    .Paint(face => Color.Lerp(Water, IceDeep, 0.3f + 0.3f * Wave(face.Centre)))
                    .Warp(p => p + Vector3.Up * (isRippled ? 0.025f * Wave(p) : 0));

                // Gives -1 to 1. Multiplying by Tau first keeps the division in floating point;
                // `frame / WaterFrames` on its own would be an integer division and give 0 for
                // frames 0 to 11.
                float Wave(Vector3 p) => MathF.Sin(MathF.Tau * frame / WaterFrames + p.X * 7 + 2 * MathF.Sin(p.Z * 6));
            },
            (frame, isRippled)
        );

    /// <summary>The broken rim of ice round open water of radius 1.</summary>
    public static Mesh IceRim =>
        ModelBuilder.Once(m => m.Torus(Frost, default, 1.03, 0.1, 14, 4).Rough(0.035).Vary(0.06).Snow(25));
}

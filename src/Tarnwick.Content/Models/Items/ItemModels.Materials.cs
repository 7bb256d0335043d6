/*
 * Builds meshes for raw materials, pelts, kits, notes, records and camp structures. Families that
 * differ in colour or proportion share a helper: Log, Ingots, Pelt, Case and Spool draw into the
 * caller's builder, so the caller can add details, while Letter and Record open their own and pass
 * their colours as the variant. Steps in a chain apply in the order written, so painting or moving
 * before a mirror differs from doing it after. Thin layers are stacked by fractions of a
 * millimetre to a few millimetres, and their heights depend on one another.
 */
namespace Tarnwick.Content;

static partial class ItemModels
{
    public static Mesh Wood =>
        ModelBuilder.Once(m =>
        {
            // The two lower logs are 0.132 apart, twice the radius, so they just touch. The third
            // lies between them, about 0.125 from either one, and so sinks slightly into both
            // instead of hovering.
            Log(m, (-0.066, 0.062, 0), 0.2);
            Log(m, (0.066, 0.062, 0.02), 0.19);
            Log(m, (0, 0.168, 0), 0.18);
        });

    public static Mesh Branch =>
        ModelBuilder.Once(m =>
        {
            // The points run along the branch from the thick end, radius 0.028, to the thin one,
            // 0.012.
            m.Tube(
                    Palette.BarkRed,
                    [
                        (0.24, 0.026, 0.26),
                        (0.1, 0.03, 0.13),
                        (0.02, 0.04, -0.02),
                        (-0.13, 0.03, -0.14),
                        (-0.22, 0.04, -0.29),
                    ],
                    0.028,
                    6,
                    0.012
                )
                .Vary(0.14);
            // The twigs start on the line of the main branch, here between its second and third
            // points, so the joint stays inside the thicker wood.
            m.Tube(Palette.BarkRed, [(0.05, 0.035, 0.04), (0.09, 0.06, -0.1), (0.07, 0.09, -0.24)], 0.017, 5, 0.008)
                .Vary(0.14);
            m.Tube(Palette.BarkRed, [(-0.08, 0.033, -0.1), (-0.19, 0.05, -0.08), (-0.27, 0.07, -0.12)], 0.013, 5, 0.006)
                .Vary(0.14);
            m.Limb(Palette.Wood, (0.15, 0.03, 0.18), (0.06, 0.05, 0.23), 0.014, 0.011, 5, Palette.WoodCut);
        });

    public static Mesh Stone =>
        ModelBuilder.Once(m =>
        {
            m.Blob(Palette.Stone, (0, 0.065, 0), (0.115, 0.085, 0.095)).Vary(0.12);
            m.Blob(Palette.StoneLight, (0.1, 0.03, 0.08), (0.05, 0.04, 0.045), sides: 5).Vary(0.1);
        });

    public static Mesh Iron => ModelBuilder.Once(m => Ingots(m, Palette.Steel));

    public static Mesh Copper => ModelBuilder.Once(m => Ingots(m, Palette.Copper));

    public static Mesh Coal =>
        ModelBuilder.Once(m =>
        {
            // Three lumps round the middle leave a hollow, which the single lump at y 0.09 covers.
            m.Blob(Palette.Coal.Shade(1.5f), (0.05, 0.04, 0.02), (0.06, 0.05, 0.055), 0.3, 5).Vary(0.3).Around(3);
            m.Blob(Palette.Gunmetal.Shade(1.3f), (0, 0.09, 0), (0.055, 0.05, 0.05), 0.3, 5).Vary(0.3);
        });

    public static Mesh Plank =>
        ModelBuilder.Once(m =>
        {
            m.Box(Palette.Plank, (0.075, 0.018, 0), (0.14, 0.036, 0.8), 0.005).MirrorX().Vary();
            // Lies on the lower pair, whose top is at 0.036: its centre is 0.054 and its thickness
            // 0.036.
            m.Box(Palette.WoodLight, (0, 0.054, 0), (0.14, 0.036, 0.8), 0.005).Turn(0, 14, 0).Vary();
            // The nail heads sit on the middle line of the top plank: turned by 14 degrees, it
            // passes x 0.075 at z 0.3, since 0.3 × tan 14° = 0.075. Around(2) puts the second at
            // the opposite end, and a different angle needs a different x.
            m.Cylinder(Palette.IronDark, (0.075, 0.07, 0.3), (0.075, 0.078, 0.3), 0.012, 6).Around(2);
        });

    public static Mesh Skin =>
        ModelBuilder.Once(m =>
        {
            // The flat, uneven hide shows in front of the roll that lies along its straight edge.
            m.ExtrudePlan(
                    Palette.Leather,
                    [
                        (-0.15, -0.04),
                        (0.15, -0.04),
                        (0.17, 0.12),
                        (0.09, 0.1),
                        (0.02, 0.16),
                        (-0.07, 0.11),
                        (-0.16, 0.15),
                    ],
                    0,
                    0.008
                )
                .Vary();
            m.Cylinder(Palette.Leather.Shade(1.2f), (-0.16, 0.05, -0.05), (0.16, 0.05, -0.05), 0.05, ends: Palette.Sand)
                .Vary();
            // The straps have a radius of 0.054 against the roll's 0.05, so they lie on top of it.
            m.Cylinder(Palette.Rope, (0.07, 0.05, -0.05), (0.085, 0.05, -0.05), 0.054).MirrorX();
        });

    public static Mesh SkinBear =>
        ModelBuilder.Once(m => Pelt(m, Palette.FurBrown, Palette.BarkDark, length: 0.95, girth: 1.2, tail: 0.03));

    public static Mesh SkinWolf =>
        ModelBuilder.Once(m => Pelt(m, Palette.FurGrey, Palette.FurDark, length: 0.62, girth: 0.9, tail: 0.36));

    public static Mesh SkinRabbit =>
        ModelBuilder.Once(m =>
        {
            Pelt(m, Palette.FurWhite, Palette.Wool, length: 0.32, girth: 1, tail: 0.08);
            // Pelt scales only its own parts, so the ears are given in finished size. The head
            // ends at -0.52 × 0.32 = -0.166, and an ear centred at z -0.2 overlaps it. The pink
            // goes on faces that look almost straight up, before mirroring makes the second ear.
            m.Ellipsoid(Palette.FurWhite, (0.024, 0.01, -0.2), (0.016, 0.008, 0.055), 6)
                .Turn(0, -12, 0)
                .Paint(Palette.Pink, f => f.Normal.Y > 0.9)
                .MirrorX();
        });

    public static Mesh SkinDeer =>
        ModelBuilder.Once(m =>
        {
            Pelt(m, Palette.FurTan, Palette.Wood, length: 0.75, girth: 0.95, tail: 0.1);
            // Four spots along the back from z -0.13 to 0.14, drifting outwards by 0.003 at each
            // step, then mirrored to the other side.
            m.Ellipsoid(Palette.Cream, (0.085, 0.026, -0.13), (0.016, 0.008, 0.018), 5)
                .Repeat(4, (0.003, 0, 0.09))
                .MirrorX();
        });

    public static Mesh RawMeat =>
        ModelBuilder.Once(m =>
        {
            // Shared by the fat and the meat so that their shapes agree; the points are (x, z) and
            // run once round the edge.
            Xy[] outline =
            [
                (-0.11, 0),
                (-0.08, -0.06),
                (0, -0.08),
                (0.08, -0.06),
                (0.115, 0),
                (0.09, 0.06),
                (0.03, 0.07),
                (-0.02, 0.045),
                (-0.08, 0.05),
            ];
            m.ExtrudePlan(Palette.Fat, outline, 0, 0.034).Vary(0.05);
            // Shrunk in plan but 0.006 higher than the fat, so the fat is left showing as a border
            // round the cut.
            m.ExtrudePlan(Palette.Meat, outline, 0.004, 0.04).Scale(0.87, 1, 0.84).Vary();
            m.Cylinder(Palette.Bone, (0.04, 0.03, 0), (0.04, 0.044, 0), 0.018, 7);
            // Lies at 0.039 with a radius of 0.004, so the streak rises just above the meat's
            // surface at 0.04.
            m.Tube(Palette.Fat, [(0.03, 0.039, 0), (-0.02, 0.039, -0.012), (-0.08, 0.039, 0.01)], 0.004, 4);
        });

    public static Mesh Feather =>
        ModelBuilder.Once(m =>
        {
            // Half a feather, from the tip at z -0.15 to the lower end at 0.09; the jump in width
            // at z -0.02 is the split in the vane.
            m.ExtrudePlan(
                    Palette.White,
                    [
                        (0, -0.15),
                        (0.03, -0.11),
                        (0.04, -0.05),
                        (0.022, -0.02),
                        (0.038, -0.02),
                        (0.028, 0.06),
                        (0, 0.09),
                    ],
                    0.004,
                    0.008
                )
                .MirrorX();
            // The coloured tip ends 0.001 above the white and reaches slightly past its edge, so
            // the white does not show through.
            m.ExtrudePlan(Palette.Teal, [(0, -0.152), (0.031, -0.111), (0.037, -0.075), (0, -0.05)], 0.004, 0.009)
                .MirrorX();
            m.Limb(Palette.Sand, (0, 0.008, 0.15), (0, 0.009, -0.12), 0.005, 0.002, 4);
            m.All.Turn(0, -35, 0);
        });

    public static Mesh TinderFungus =>
        ModelBuilder.Once(m =>
        {
            // Used for both growths. The steps in radius make the ridges, and the heights 0.016,
            // 0.042 and 0.054 are also the limits that Paint uses below, so change them together.
            Xy[] hoof =
            [
                (0, 0),
                (0.085, 0.004),
                (0.09, 0.016),
                (0.075, 0.03),
                (0.072, 0.042),
                (0.05, 0.054),
                (0.044, 0.068),
                (0, 0.08),
            ];
            // Paint comes before Rough so that the limits are tested against the plain profile.
            // The band between 0.042 and 0.054, for instance, has its centre at 0.048 and becomes
            // bark.
            m.Lathe(Palette.Mushroom, (0, 0, 0), hoof, 9)
                .Paint(Palette.Cream, f => f.Centre.Y < 0.016)
                .Paint(Palette.Bark, f => f.Centre.Y is > 0.042f and < 0.054f)
                .Rough(0.003)
                .Vary();
            // The limit is 0.07 here, and not 0.016, because this growth starts at y 0.06 and
            // faces are tested at their place in the model.
            m.Lathe(Palette.Mushroom, (0.03, 0.06, -0.02), hoof, 8)
                .Scale(0.62)
                .Paint(Palette.Cream, f => f.Centre.Y < 0.07)
                .Vary();
            m.Box(Palette.Birch, (0, 0.06, -0.06), (0.13, 0.13, 0.025), 0.008).Rough(0.006).Vary();
        });

    public static Mesh DryBuckwheat =>
        ModelBuilder.Once(m =>
        {
            m.Lathe(
                    Palette.Canvas,
                    (0, 0, 0),
                    [(0.05, 0), (0.072, 0.03), (0.07, 0.1), (0.056, 0.13), (0.07, 0.14), (0.066, 0.158), (0.052, 0.15)],
                    9
                )
                .Rough(0.003)
                .Vary();
            m.Blob(Palette.MeatCooked, (0, 0.148, 0), (0.054, 0.028, 0.054), 0.12, 9).Vary(0.3);
            // Sits just below the narrowest part of the sack, where the wall is about 0.058 wide
            // at y 0.126, so it seems to tie the neck.
            m.Torus(Palette.Red, (0, 0.126, 0), 0.059, 0.005, 9, 4);
        });

    public static Mesh Key =>
        ModelBuilder.Once(m =>
        {
            m.Torus(Palette.Brass, (0, 0.005, -0.04), 0.02, 0.005, 9, 4);
            m.Cylinder(Palette.Brass, (0, 0.005, -0.02), (0, 0.005, 0.065), 0.005, 6);
            m.Box(Palette.Brass, (0.012, 0.005, 0.04), (0.02, 0.005, 0.009)).Repeat(2, (0, 0, 0.016));
            // The key is laid out along z and turned only when complete, ring and teeth together.
            m.All.Turn(0, -40, 0).Vary();
        });

    public static Mesh Light =>
        ModelBuilder.Once(m =>
        {
            // The radius swings between 0.012 and 0.015 to suggest a screw thread.
            m.Lathe(
                Palette.Steel,
                (0, 0, 0),
                [(0.006, 0), (0.014, 0.008), (0.012, 0.013), (0.015, 0.018), (0.012, 0.023), (0.015, 0.03)],
                8
            );
            // Starts at 0.03, where the metal ends, and a little narrower than it, 0.014 against
            // 0.015, so the glass seems to sit in the socket.
            m.Lathe(
                    Palette.Lamplight,
                    (0, 0.03, 0),
                    [(0.014, 0), (0.018, 0.018), (0.032, 0.04), (0.034, 0.06), (0.022, 0.08), (0, 0.087)]
                )
                .FadeUpTo(Palette.Frost);
        });

    public static Mesh Battery =>
        ModelBuilder.Once(m =>
        {
            m.Box(Palette.Yellow, (0, 0.07, 0), (0.15, 0.14, 0.1), 0.006);
            m.Box(Palette.Gunmetal, (0, 0.145, 0), (0.158, 0.03, 0.108), 0.006);
            // The terminals stand on the lid, whose top is 0.145 + 0.015 = 0.16.
            m.Cylinder(Palette.Red, (0.045, 0.16, 0), (0.045, 0.185, 0), 0.014, ends: Palette.Steel);
            m.Cylinder(Palette.Blue, (-0.045, 0.16, 0), (-0.045, 0.185, 0), 0.014, ends: Palette.Steel);
            // The bolt is cut 0.103 deep through a case 0.1 deep, so one shape marks both the
            // front and the back.
            m.Extrude(
                Palette.Black,
                [(-0.012, 0.12), (0.026, 0.06), (0.004, 0.06), (0.012, 0.018), (-0.026, 0.078), (-0.004, 0.078)],
                0.103
            );
        });

    public static Mesh Winch =>
        ModelBuilder.Once(m =>
        {
            m.Box(Palette.RedDark, (0, 0.012, 0), (0.34, 0.024, 0.24), 0.005);
            // Moved out to x 0.14 before mirroring; mirrored first, the two plates would lie in
            // the same place and then move together.
            m.ExtrudeSide(Palette.Red, [(-0.11, 0.02), (0.11, 0.02), (0.05, 0.2), (-0.05, 0.2)], 0.016)
                .Move(0.14, 0, 0)
                .MirrorX();
            m.Cylinder(Palette.IronDark, (0.11, 0.14, 0), (0.125, 0.14, 0), 0.105, 12).MirrorX();
            // The turn of 90 degrees about z makes a ring run round the drum's axis along x. Eight
            // of them at steps of 0.0265 reach from x -0.092 to 0.0935, centred on the drum, and
            // being 0.03 thick they overlap into a coil.
            m.Torus(Palette.Steel, (-0.092, 0.14, 0), 0.062, 0.015, 10, 4)
                .Turn(0, 0, 90)
                .Repeat(8, (0.0265, 0, 0))
                .Vary();
            m.Tube(Palette.Iron, [(0.14, 0.14, 0), (0.19, 0.14, 0), (0.19, 0.26, 0.04), (0.21, 0.26, 0.04)], 0.01);
            // Starts at x 0.2, within the last stretch of the crank, so the wooden grip covers the
            // bend's end.
            m.Cylinder(Palette.WoodLight, (0.2, 0.26, 0.04), (0.29, 0.26, 0.04), 0.016);
            m.Tube(
                Palette.Yellow,
                [(0, 0.1, 0.07), (0, 0.06, 0.16), (0, 0.015, 0.19), (0, 0.02, 0.235), (0, 0.06, 0.24)],
                0.012,
                5,
                0.005
            );
        });

    public static Mesh ToolKit =>
        ModelBuilder.Once(m =>
        {
            Case(m, Palette.Red, (0.26, 0.11, 0.13));
            m.Tube(Palette.Steel, [(-0.06, 0.11, 0), (-0.05, 0.145, 0), (0.05, 0.145, 0), (0.06, 0.11, 0)], 0.007);
            // The case is 0.13 deep, so its front is at z 0.065; the spanner's shaft and head are
            // centred at 0.067 and lie against it. A change of that depth has to be repeated here.
            m.Beam(Palette.SteelBright, (-0.07, 0.04, 0.067), (0.05, 0.04, 0.067), 0.005, 0.014);
            m.Extrude(
                    Palette.SteelBright,
                    [(0.04, 0.04), (0.055, 0.06), (0.085, 0.056), (0.062, 0.04), (0.085, 0.024), (0.055, 0.02)],
                    0.005
                )
                .Move(0, 0, 0.067);
        });

    public static Mesh WeaponKit =>
        ModelBuilder.Once(m =>
        {
            Case(m, Palette.Olive, (0.26, 0.07, 0.15));
            m.Cylinder(Palette.Brass, (-0.12, 0.08, 0.04), (0.08, 0.08, 0.04), 0.005, 5);
            m.Cylinder(Palette.Cream, (0.06, 0.082, 0.04), (0.125, 0.082, 0.04), 0.014, 6).Rough(0.002);
            // The can stands on the case, 0.07 up, and the limit counts from the ground: the
            // straight body has its centre at 0.07 + 0.02 = 0.09 and turns amber, the shoulder at
            // 0.12 stays steel.
            m.Lathe(Palette.Steel, (-0.05, 0.07, -0.025), [(0.036, 0), (0.036, 0.04), (0.01, 0.06), (0.003, 0.12)], 8)
                .Paint(Palette.Amber, f => f.Centre.Y < 0.11);
        });

    public static Mesh SewingKit =>
        ModelBuilder.Once(m =>
        {
            Spool(m, (-0.022, 0, -0.01), Palette.Red, 0.085);
            Spool(m, (0.04, 0, 0.02), Palette.Blue, 0.055);
            m.Limb(Palette.SteelBright, (0.02, 0.13, 0.02), (-0.055, 0.005, 0.035), 0.0035, 0.001, 4);
            // The thread has the colour of the first spool and runs from near the needle's upper
            // end back to that spool, so changing one colour means changing both.
            m.Tube(
                Palette.Red,
                [(0.017, 0.125, 0.02), (0.045, 0.11, 0.01), (0.03, 0.08, 0), (0, 0.06, -0.01)],
                0.002,
                3
            );
        });

    public static Mesh Coins =>
        ModelBuilder.Once(m =>
        {
            // The tuples are x, z and the number of coins in a stack. The cast is needed because a
            // collection expression has no type of its own for foreach to use.
            foreach (
                var (x, z, count) in (ReadOnlySpan<(double, double, int)>)
                    [(-0.03, -0.02, 7), (0.036, -0.015, 4), (0.005, 0.042, 2)]
            )
                for (var i = 0; i < count; i++)
                    m.Lathe(
                            Palette.Gold,
                            (x + m.Range(-0.003, 0.003), i * 0.0105, z),
                            [(0.03, 0), (0.03, 0.009), (0.024, 0.009), (0.023, 0.007), (0, 0.007)]
                        )
                        .Vary(0.12);
        });

    public static Mesh CipherNote =>
        ModelBuilder.Once(m =>
        {
            m.ExtrudePlan(
                Palette.Yellow,
                [
                    (-0.08, -0.07),
                    (0.08, -0.07),
                    (0.08, 0.04),
                    (0.05, 0.07),
                    (0.02, 0.05),
                    (-0.02, 0.075),
                    (-0.05, 0.05),
                    (-0.08, 0.065),
                ],
                0,
                0.003
            );
            // Three bars crossed at steps of 60 degrees make one six-armed mark. Turn comes before
            // Repeat so that the bar turns but the row still runs along x, with marks at -0.045, 0
            // and 0.045.
            foreach (var angle in (int[])[0, 60, 120])
                m.Box(Palette.Ink, (-0.045, 0.003, -0.01), (0.034, 0.002, 0.006))
                    .Turn(0, angle, 0)
                    .Repeat(3, (0.045, 0, 0));
        });

    /// <summary>
    /// The notes differ only in the colours of paper and seal. Some papers are used twice, such as
    /// this one and that of FathersLastNote, so it takes the pair to tell two notes apart.
    /// </summary>
    public static Mesh FathersStarterNote => Letter(Palette.Paper, Palette.Red);
    public static Mesh StationNoteScene03 => Letter(Palette.Cream, Palette.Blue);
    public static Mesh NoteOnKPP => Letter(Palette.White, Palette.Olive);
    public static Mesh HunterNote => Letter(Palette.Sand, Palette.Leather);
    public static Mesh FisherNote => Letter(Palette.Frost, Palette.Teal);
    public static Mesh RadioNote => Letter(Palette.White, Palette.Orange);
    public static Mesh GuardNote => Letter(Palette.Wool, Palette.Navy);
    public static Mesh MinerNote => Letter(Palette.Canvas, Palette.Soot);
    public static Mesh FathersLastNote => Letter(Palette.Paper, Palette.Amber);

    /// <summary>
    /// The records share one shape, and the sleeve's colour also tints the label on the disc.
    /// </summary>
    public static Mesh Record1 => Record(Palette.Teal);
    public static Mesh Record2 => Record(Palette.Orange);
    public static Mesh Record3 => Record(Palette.Purple);

    // These four stand for what a built recipe places.
    public static Mesh SmallContainer => ContainerModels.SmallBox;
    public static Mesh LargeContainer => ContainerModels.LargeChest;

    public static Mesh Bonfire =>
        ModelBuilder.Once(m =>
        {
            // Nine stones on a circle of radius 0.4 are about 0.28 apart, and a stone is about
            // 0.26 long in that direction, so the ring looks nearly closed.
            m.Blob(Palette.Stone, (0.4, 0.05, 0), (0.1, 0.08, 0.13), sides: 5).Around(9).Vary(0.12);
            // The logs lean inwards but stop 0.03 short of the middle, so the five do not all run
            // through one point.
            m.Limb(Palette.BarkRed, (0.3, 0.03, 0), (0.03, 0.36, 0.03), 0.055, 0.04, ends: Palette.WoodCut)
                .Around(5)
                .Vary();
            m.Lathe(Palette.Ember, (0, 0.1, 0), [(0.1, 0), (0.19, 0.16), (0.12, 0.36), (0, 0.68)], 6)
                .Rough(0.025)
                .FadeUpTo(Palette.FlameCore)
                .Glow();
        });

    public static Mesh Shelter =>
        ModelBuilder.Once(m =>
        {
            // The pole goes past the middle, to x -0.15, so that it crosses its mirrored twin at a
            // height of about 1.29. The two mirrors turn one pole into a pair at either end.
            m.Limb(Palette.Wood, (0.9, 0, 1), (-0.15, 1.5, 1), 0.06, 0.05, ends: Palette.WoodCut).MirrorX().MirrorZ();
            // Lies at y 1.33, in the fork above that crossing, and runs 0.2 beyond the poles at
            // both ends.
            m.Cylinder(Palette.BarkRed, (0, 1.33, -1.2), (0, 1.33, 1.2), 0.06, 6, Palette.WoodCut);
            // Three layers climb towards the ridge. A step is about 0.50 long and a layer 0.58, so
            // they overlap like shingles. The slope is finished on one side, then mirrored.
            m.Box(Palette.PineLight, (0.82, 0.26, 0), (0.1, 0.58, 1.9), 0.03)
                .Turn(0, 0, 42)
                .Repeat(3, (-0.29, 0.41, 0))
                .Rough(0.04)
                .Vary(0.14)
                .MirrorX();
            m.Box(Palette.Straw, (0, 0.06, 0), (1.1, 0.12, 1.9), 0.04).Vary();
        });

    /// <summary>
    /// The log lies along z and is placed by its middle; halfLength 0.2 gives a log 0.4 long.
    /// </summary>
    static void Log(ModelBuilder m, Xyz centre, double halfLength)
    {
        // Held until the method ends, so both cylinders are drawn relative to centre.
        using var _ = m.At(centre);
        m.Cylinder(Palette.BarkRed, (0, 0, -halfLength), (0, 0, halfLength), 0.066, 7, Palette.WoodCut).Vary(0.12);
        // Sticks out 0.002 at both ends, which is where it shows, as a paler core on the cut wood.
        m.Cylinder(Palette.WoodLight, (0, 0, -halfLength - 0.002), (0, 0, halfLength + 0.002), 0.03, 7);
    }

    static void Ingots(ModelBuilder m, Color metal)
    {
        // A local function rather than a stored part, since each call adds a new bar to the model.
        // The two rings list their corners in the same order so that the sides join straight.
        ModelPart Ingot() =>
            m.Hull(
                    metal,
                    [(-0.04, 0, -0.1), (0.04, 0, -0.1), (0.04, 0, 0.1), (-0.04, 0, 0.1)],
                    [(-0.027, 0.045, -0.085), (0.027, 0.045, -0.085), (0.027, 0.045, 0.085), (-0.027, 0.045, 0.085)]
                )
                .Vary();
        // A base 0.08 wide moved to x 0.046 and mirrored leaves a gap of 0.012 between the lower
        // bars.
        Ingot().Move(0.046, 0, 0).MirrorX();
        // Raised by 0.045, the height of a bar, so it rests on the lower two.
        Ingot().Turn(0, 70, 0).Move(0, 0.045, 0);
    }

    /// <summary>
    /// Draws the pelt in one standard size, nose at z -0.52, and then scales it. Length sets the
    /// overall size and girth widens it in x alone: 0.95 and 1.2 give 1.14 across and 0.95 along.
    /// The tail is given in the standard size too, so the wolf's 0.36 ends up as 0.36 × 0.62 =
    /// 0.22.
    /// </summary>
    static void Pelt(ModelBuilder m, Color fur, Color back, double length, double girth, double tail)
    {
        m.Group(() =>
            {
                // Half the outline, with both ends on x = 0, so the mirrored half joins it along
                // the spine.
                m.ExtrudePlan(
                        fur,
                        [
                            (0, -0.52),
                            (0.09, -0.46),
                            (0.12, -0.33),
                            (0.36, -0.42),
                            (0.4, -0.32),
                            (0.25, -0.16),
                            (0.24, 0.12),
                            (0.41, 0.36),
                            (0.33, 0.44),
                            (0.14, 0.33),
                            (0, 0.4),
                        ],
                        0,
                        0.025
                    )
                    .MirrorX()
                    .Vary();
                m.Ellipsoid(fur.Shade(0.92f), (0, 0.02, -0.02), (0.22, 0.025, 0.36)).Vary(0.12);
                m.Ellipsoid(back, (0, 0.03, -0.04), (0.08, 0.035, 0.4), 6).Vary(0.12);
                // The sums fix the root at z 0.34, inside the body, whatever the length: centre
                // and half length both grow by half the tail, so only the far end moves, to 0.40 +
                // tail.
                m.Ellipsoid(back, (0, 0.025, 0.37 + tail / 2), (0.055, 0.025, 0.03 + tail / 2), 6).Vary(0.12);
            })
            .Scale(length * girth, length, length);
    }

    /// <summary>
    /// The size is the full width, height and depth, with the base on the ground. Callers set
    /// handles and tools on its top and front by the same numbers, so they have to be kept in step.
    /// </summary>
    static void Case(ModelBuilder m, Color paint, (double X, double Y, double Z) size)
    {
        m.Box(paint, (0, size.Y / 2, 0), size, 0.01).Vary(0.04);
        // A thin darker band 0.0015 outside the walls marks the lid's joint at 70 per cent of the
        // height, 0.077 for a case of 0.11; the latches sit across it.
        m.Box(paint.Shade(0.6f), (0, size.Y * 0.7, 0), (size.X + 0.003, 0.006, size.Z + 0.003));
        m.Box(Palette.Steel, (size.X * 0.36, size.Y * 0.7, size.Z / 2), (0.018, 0.028, 0.008)).MirrorX();
    }

    /// <summary>
    /// The height must be more than 0.024, or the points at 0.012 from either end pass each other
    /// and the core turns inside out.
    /// </summary>
    static void Spool(ModelBuilder m, Xyz foot, Color thread, double height)
    {
        m.Lathe(
            Palette.WoodLight,
            foot,
            [
                (0.03, 0),
                (0.03, 0.007),
                (0.015, 0.012),
                (0.015, height - 0.012),
                (0.03, height - 0.007),
                (0.03, height),
                (0.006, height),
                (0.006, height - 0.01),
            ],
            9
        );
        // Bulges in the middle to 0.026, wider than the core's 0.015 and still within the end
        // discs' 0.03.
        m.Lathe(thread, foot, [(0.024, 0.009), (0.026, height / 2), (0.024, height - 0.009)], 9).Vary();
    }

    static Mesh Letter(Color paper, Color seal) =>
        ModelBuilder.Once(
            m =>
            {
                // The corner at (-0.1, 0.14) is left out, and the next shape lays a darker,
                // thicker triangle along the cut as the folded corner.
                m.ExtrudePlan(paper, [(-0.1, -0.14), (0.1, -0.14), (0.1, 0.14), (-0.06, 0.14), (-0.1, 0.1)], 0, 0.003);
                m.ExtrudePlan(paper.Shade(0.8f), [(-0.06, 0.14), (-0.1, 0.1), (-0.06, 0.1)], 0, 0.006);
                for (var line = 0; line < 7; line++)
                    m.Slab(
                        Palette.Ink,
                        (0.078, 0.002, -0.11 + line * 0.026),
                        (m.Range(-0.08, -0.02), 0.004, -0.105 + line * 0.026)
                    );
                m.Cylinder(seal, (0.052, 0, 0.1), (0.052, 0.007, 0.1), 0.024);
            },
            variant: (paper, seal)
        );

    static Mesh Record(Color sleeve) =>
        ModelBuilder.Once(
            m =>
            {
                m.Box(sleeve, (0.05, 0.003, 0.03), (0.31, 0.006, 0.31));
                // The disc lies on the sleeve, whose top is at 0.006, shifted so that it sticks
                // out at one corner. The groove, label and centre follow in rising steps up to
                // 0.012; a lower one would vanish under its neighbour.
                m.Cylinder(Palette.Black, (-0.04, 0.006, -0.03), (-0.04, 0.009, -0.03), 0.15, 20);
                m.Torus(Palette.Slate, (-0.04, 0.009, -0.03), 0.11, 0.002, 20, 3);
                m.Cylinder(sleeve.Shade(1.3f), (-0.04, 0.009, -0.03), (-0.04, 0.011, -0.03), 0.05, 12);
                m.Cylinder(Palette.Cream, (-0.04, 0.009, -0.03), (-0.04, 0.012, -0.03), 0.008);
            },
            variant: sleeve
        );
}

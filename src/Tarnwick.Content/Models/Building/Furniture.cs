/*
 * Builds the meshes of beds, tables, seats, storage, stove, clock and workbench out of simple
 * solids. The public members run a drawing lambda through ModelBuilder.Once, and families of
 * pieces share a private helper: Trestle for tables and benches, Bedstead and Bedding for beds,
 * Upholstered and Rustic for seats. Some meshes are built from others, as the bunk is from two
 * cots and the clock from its case and hands. Parts are mostly drawn once on the +x side and then
 * mirrored, repeated or turned, so the order of those calls shapes the result.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>Things that stand on the floor, with the origin under their middle and their front towards +z.</summary>
static class Furniture
{
    /// <summary>
    /// Both tables end exactly at this height, so things can be set on either alike.
    /// </summary>
    public const float TableHeight = 0.78f;

    /// <summary>A cot of poles, 1 by 2 metres, its head towards -z.</summary>
    public static Mesh Cot =>
        ModelBuilder.Once(m =>
        {
            // One leg is drawn, and two mirrorings make it four.
            m.Cylinder(Bark, (0.45, 0, 0.92), (0.45, 0.48, 0.92), 0.06, 6, WoodCut).MirrorX().MirrorZ();
            m.Cylinder(Wood, (0.45, 0.3, -1), (0.45, 0.3, 1), 0.05, 6, WoodCut).MirrorX();
            m.Cylinder(Wood, (-0.5, 0.3, 0.92), (0.5, 0.3, 0.92), 0.05, 6, WoodCut).MirrorZ();
            Bedding(m, 0.84, 0.3, Straw, Olive, Palette.Canvas);
        });

    /// <summary>1.1 by 2.1 metres, its head towards -z.</summary>
    public static Mesh Bed => ModelBuilder.Once(m => Bedstead(m, 1, Wood, Red));

    public static Mesh DoubleBed =>
        ModelBuilder.Once(m =>
        {
            Bedstead(m, 1.5, WoodDark, Navy);
            m.Box(FurBrown, (0, 0.56, 0.55), (1.5, 0.1, 0.7), 0.04).Rough(0.02).Vary();
            // The outline is drawn upright around z 0 and then moved to the head end, where
            // Bedstead has its taller posts.
            m.Extrude(WoodDark, [(-0.7, 0.95), (0.7, 0.95), (0.35, 1.18), (0, 1.25), (-0.35, 1.18)], 0.05)
                .Move(0, 0, -1);
        });

    public static Mesh Bunk =>
        ModelBuilder.Once(m =>
        {
            m.Add(Cot).Repeat(2, (0, 1, 0));
            // The lower cot's legs end at 0.48 and the upper one's begin at 1. These posts run
            // from 0.4 to 1.1 to bridge the gap, and are a little thinner than the legs so that
            // their ends vanish inside them.
            m.Cylinder(Bark, (0.45, 0.4, 0.92), (0.45, 1.1, 0.92), 0.055, 6).MirrorX().MirrorZ();
        });

    /// <summary>1.5 by 0.85 metres.</summary>
    public static Mesh Table => ModelBuilder.Once(m => Trestle(m, 1.5, 0.85, TableHeight, Plank));

    public static Mesh RoundTable =>
        ModelBuilder.Once(m =>
        {
            m.Lathe(
                WoodDark,
                default,
                [(0.3, 0), (0.28, 0.05), (0.07, 0.14), (0.11, 0.35), (0.06, 0.55), (0.16, TableHeight - 0.06)],
                8
            );
            m.Lathe(
                Wood,
                default,
                [(0.5, TableHeight - 0.06), (0.55, TableHeight - 0.03), (0.54, TableHeight - 0.004)],
                12
            );
            // The cloth ends 4 millimetres above the wood; at equal heights the two surfaces would
            // fight for the same place.
            m.Lathe(Cream, default, [(0.34, TableHeight - 0.01), (0.34, TableHeight)], 8);
        });

    public static Mesh LogBench =>
        ModelBuilder.Once(m =>
        {
            // The outline is pairs of z and y, drawn out along x. The flat top and the two sawn
            // ends are then painted as cut wood.
            m.ExtrudeSide(Bark, [(-0.2, 0.46), (0.2, 0.46), (0.16, 0.34), (0, 0.28), (-0.16, 0.34)], 1.5)
                .Paint(WoodCut, f => f.Normal.Y > 0.5 || MathF.Abs(f.Normal.X) > 0.9);
            m.Cylinder(Bark, (0.5, 0.15, -0.22), (0.5, 0.15, 0.22), 0.16, 7, WoodCut).MirrorX();
        });

    public static Mesh Bench =>
        ModelBuilder.Once(m =>
        {
            Trestle(m, 1.5, 0.44, 0.46, Wood);
            m.Beam(WoodDark, (0.62, 0.3, -0.2), (0.62, 0.95, -0.29), 0.07).MirrorX();
            // The upper slat sits 0.03 further back, which follows the lean of the posts: 0.09
            // over a height of 0.65.
            m.Box(Wood, (0, 0.66, -0.21), (1.5, 0.13, 0.035), 0.01).Repeat(2, (0, 0.2, -0.03));
        });

    public static Mesh Couch => ModelBuilder.Once(m => Upholstered(m, 3, Teal));

    public static Mesh Armchair => ModelBuilder.Once(m => Upholstered(m, 1, RedDark));

    public static Mesh Settle => ModelBuilder.Once(m => Rustic(m, 1.7, FurTan));

    public static Mesh RockingChair =>
        ModelBuilder.Once(m =>
        {
            // The group lets the whole chair be lifted by 0.04 onto its runners. Their x of 0.31
            // is half the chair's width of 0.62, so they lie under its legs; change both together.
            m.Group(() => Rustic(m, 0.62, Wool)).Move(0, 0.04, 0);
            m.Tube(
                    WoodDark,
                    [(0.31, 0.16, -0.55), (0.31, 0.05, -0.28), (0.31, 0.03, 0), (0.31, 0.05, 0.28), (0.31, 0.12, 0.46)],
                    0.03
                )
                .MirrorX();
        });

    public static Mesh Chest =>
        ModelBuilder.Once(m =>
        {
            m.Box(Wood, (0, 0.08, 0), (0.9, 0.15, 0.54), 0.012).Repeat(3, (0, 0.15, 0)).Vary();
            // The rim stays at 0.46 while the width and the crown grow with r. A radius of 0.27
            // peaks at 0.63 and one of 0.285 at 0.645, so the iron straps stand 1.5 centimetres
            // proud of the lid.
            Xy[] Lid(double r) => [(-r, 0.46), (r, 0.46), (r * 0.8, 0.3 + r), (0, 0.36 + r), (-r * 0.8, 0.3 + r)];
            m.ExtrudeSide(Plank, Lid(0.27), 0.9).Vary();
            m.ExtrudeSide(IronDark, Lid(0.285), 0.06).Move(0.3, 0, 0).MirrorX();
            // The straps are 0.565 deep against the planks' 0.54, so they show at front and back.
            m.Box(IronDark, (0.3, 0.23, 0), (0.06, 0.46, 0.565)).MirrorX();
            m.Box(Brass, (0, 0.43, 0.28), (0.09, 0.13, 0.03), 0.01);
        });

    public static Mesh Closet =>
        ModelBuilder.Once(m =>
        {
            m.Box(WoodDark, (0, 1, 0), (1.1, 1.8, 0.52), 0.015);
            m.Box(Wood, (0, 0.08, 0), (1.16, 0.16, 0.58), 0.02);
            m.Box(Wood, (0, 1.92, 0), (1.22, 0.1, 0.62), 0.035);
            // The scope lasts to the end of the lambda and doubles the doors and their fittings;
            // the carcass is drawn before it. A door spans x 0.015 to 0.505, which leaves a gap of
            // 3 centimetres between the pair.
            using var pair = m.Mirrored();
            m.Box(Teal, (0.26, 1.02, 0.27), (0.49, 1.6, 0.03), 0.01);
            m.Box(Teal.Shade(1.2), (0.27, 0.62, 0.285), (0.33, 0.6, 0.03), 0.014).Repeat(2, (0, 0.8, 0));
            m.Box(Cream, (0.27, 1.42, 0.3), (0.1, 0.1, 0.01)).Turn(0, 0, 45);
            m.Ball(Brass, (0.06, 1.02, 0.31), 0.025, 6);
        });

    public static Mesh CoatStand =>
        ModelBuilder.Once(m =>
        {
            m.Limb(Wood, (0, 0.2, 0), (0, 1.8, 0), 0.04, 0.028, 6);
            // One foot is drawn, and turning it about the pole makes three.
            m.Limb(Wood, (0.28, 0, 0), (0, 0.35, 0), 0.025, 0.03).Around(3);
            m.Tube(Bone, [(0, 1.5, 0), (0.14, 1.55, 0), (0.21, 1.7, 0)], 0.016).Around(4);
            m.Lathe(Olive, (0, 0, 0.15), [(0.2, 0.7), (0.17, 1.3), (0.19, 1.45), (0.04, 1.6)], 7)
                .Scale(1, 1, 0.55)
                .Rough(0.015)
                .Vary();
            // The hat covers the upturned end of the hook at +x, which rises to 1.7 inside it.
            m.Lathe(Red, (0.21, 1.62, 0), [(0.1, 0), (0.1, 0.06), (0.06, 0.14), (0, 0.16)], 7);
        });

    /// <summary>An iron stove. Its flue ends at (0, 1, -0.12).</summary>
    public static Mesh Stove =>
        ModelBuilder.Once(m =>
        {
            m.Box(Brick, (0, 0.02, 0.04), (0.8, 0.04, 0.8), 0.01);
            m.Limb(IronDark, (0.28, 0.03, 0.24), (0.23, 0.26, 0.19), 0.025, 0.045).MirrorX().MirrorZ();
            // The firebox is a solid block at the back with two walls in front of it, so the
            // opening is a real hollow.
            m.Slab(Iron, (-0.3, 0.24, -0.27), (0.3, 0.78, 0.08), 0.03);
            m.Slab(Iron, (0.2, 0.24, 0), (0.3, 0.78, 0.27), 0.02).MirrorX();
            m.Box(IronDark, (0, 0.28, 0.02), (0.64, 0.1, 0.6), 0.02);
            m.Box(IronDark, (0, 0.76, 0), (0.7, 0.12, 0.62), 0.025);
            // This dark plate lies just before the back block, whose front is at 0.08. It is 0.42
            // wide in an opening of 0.4, so its edges disappear into the walls.
            m.Box(Soot, (0, 0.52, 0.085), (0.42, 0.4, 0.01));
            m.Box(IronDark, (-0.1, 0.52, 0.26), (0.02, 0.4, 0.02)).Repeat(3, (0.1, 0, 0));
            m.Cylinder(IronDark, (0, 0.8, -0.12), (0, 1, -0.12), 0.1);
            m.Lathe(Copper, (0.18, 0.82, 0.14), [(0.09, 0), (0.1, 0.07), (0.06, 0.14), (0, 0.17)], 8);
            m.Limb(Copper, (0.11, 0.87, 0.16), (0.02, 0.96, 0.19), 0.02, 0.012);
        });

    /// <summary>A bed of glowing coals, 0.4 metres wide.</summary>
    public static Mesh Embers =>
        ModelBuilder.Once(m =>
        {
            // Seven lumps step from x -0.15 to 0.15, alternating in colour and starting and ending
            // with Ember.
            for (int i = 0; i < 7; i++)
                m.Blob(
                        i % 2 == 0 ? Ember : Flame,
                        (i * 0.05 - 0.15, 0.03, m.Range(-0.04, 0.04)),
                        (0.05, m.Range(0.04, 0.08), 0.05),
                        sides: 5
                    )
                    .Glow();
        });

    /// <summary>A long-case cuckoo clock without hands or bird. The dial's centre is at (0, 1.5, 0.17).</summary>
    public static Mesh ClockCase =>
        ModelBuilder.Once(m =>
        {
            m.Box(WoodDark, (0, 0.15, 0), (0.5, 0.3, 0.34), 0.025);
            m.Box(Wood, (0, 0.78, 0), (0.36, 1, 0.26), 0.015);
            m.Box(Soot, (0, 0.8, 0.13), (0.22, 0.75, 0.01));
            m.Beam(Brass, (0, 1.15, 0.14), (0, 0.6, 0.14), 0.012);
            m.Cylinder(Brass, (0, 0.56, 0.13), (0, 0.56, 0.15), 0.07, 10);
            // The housing is 0.32 deep around z 0, so its front is at 0.16, where the dial is set.
            m.Extrude(WoodDark, [(-0.25, 1.26), (0.25, 1.26), (0.25, 1.82), (0, 2.02), (-0.25, 1.82)], 0.32);
            m.Beam(RedDark, (0.33, 1.77, 0), (0, 2.04, 0), 0.4, 0.04).MirrorX();
            m.Box(Soot, (0, 1.8, 0.16), (0.11, 0.13, 0.01));
            // The frame puts the dial's middle at the origin, because the twelve hour marks are
            // turned about the z axis through that point.
            using var dial = m.At((0, 1.5, 0.16));
            m.Cylinder(Cream, default, (0, 0, 0.01), 0.19, 12);
            m.Box(Ink, (0, 0.16, 0.01), (0.012, 0.035, 0.006)).Around(12, (0, 0, 1));
        });

    public static Mesh Clock =>
        ModelBuilder.Once(m =>
        {
            m.Add(ClockCase);
            // The quarter turn about y brings the hand's flat side to the front, and the first
            // angle sets it 60 degrees from upright. At z 0.18 it clears the dial, whose face is
            // at 0.17.
            m.Add(ClockHand(0.1f)).Turn(-60, 90, 0).Move(0, 1.5, 0.18);
            m.Add(ClockHand(0.15f)).Turn(60, 90, 0).Move(0, 1.5, 0.18);
        });

    public static Mesh Cuckoo =>
        ModelBuilder.Once(m =>
        {
            m.Ellipsoid(Blue, default, (0.03, 0.03, 0.05), 6);
            m.Ball(Cream, (0, 0.03, 0.035), 0.022, 6);
            m.Cone(Amber, (0, 0.03, 0.05), (0, 0.028, 0.085), 0.01, 4);
            // The rod reaches back to z -0.16, well behind the bird.
            m.Box(WoodLight, (0, -0.035, -0.06), (0.02, 0.01, 0.2));
        });

    public static Mesh Workbench => WorkbenchOf(1);

    /// <summary>Points up, and turns about x.</summary>
    public static Mesh ClockHand(float length) =>
        ModelBuilder.Once(m => m.ExtrudeSide(Ink, [(0, -0.03), (0.012, 0), (0, length), (-0.012, 0)], 0.006), length);

    /// <summary>A saw and a mallet at level 1, a vice and a tool board at 2, an anvil and drawers at 3.</summary>
    public static Mesh WorkbenchOf(int level) =>
        ModelBuilder.Once(
            m =>
            {
                // The bench top is at 0.9, the height from which the tools, the anvil and the
                // board behind are measured.
                Trestle(m, 1.6, 0.7, 0.9, level == 3 ? Wood : WoodLight);
                m.ExtrudePlan(Steel, [(-0.3, 0.1), (0.15, 0.17), (0.15, 0.22), (-0.3, 0.24)], 0.9, 0.906);
                m.Box(RedDark, (-0.35, 0.915, 0.17), (0.12, 0.03, 0.14), 0.01);
                m.Cylinder(WoodDark, (0.25, 0.94, -0.12), (0.25, 0.94, 0.02), 0.04, 6, WoodCut);
                m.Cylinder(Wood, (0.25, 0.93, -0.05), (-0.05, 0.915, -0.1), 0.014, 5);
                // Levels build on one another: level 3 gets the board too, and level 1 stops at
                // the hand tools.
                if (level >= 2)
                    ToolBoard(m);
                if (level < 3)
                    return;
                // The anvil's outline stands on y 0 and is then lifted to the bench top.
                m.Extrude(
                        IronDark,
                        [(-0.1, 0), (0.1, 0), (0.05, 0.08), (0.13, 0.12), (0.13, 0.18), (-0.24, 0.18), (-0.05, 0.09)],
                        0.1
                    )
                    .Move(-0.52, 0.9, -0.1);
                // Drawers are 0.15 high and 0.16 apart, which leaves a joint of 1 centimetre. The
                // handles below repeat by the same step and must keep to it.
                m.Box(Red, (0.25, 0.36, 0.02), (0.6, 0.15, 0.55), 0.012).Repeat(3, (0, 0.16, 0));
                m.Box(Steel, (0.25, 0.37, 0.3), (0.2, 0.02, 0.03)).Repeat(3, (0, 0.16, 0));
            },
            level
        );

    /// <summary>A stuffed animal on a plinth.</summary>
    public static Mesh Trophy(AnimalModel animal, double scale) =>
        ModelBuilder.Once(
            m =>
            {
                // The plinth is fitted to the animal after scaling: 0.08 wider than it, and 80
                // percent of its length.
                var size = animal.Whole.Bounds.Size * (float)scale;
                m.Box(WoodDark, (0, 0.03, 0), (size.X + 0.08, 0.06, size.Z * 0.8), 0.02);
                // Two fifths of the length is half the plinth's depth, so the plate sits on its
                // front face.
                m.Box(Brass, (0, 0.03, size.Z * 0.4), (size.X / 2, 0.025, 0.01));
                // Scaling comes before lifting, so the 0.06 stays the plinth's true height and the
                // animal's ground level meets its top.
                m.Add(animal.Whole).Scale(scale).Move(0, 0.06, 0);
            },
            animal
        );

    static void ToolBoard(ModelBuilder m)
    {
        // Planks 0.2 high at steps of 0.205 rise from the bench top with 5 millimetres between
        // them.
        m.Box(Plank, (0, 1, -0.33), (1.6, 0.2, 0.03)).Repeat(3, (0, 0.205, 0)).Vary();
        // Five tools hang from x -0.52 to 0.52. Handles alternate in colour, and a random head
        // width makes the tools differ.
        for (int i = 0; i < 5; i++)
        {
            m.Box(i % 2 == 0 ? WoodDark : Red, (i * 0.26 - 0.52, 1.22, -0.3), (0.03, 0.26, 0.025));
            m.Box(Steel, (i * 0.26 - 0.52, 1.37, -0.3), (m.Range(0.02, 0.16), 0.06, 0.035), 0.008);
        }
        // Two jaws stand 0.11 apart, and the screw runs through both and out at the front.
        m.Box(Blue, (0.6, 0.97, 0.2), (0.15, 0.14, 0.07), 0.015).Repeat(2, (0, 0, 0.11));
        m.Cylinder(Steel, (0.6, 0.95, 0.1), (0.6, 0.95, 0.42), 0.014, 5);
    }

    static void Trestle(ModelBuilder m, double width, double depth, double height, Color top)
    {
        // The height is that of the finished surface: boards 0.06 thick are centred 0.03 below it.
        // Three of them, a third of the depth apiece, fill the top from back to front.
        m.Box(top, (0, height - 0.03, -depth / 3), (width, 0.06, depth / 3), 0.01)
            .Repeat(3, (0, 0, depth / 3))
            .Vary(0.06);
        // Where the legs stand, inset from the corners. A table of 1.5 by 0.85 gets x 0.61 and z
        // 0.345.
        double x = width / 2 - 0.14,
            z = depth / 2 - 0.08;
        // The legs splay by 3 centimetres either way of z, and end at the underside of the boards.
        m.Beam(WoodDark, (x, 0, z + 0.03), (x, height - 0.06, z - 0.03), 0.08).MirrorX().MirrorZ();
        // The rails are 2 * z and 2 * x long, so they span between the legs at any size.
        m.Box(WoodDark, (x, height * 0.3, 0), (0.05, 0.07, 2 * z)).MirrorX();
        m.Box(WoodDark, (0, height * 0.3, 0), (2 * x, 0.06, 0.05));
    }

    static void Bedstead(ModelBuilder m, double width, Color wood, Color quilt)
    {
        // The pairs are z and height: the head end at -1 is 1 high, the foot end at 1 is 0.68.
        foreach (var (z, height) in (ReadOnlySpan<(double, double)>)[(-1, 1), (1, 0.68)])
        {
            m.Box(wood, (width / 2, height / 2, z), (0.09, height, 0.09), 0.015).MirrorX();
            m.Ball(wood, (width / 2, height + 0.04, z), 0.055, 6).MirrorX();
            m.Slab(wood.Shade(1.15), (-width / 2, 0.25, z - 0.02), (width / 2, height - 0.05, z + 0.02));
        }
        m.Box(wood, (0, 0.28, 0), (width + 0.04, 0.14, 2));
        // The frame's top is at 0.28 + 0.07 = 0.35, which is the height given to the bedding.
        Bedding(m, width - 0.04, 0.35, White, quilt, White);
    }

    static void Bedding(ModelBuilder m, double width, double y, Color mattress, Color blanket, Color pillow)
    {
        // The height y is that of the surface the mattress rests on. Above it the tops rise in
        // small steps, with the mattress at 0.15, the blanket at 0.2, the stripes at 0.203 and the
        // turned-down sheet at 0.21. The widths of the last three grow likewise, so no layer
        // shares a surface with the one it covers.
        m.Box(mattress, (0, y + 0.07, 0), (width, 0.16, 1.88), 0.05);
        m.Box(blanket, (0, y + 0.1, 0.25), (width + 0.06, 0.2, 1.36), 0.05).Vary(0.05);
        m.Box(Cream, (0, y + 0.105, -0.36), (width + 0.07, 0.21, 0.16), 0.05);
        m.Box(Cream, (0, y + 0.1, 0.55), (width + 0.066, 0.206, 0.04)).Repeat(2, (0, 0, 0.1));
        m.Ellipsoid(pillow, (0, y + 0.19, -0.7), (width * 0.38, 0.08, 0.19));
    }

    static void Upholstered(ModelBuilder m, int seats, Color cloth)
    {
        const double seat = 0.54;
        // Half the width of all seats together: 0.27 for the armchair and 0.81 for the couch.
        // Legs, arms and cushions are placed from it.
        double half = seats * seat / 2;
        m.Limb(WoodDark, (half, 0, 0.3), (half, 0.14, 0.3), 0.025, 0.04).MirrorX().MirrorZ();
        m.Box(cloth.Shade(0.8), (0, 0.24, 0), (2 * half + 0.2, 0.22, 0.76), 0.03);
        m.Box(cloth.Shade(0.8), (0, 0.6, -0.32), (2 * half + 0.1, 0.7, 0.16), 0.05);
        m.Box(cloth, (half + 0.08, 0.44, 0), (0.18, 0.42, 0.8), 0.06).MirrorX();
        // The first cushion is centred half a seat in from the left. One seat gives x 0; three
        // give -0.54, 0 and 0.54.
        m.Box(cloth.Shade(1.15), (seat / 2 - half, 0.41, 0.08), (seat, 0.15, 0.62), 0.045).Repeat(seats, (seat, 0, 0));
        // Turned before it is repeated, so that the copies lean alike and still step straight
        // along x.
        m.Box(cloth.Shade(1.1), (seat / 2 - half, 0.72, -0.2), (seat, 0.48, 0.15), 0.055)
            .Turn(-10, 0, 0)
            .Repeat(seats, (seat, 0, 0));
        m.Box(Amber, (half - 0.18, 0.63, -0.04), (0.3, 0.3, 0.11), 0.05).Turn(-20, -20, 8);
    }

    static void Rustic(ModelBuilder m, double width, Color fur)
    {
        double half = width / 2;
        using (m.Mirrored())
        {
            m.Cylinder(Wood, (half, 0, 0.26), (half, 0.62, 0.26), 0.035, 6);
            m.Cylinder(Wood, (half, 0, -0.24), (half, 1.05, -0.36), 0.035, 6, WoodCut);
            m.Box(Plank, (half, 0.63, 0), (0.09, 0.04, 0.66), 0.012);
        }
        m.Box(Plank, (0, 0.38, 0), (width, 0.05, 0.58));
        // The back legs lean, and at this height of 0.97 they have reached z -0.35, so the rail
        // meets them there.
        m.Cylinder(Wood, (-half, 0.97, -0.35), (half, 0.97, -0.35), 0.035, 6);
        // The cast rounds down: a width of 0.62 gives 4 spindles and 1.7 gives 12. The spacing
        // divides by one less than the count, so the width must allow at least two.
        int spindles = (int)(width / 0.14);
        // The first and last spindles stand 0.1 in from the sides. The chair's 4 are 0.42 / 3 =
        // 0.14 apart.
        m.Cylinder(WoodLight, (0.1 - half, 0.4, -0.27), (0.1 - half, 0.97, -0.35), 0.016, 4)
            .Repeat(spindles, ((width - 0.2) / (spindles - 1), 0, 0));
        m.Box(fur, (0, 0.44, 0.02), (width - 0.1, 0.09, 0.56), 0.04).Rough(0.012).Vary();
    }
}

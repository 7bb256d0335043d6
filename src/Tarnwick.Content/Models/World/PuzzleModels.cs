/*
 * Builds the meshes for a battery puzzle at a transformer, a cable puzzle on a power pole, a safe
 * with a keypad and a lock with rings and a pick. Fixed parts are properties; those that belong to
 * a code or level are methods, which index Codes and so accept 0 to 2, and pass that number to
 * `ModelBuilder.Once` beside the lambda that captures it. Marks adds the countable bars to
 * batteries, sockets, plugs and terminals, and Insulator serves both Transformer and PowerPole.
 * Several models must fit one another, so their sizes have to change together.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The four puzzles, made to be seen from close by, from -z.</summary>
static class PuzzleModels
{
    /// <summary>What belongs together shares a colour and, for those who cannot tell colours apart, a number of marks.</summary>
    public static readonly Color[] Codes = [Red, Amber, Palette.Sky];

    public static Mesh Transformer =>
        ModelBuilder.Once(m =>
        {
            // The top of the slab is at y = 0.15, where the cabinet and the tank begin.
            m.Box(Concrete, (0, -0.1, 0.45), (3, 0.5, 2.7), 0.05).Snow();
            m.Box(Olive, (0, 1.15, -0.3), (1.5, 2, 0.64), 0.03).Vary(0.04);
            m.Box(Olive.Shade(0.8), (0, 2.19, -0.4), (1.7, 0.07, 1)).Turn(-6, 0, 0).SnowCap(0.12);
            m.Box(Gunmetal, (0, 1.42, -0.62), (1.08, 0.82, 0.04), 0.015);
            // Repeat gives the upper bolt and MirrorX then copies the pair, which makes four.
            m.Ball(Steel, (0.5, 1.05, -0.64), 0.012, 5).Repeat(2, (0, 0.74, 0)).MirrorX();
            m.Box(Copper, (0, 1.4, -0.645), (0.8, 0.014, 0.01)).Repeat(2, (0, 0.32, 0));
            m.Extrude(Yellow, [(-0.2, 0.45), (0, 0.8), (0.2, 0.45)], 0.02).Move(0, 0, -0.62);
            // Centred at the same depth as the yellow triangle but 0.01 thicker, the black sign
            // stands out 0.005 in front of it.
            m.Extrude(Black, [(0.02, 0.71), (-0.05, 0.58), (0, 0.58), (-0.02, 0.48), (0.05, 0.61), (0, 0.61)], 0.03)
                .Move(0, 0, -0.62);
            m.Box(Iron, (0, 1.2, 0.85), (1.7, 2.1, 1.5), 0.08).Vary().SnowCap(0.1, 20);
            // The fins are 2.5 wide against the tank's 1.7, so they stick out 0.4 on either side.
            m.Box(Iron.Shade(0.85), (0, 1.15, 0.3), (2.5, 1.5, 0.05)).Repeat(7, (0, 0, 0.18)).Snow();
            m.Cylinder(Steel, (-0.8, 2.7, 1.4), (0.8, 2.7, 1.4), 0.28).SnowCap(0.07);
            m.Box(IronDark, (0.5, 2.35, 1.4), (0.08, 0.3, 0.3)).MirrorX();
            // Group makes one part of what Insulator adds, so that Repeat copies the whole column.
            // Five ribs of 0.13 on the tank's top at 2.25 reach 2.9, where the cables on the next
            // line start; both use the same step of 0.55.
            m.Group(() => Insulator(m, (-0.55, 2.25, 0.6), ribs: 5)).Repeat(3, (0.55, 0, 0));
            m.Tube(Black, [(-0.55, 2.9, 0.6), (-0.55, 3.25, 1.1), (-0.55, 2.9, 1.85), (-0.55, 0, 1.9)], 0.025)
                .Repeat(3, (0.55, 0, 0));
        });

    public static Mesh BatteryTray =>
        ModelBuilder.Once(m =>
        {
            m.Box(Steel, default, (0.86, 0.02, 0.26), 0.006);
            m.Box(Iron, (0, 0.012, -0.125), (0.86, 0.03, 0.012));
            // The outline is in (z, y): a bracket under the tray, deepest at the back.
            m.ExtrudeSide(Iron, [(-0.1, 0), (0.13, 0), (0.13, -0.16)], 0.015).Move(0.38, 0, 0).MirrorX();
        });

    public static Mesh PowerPole =>
        ModelBuilder.Once(m =>
        {
            m.Limb(WoodDark, (0, -0.5, 0), (0, 7, 0), 0.19, 0.13, 8).Vary().Snow();
            m.Box(Wood, (0, 6.3, -0.17), (2.2, 0.12, 0.1)).SnowCap(0.05);
            m.Beam(IronDark, (0, 5.5, -0.17), (0.8, 6.28, -0.17), 0.04).MirrorX();
            // Two ribs on the crossarm's top at 6.36 reach 6.62, and the cable starts just inside
            // them at 6.6. A change to the ribs moves that end too.
            m.Group(() => Insulator(m, (0.95, 6.36, -0.17), ribs: 2)).MirrorX();
            m.Tube(Black, [(0.95, 6.6, -0.17), (0.55, 5.7, -0.25), (0.1, 5.2, -0.2), (0.1, 1.9, -0.24)], 0.022)
                .MirrorX();
            m.Box(Slate, (0, 1.5, -0.25), (1.24, 0.84, 0.1));
            m.Box(Teal, (0, 1.07, -0.35), (1.3, 0.03, 0.32));
            m.Box(Teal, (0, 1.94, -0.38), (1.4, 0.04, 0.42)).SnowCap(0.1);
            m.Box(Paper, (0, 1.85, -0.302), (0.2, 0.07, 0.004));
            m.Box(Ink, (0, 1.838, -0.305), (0.16, 0.008, 0.004)).Repeat(2, (0, 0.024, 0));
            // The parts from here on are mirrored to -x until the lambda ends; the single parts
            // and those with their own MirrorX stand above.
            using var _ = m.Mirrored();
            m.Box(Teal, (0.635, 1.5, -0.35), (0.03, 0.86, 0.32));
            // Turn would pivot on the door's own centre, so About sets the hinge at its inner
            // edge. The 14 degrees bring the outer edge about 0.14 towards the viewer.
            m.Box(Teal.Shade(1.1), (0.93, 1.5, -0.5), (0.58, 0.82, 0.025), 0.008)
                .About((0.65, 1.5, -0.5))
                .Turn(0, 14, 0);
            m.Box(Iron, (0.47, 1.5, -0.32), (0.1, 0.74, 0.05), 0.01);
        });

    public static Mesh SafeBody =>
        ModelBuilder.Once(m =>
        {
            var paint = RedDark.Shade(0.85);
            m.Box(IronDark, (0, 0.2, 0.05), (1, 0.4, 0.86), 0.03);
            // Floor and roof of the safe, at y = 0.44 and 1.46. With the sides and back they leave
            // the front open for SafeDoor.
            m.Box(paint, (0, 0.44, 0.05), (0.96, 0.08, 0.8), 0.02).Repeat(2, (0, 1.02, 0));
            m.Box(paint, (0.44, 0.95, 0.05), (0.08, 1.06, 0.8), 0.02).MirrorX();
            m.Box(Gunmetal, (0, 0.95, 0.41), (0.9, 1, 0.08));
            m.Box(Steel, (0, 0.95, 0.08), (0.8, 0.02, 0.6));
            // The hinges are on the +x side, opposite the door's handle.
            m.Cylinder(Brass, (0.43, 0.6, -0.39), (0.43, 0.74, -0.39), 0.028).Repeat(2, (0, 0.56, 0));
            m.Box(Paper, (-0.15, 0.99, 0), (0.26, 0.06, 0.34)).Turn(0, 10, 0);
            // The coins stand on the shelf, whose top is at 0.95 + 0.01 = 0.96.
            m.Cylinder(Gold, (0.18, 0.96, -0.1), (0.18, 1.03, -0.1), 0.035).Repeat(2, (0.08, 0, 0.06));
            m.Box(Olive, (0.05, 0.58, 0.05), (0.45, 0.2, 0.3), 0.02);
        });

    /// <summary>Centred on the keypad.</summary>
    public static Mesh SafeDoor =>
        ModelBuilder.Once(m =>
        {
            // The origin is in the middle of the front face, not on the hinge, so turning the bare
            // mesh would spin it about the keypad. To swing open it needs a pivot at its +x edge.
            m.Box(RedDark, (0, 0, 0.04), (0.8, 0.94, 0.08), 0.015);
            m.Box(Brass, (0, -0.41, 0), (0.7, 0.008, 0.004)).Repeat(2, (0, 0.82, 0));
            m.Box(Brass, (0.35, 0, 0), (0.008, 0.82, 0.004)).MirrorX();
            m.Box(Iron, (0, 0, -0.005), (0.32, 0.52, 0.03), 0.01);
            m.Box(Black, (0, 0.19, -0.02), (0.26, 0.08, 0.006));
            m.Ball(Brass, (0.143, -0.243, -0.02), 0.007, 5).Repeat(2, (0, 0.486, 0)).MirrorX();
            m.Cylinder(Brass, (-0.255, 0, 0), (-0.255, 0, -0.06), 0.025);
            // The spokes are spread at 120 degrees about the origin first and then moved on to the
            // spindle.
            m.Limb(Brass, (0, 0, -0.05), (0, 0.08, -0.05), 0.008, 0.013).Around(3, (0, 0, 1)).Move(-0.255, 0, 0);
        });

    public static Mesh SafeKey => ModelBuilder.Once(m => m.Box(Cream, default, (0.072, 0.072, 0.04), 0.008));

    /// <summary>
    /// The opening is 1.2 wide, from -0.6 to 0.6, and 2.21 high, which takes SteelDoor at 1.2 by
    /// 2.2 when its hinge is at x = -0.6.
    /// </summary>
    public static Mesh DoorFrame =>
        ModelBuilder.Once(m =>
        {
            m.Box(IronDark, (0.66, 1.15, 0), (0.12, 2.3, 0.36), 0.015).MirrorX();
            m.Box(IronDark, (0, 2.29, 0), (1.44, 0.16, 0.36), 0.015);
        });

    /// <summary>Hinged at the origin, reaching along +x.</summary>
    public static Mesh SteelDoor =>
        ModelBuilder.Once(m =>
        {
            m.Box(Navy.Shade(1.3), (0.6, 1.1, 0), (1.2, 2.2, 0.07), 0.01);
            m.Box(Navy, (0.6, 0.25, 0), (1.14, 0.12, 0.09), 0.01).Repeat(2, (0, 1.7, 0));
            // The first Repeat makes a row of six rivets, and the second copies the row on to the
            // upper band, 1.7 higher.
            m.Ball(Steel, (0.1, 0.25, -0.045), 0.016, 5).Repeat(6, (0.2, 0, 0)).Repeat(2, (0, 1.7, 0));
            // The slats are 0.085 deep against the door's 0.07 and so show on both faces.
            m.Box(Black, (0.6, 1.55, 0), (0.5, 0.025, 0.085)).Repeat(4, (0, 0.06, 0));
            m.Box(Iron, (0.96, 1.12, 0), (0.26, 0.42, 0.08), 0.008);
            m.Ball(Steel, (0.855, 0.94, -0.04), 0.008, 6).Repeat(2, (0.21, 0, 0)).Repeat(2, (0, 0.36, 0));
            m.Tube(Brass, [(0.96, 0.98, -0.03), (0.96, 0.98, -0.09), (0.8, 0.98, -0.09)], 0.012, 6).MirrorZ();
        });

    // The lock's own parts are measured in centimetres.
    public static Mesh LockFace =>
        ModelBuilder.Once(m =>
        {
            m.Cylinder(Gunmetal, default, (0, 0, -0.4), 8.8, 24);
            m.Torus(Brass, (0, 0, -0.4), 8.9, 0.4, 24, 4).Turn(90, 0, 0);
            // Twelve marks at 30 degrees. They begin at a radius of 7.35, outside the longest
            // pointer of LockPin, which ends at 7.05.
            m.Box(Grey, (0, 7.7, -0.42), (0.12, 0.7, 0.05)).Around(12, (0, 0, 1));
        });

    public static Mesh Pick =>
        ModelBuilder.Once(m =>
        {
            m.ExtrudeSide(SteelBright, [(1, 0), (-1.5, 0.6), (-5, 0.6), (-5, -0.7), (-1, -0.6)], 0.2);
            m.Box(Brass, (0, 0, -5), (0.8, 2, 0.4), 0.1);
            m.Limb(BarkRed, (0, 0, -5.2), (0, 0, -10), 0.7, 0.85).Vary();
            // The tool is laid out straight along z and tilted as a whole at the end, so new parts
            // belong above this line, untilted.
            m.All.Turn(-42, 0, 0);
        });

    /// <summary>
    /// The tip of the outline is at the origin, so the place given to the mesh is the very point
    /// that it shows.
    /// </summary>
    public static Mesh PointingHand =>
        ModelBuilder.Once(m =>
        {
            m.Extrude(
                    White,
                    [
                        (0, 0),
                        (0, -0.075),
                        (0.018, -0.058),
                        (0.031, -0.086),
                        (0.043, -0.08),
                        (0.03, -0.053),
                        (0.054, -0.053),
                    ],
                    0.004
                )
                .Glow();
        });

    public static Mesh SignalBulb(Color color) => ModelBuilder.Once(m => m.Ball(color, default, 0.03).Glow(), color);

    public static Mesh Battery(int code) =>
        ModelBuilder.Once(
            m =>
            {
                m.Box(Codes[code], default, (0.12, 0.16, 0.07), 0.01).Glow(0.15);
                m.Box(Black, (0, 0.068, 0), (0.124, 0.03, 0.074), 0.005);
                m.Cylinder(Copper, (0.032, 0.08, 0), (0.032, 0.102, 0), 0.012).MirrorX();
                Marks(m, code, Black, (0, -0.01, -0.036), 0.06);
            },
            code
        );

    /// <summary>
    /// The origin is where the battery's centre goes. The contacts' underside at 0.102 meets the
    /// tops of the battery's poles, and the ledge's top at -0.082 lies just below its base at
    /// -0.08, so these sizes are tied to Battery.
    /// </summary>
    public static Mesh BatterySocket(int code) =>
        ModelBuilder.Once(
            m =>
            {
                m.Box(Codes[code], (0, 0, 0.085), (0.18, 0.24, 0.06), 0.01).Glow(0.15);
                m.Box(Black, (0, 0, 0.055), (0.14, 0.2, 0.006));
                m.Box(Copper, (0.032, 0.108, 0.03), (0.02, 0.012, 0.08)).MirrorX();
                m.Box(Steel, (0, -0.088, 0.02), (0.13, 0.012, 0.09));
                Marks(m, code, Codes[code], (0, 0, 0.05), 0.06);
            },
            code
        );

    public static Mesh CablePlug(int code) =>
        ModelBuilder.Once(
            m =>
            {
                m.Box(Codes[code], default, (0.075, 0.055, 0.045), 0.01).Glow(0.3);
                // Two prongs at y = -0.012 and 0.012 stick out of the +x end.
                m.Box(Copper, (0.05, -0.012, 0), (0.03, 0.008, 0.008)).Repeat(2, (0, 0.024, 0));
                Marks(m, code, Black, (0, 0, -0.023), 0.03);
            },
            code
        );

    public static Mesh CableTerminal(int code) =>
        ModelBuilder.Once(
            m =>
            {
                m.Torus(Codes[code], (0, 0, 0.02), 0.052, 0.012, 12, 4).Turn(90, 0, 0).Glow(0.4);
                // The pale disc faces -z at z = 0.02, and the marks sit just in front of it at
                // 0.019.
                m.Cylinder(Cream, (0, 0, 0.02), (0, 0, 0.12), 0.048, 12);
                Marks(m, code, Black, (0, 0, 0.019), 0.035);
            },
            code
        );

    public static Mesh LockPin(int level) =>
        ModelBuilder.Once(
            m =>
            {
                // Levels count inwards: 0 spans radius 5.15 to 6.8, 1 spans 3.35 to 5 and 2 is a
                // solid disc of 3.2. That leaves 0.15 between neighbours, so that they can turn
                // one inside the other.
                var (outer, inner) = (6.8 - level * 1.8, level == 2 ? 0 : 5.15 - level * 1.8);
                // The profile is turned about a vertical axis, and the -90 degrees then lay it
                // towards -z, which puts the pin's face at z = -1.8.
                m.Lathe(
                        level % 2 == 0 ? Brass : Steel,
                        default,
                        [(outer, 0), (outer, 1.5), (outer - 0.25, 1.8), (inner, 1.8), (inner, 0)],
                        24
                    )
                    .Turn(-90, 0, 0)
                    .Vary(0.04);
                // A dark arrow whose tip passes the pin's edge by 0.25. The smaller coloured one
                // below is thicker and stands in front, which leaves the dark as a border.
                m.Extrude(Gunmetal, [(-1, outer - 1.6), (0, outer + 0.25), (1, outer - 1.6)], 0.2).Move(0, 0, -1.85);
                m.Extrude(Codes[level], [(-0.7, outer - 1.42), (0, outer - 0.1), (0.7, outer - 1.42)], 0.3)
                    .Move(0, 0, -1.9)
                    .Glow();
                // The slot is cut only for the middle pin. The comparison with 0 is exact because
                // level 2 is given 0 outright, not by subtraction.
                if (inner == 0)
                    m.Box(Black, (0, 0, -1.8), (0.6, 2, 0.1));
            },
            level
        );

    /// <summary>An arc as wide as the leeway that a pin is given.</summary>
    public static Mesh LockMark(int level) =>
        ModelBuilder.Once(
            m =>
            {
                // Five boxes from -16 to 16 degrees turn about the lock's centre through
                // About(default). At radius 7.7 a step of 8 degrees is 1.075 long, so boxes 1.12
                // wide join into one arc of about 40 degrees.
                for (int degrees = -16; degrees <= 16; degrees += 8)
                    m.Box(Codes[level], (0, 7.7, -0.6), (1.12, 1.3, 0.3)).About(default).Turn(0, 0, degrees).Glow();
            },
            level
        );

    /// <summary>
    /// Draws code + 1 bars and moves the row back by half its length to keep it centred. For code 2
    /// and height 0.06 the step is 0.0252 and the shift -0.0252, so the bars lie at -0.0252, 0 and
    /// 0.0252.
    /// </summary>
    static void Marks(ModelBuilder m, int code, Color color, Xyz centre, double height) =>
        m.Box(color, centre, (height * 0.2, height, 0.003))
            .Repeat(code + 1, (height * 0.42, 0, 0))
            .Move(-height * 0.21 * code, 0, 0);

    /// <summary>
    /// A rib is as high as the step between ribs, so they stack without gaps to 0.13 times `ribs`.
    /// </summary>
    static void Insulator(ModelBuilder m, Xyz foot, int ribs) =>
        m.Lathe(Brick, foot, [(0.05, 0), (0.13, 0.03), (0.05, 0.13)], 7).Repeat(ribs, (0, 0.13, 0));
}

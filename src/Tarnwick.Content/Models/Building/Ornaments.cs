/*
 * Builds the meshes of small furnishings from boxes, slabs, lathed profiles and tubes, with
 * measures written out by hand. The oil lamp, the ceiling lamp and the garland come as two meshes,
 * a body and a glowing shell a few millimetres larger, and the two have to keep the same shape and
 * place. The garland's pair does so by sharing OnGarland and GarlandBulbs; the lamps repeat their
 * numbers. Painting frames a square that Landscape fills with flat layers. PieceModels picks among
 * these meshes by kind, and KitModels sets a few of them in its fireside scene.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>Lamps, and things for the wall. Those that hang have their origin on the wall and face +z.</summary>
static class Ornaments
{
    /// <summary>
    /// PieceModels lays the record at this height, so the platter has to end just below it.
    /// </summary>
    public const float TurntableHeight = 0.15f;
    public const float ShelfDepth = 0.34f;
    public const float ShelfWidth = 1.1f;

    static readonly Color[] GarlandColors = [SignalRed, FlameCore, SignalGreen, Spark, Flame];

    /// <summary>Its top is level with the origin.</summary>
    public static Mesh Shelf =>
        ModelBuilder.Once(m =>
        {
            m.Slab(Plank, (-ShelfWidth / 2, -0.04, 0), (ShelfWidth / 2, 0, ShelfDepth), 0.01);
            // The bracket's profile is given as (z, y). Its upper edge at -0.04 meets the
            // underside of the plank, so the two have to move together.
            m.ExtrudeSide(WoodDark, [(0, -0.04), (0.27, -0.04), (0.1, -0.12), (0, -0.28)], 0.04)
                .Move(0.4, 0, 0)
                .MirrorX();
            // Books 0.04 wide at a pitch of 0.045, which leaves gaps of 0.005: the first spans x
            // from -0.52 to -0.48, the third from -0.43 to -0.39.
            foreach (var (i, cover) in new[] { RedDark, Navy, Olive }.Index())
                m.Slab(cover, (-0.52 + i * 0.045, 0, 0.03), (-0.48 + i * 0.045, m.Range(0.18, 0.25), 0.2));
        });

    /// <summary>A stone hearth that stands on the floor against a wall. Its flue ends at (0, 2.1, 0.28).</summary>
    public static Mesh Fireplace =>
        ModelBuilder.Once(m =>
        {
            m.Slab(StoneDark, (-0.8, 0, 0), (0.8, 0.1, 0.8), 0.02);
            m.Slab(Soot, (-0.5, 0.1, 0), (0.5, 1, 0.08));
            // Four courses of 0.2 carry the side pillars from 0.1 up to 0.9. The inner edge varies
            // from stone to stone, while the outer stays at 0.72.
            for (int row = 0; row < 4; row++)
                m.Slab(
                        Stone.Shade(m.Range(0.85, 1.15)),
                        (m.Range(0.38, 0.46), 0.1 + row * 0.2, 0),
                        (0.72, 0.3 + row * 0.2, 0.56),
                        0.03
                    )
                    .MirrorX();
            // Four stones side by side, centred on x from -0.54 to 0.54, bridge the pillars from
            // -0.72 to 0.72. They reach from 0.89 to 1.11 in height, and so sink slightly into the
            // pillars below and the mantel above.
            m.Box(StoneLight, (-0.54, 1, 0.28), (0.36, 0.22, 0.58), 0.03).Repeat(4, (0.36, 0, 0)).Vary();
            m.Slab(WoodDark, (-0.82, 1.1, 0), (0.82, 1.2, 0.68), 0.02);
            // The chimney narrows by 0.1 on either side and by 0.03 in depth with each row. The
            // last one, row 3, spans x from -0.28 to 0.28 and ends at 1.2 + 4 * 0.225 = 2.1, the
            // height given for the flue.
            for (int row = 0; row < 4; row++)
                m.Slab(
                    Stone.Shade(m.Range(0.85, 1.15)),
                    (row * 0.1 - 0.58, 1.2 + row * 0.225, 0),
                    (0.58 - row * 0.1, 1.425 + row * 0.225, 0.52 - row * 0.03),
                    0.03
                );
            m.Cylinder(BarkDark, (-0.3, 0.17, 0.42), (0.3, 0.19, 0.5), 0.06, 6, WoodCut);
            m.Cylinder(BarkDark, (-0.25, 0.18, 0.2), (0.25, 0.26, 0.3), 0.06, 6, WoodCut);
        });

    /// <summary>The wick is at (0, 0.17, 0.13).</summary>
    public static Mesh Candle =>
        ModelBuilder.Once(m =>
        {
            m.Extrude(Brass, [(0, -0.14), (0.06, -0.04), (0.06, 0.2), (0, 0.27), (-0.06, 0.2), (-0.06, -0.04)], 0.02);
            // The arm ends at (0, -0.02, 0.13), where the dish starts and over which the candle
            // stands. Move one and the others have to follow.
            m.Tube(Brass, [(0, -0.05, 0), (0, -0.08, 0.08), (0, -0.02, 0.13)], 0.01);
            m.Lathe(Brass, (0, -0.02, 0.13), [(0.015, 0), (0.055, 0.02), (0.05, 0.025)], 8);
            m.Cylinder(Cream, (0, 0, 0.13), (0, 0.16, 0.13), 0.022, 7);
        });

    /// <summary>A storm lantern that stands on its origin. The flame is at a height of 0.17.</summary>
    public static Mesh OilLamp =>
        ModelBuilder.Once(m =>
        {
            m.Lathe(Red, default, [(0.085, 0), (0.085, 0.05), (0.04, 0.085), (0.05, 0.1)], 8);
            m.Lathe(Glass, default, [(0.04, 0.1), (0.06, 0.16), (0.036, 0.25)], 8);
            m.Lathe(Red, default, [(0.06, 0.25), (0.035, 0.28), (0.035, 0.31), (0, 0.32)], 8);
            m.Tube(Red, [(0.07, 0.04, 0), (0.09, 0.12, 0), (0.085, 0.26, 0), (0.03, 0.29, 0)], 0.008, 4).MirrorX();
            m.Tube(Iron, [(0.085, 0.26, 0), (0.06, 0.38, 0), (0, 0.41, 0)], 0.004, 4).MirrorX();
        });

    /// <summary>
    /// Follows the profile of OilLamp's glass at the same heights, with radii larger by 0.003 or
    /// 0.004, so that it encloses the glass instead of sharing its surface.
    /// </summary>
    public static Mesh OilLampGlow =>
        ModelBuilder.Once(m => m.Lathe(Lamplight, default, [(0.043, 0.1), (0.064, 0.16), (0.039, 0.25)], 8).Glow());

    /// <summary>Hangs from its origin, with the bulb 0.62 metres below.</summary>
    public static Mesh CeilingLamp =>
        ModelBuilder.Once(m =>
        {
            m.Cylinder(IronDark, (0, 0.06, 0), (0, -0.03, 0), 0.05, 6);
            m.Cylinder(Rubber, default, (0, -0.45, 0), 0.007, 4);
            m.Lathe(Green, default, [(0.2, -0.58), (0.12, -0.5), (0.035, -0.47), (0.03, -0.42)], 10)
                .Paint(Cream, f => f.Normal.Y < -0.5);
            m.Ball(Glass, (0, -0.62, 0), 0.05, 6);
        });

    /// <summary>
    /// Has the same centre as the bulb of CeilingLamp, with a radius of 0.058 against 0.05, so that
    /// it covers the glass.
    /// </summary>
    public static Mesh CeilingLampGlow => ModelBuilder.Once(m => m.Ball(FlameCore, (0, -0.62, 0), 0.058, 6).Glow());

    public static Mesh Garland =>
        ModelBuilder.Once(m =>
        {
            m.Tube(PineDark, [.. Enumerable.Range(0, 13).Select(i => (Xyz)OnGarland(i))], 0.022, 4).Rough(0.008);
            GarlandBulbs(m, 0.03, 0);
        });

    /// <summary>
    /// The same bulbs as in Garland at a radius of 0.035 instead of 0.03, so that the lit ones
    /// enclose the unlit.
    /// </summary>
    public static Mesh GarlandGlow => ModelBuilder.Once(m => GarlandBulbs(m, 0.035, 1));

    public static Mesh ThermometerBoard =>
        ModelBuilder.Once(m =>
        {
            // Each layer stands a little further out than the one beneath: the wood ends at z =
            // 0.024, the paper at 0.027, the ink at 0.029 and the red column at 0.03. At equal
            // depths they would flicker through each other.
            m.Box(WoodLight, (0, 0, 0.012), (0.22, 0.5, 0.024), 0.008);
            m.Box(Paper, (0, 0, 0.025), (0.15, 0.42, 0.004));
            m.Box(Red, (0, -0.04, 0.028), (0.016, 0.24, 0.004));
            m.Ellipsoid(Red, (0, -0.17, 0.026), (0.025, 0.025, 0.008), 6);
            m.Box(Ink, (0.04, -0.1, 0.028), (0.035, 0.006, 0.002)).Repeat(6, (0, 0.055, 0));
        });

    public static Mesh HungGuitar =>
        ModelBuilder.Once(m =>
        {
            m.Add(PropModels.BareGuitar).Turn(0, 180, 0).Move(0, -0.48, 0.06);
            m.Cylinder(WoodDark, (0.04, 0.38, 0), (0.04, 0.4, 0.12), 0.012, 5).MirrorX();
        });

    /// <summary>A record player's case, without the record and the arm.</summary>
    public static Mesh Turntable =>
        ModelBuilder.Once(m =>
        {
            m.Box(WoodDark, (0, 0.07, 0), (0.56, 0.14, 0.44), 0.015);
            // Rises out of the case, whose top is at 0.14, and stops 0.002 short of
            // TurntableHeight, which keeps its top apart from a record laid there.
            m.Cylinder(Steel, (0.06, 0.13, 0), (0.06, TurntableHeight - 0.002, 0), 0.17, 12);
            m.Box(Palette.Canvas, (0.06, 0.07, 0.22), (0.34, 0.07, 0.01));
            m.Cylinder(Brass, (-0.22, 0.07, 0.22), (-0.22, 0.07, 0.24), 0.018, 6).Repeat(2, (0.06, 0, 0));
            m.Box(Wood, (0, 0.33, -0.23), (0.56, 0.4, 0.03), 0.01);
        });

    public static Mesh Calendar =>
        ModelBuilder.Once(m =>
        {
            m.Box(WoodDark, (0, 0, 0.008), (0.44, 0.54, 0.016), 0.005);
            // The sheet ends at y = 0.1, just where the red header begins.
            m.Box(Paper, (0, -0.07, 0.02), (0.38, 0.34, 0.012));
            m.Box(Red, (0, 0.17, 0.02), (0.38, 0.14, 0.012));
            m.Box(Steel, (-0.14, 0.24, 0.026), (0.012, 0.045, 0.012)).Repeat(5, (0.07, 0, 0));
        });

    /// <summary>0 is a sunset over peaks, 1 a moonlit forest, 2 a red cabin by a lake.</summary>
    public static Mesh Painting(int subject) =>
        ModelBuilder.Once(
            m =>
            {
                // w and h are half the picture's width and height. Any subject but 0 and 1 gets
                // the last frame, as it gets the last landscape.
                var (w, h, frame) = subject switch
                {
                    0 => (0.45, 0.28, Brass),
                    1 => (0.26, 0.34, WoodLight),
                    _ => (0.34, 0.27, WoodDark),
                };
                // The copy is shifted down by 2 * h + 0.04, from h + 0.02 to -h - 0.02. For
                // subject 0 the bars lie at 0.3 and -0.3.
                m.Box(frame, (0, h + 0.02, 0.02), (2 * w + 0.1, 0.06, 0.05), 0.012).Repeat(2, (0, -2 * h - 0.04, 0));
                m.Box(frame, (w + 0.02, 0, 0.02), (0.06, 2 * h, 0.05), 0.012).MirrorX();
                // Stretches the square from -1 to 1 to the inside of the frame. Depth keeps its
                // scale, or the spacing of the layers would change.
                m.Group(() => Landscape(m, subject)).Scale(w, h, 1);
            },
            subject
        );

    /// <summary>
    /// Steps 0 to 12 run from x = -0.6 to 0.6 in two swags. The sine is zero at steps 0, 6 and 12,
    /// where the string is held at y = 0.06; at steps 3 and 9 it sags to -0.1.
    /// </summary>
    static Vector3 OnGarland(int step) =>
        new(step * 0.1f - 0.6f, 0.06f - 0.16f * MathF.Abs(MathF.Sin(step * MathF.PI / 6)), 0.04f);

    static void GarlandBulbs(ModelBuilder m, double radius, double glow)
    {
        // Thirteen bulbs, one for each point of the string in Garland; the two counts have to
        // agree. Colours repeat after five, and a glow of 0 dims them to 0.7.
        for (int i = 0; i < 13; i++)
            m.Ball(
                    GarlandColors[i % GarlandColors.Length].Shade(0.7 + 0.3 * glow),
                    OnGarland(i) + new Vector3(0, -0.04f, 0.02f),
                    radius,
                    5
                )
                .Glow(glow);
    }

    // Flat shapes on a square from -1 to 1, each a little in front of the last.
    static void Landscape(ModelBuilder m, int subject)
    {
        double depth = 0.01;
        // Depth grows before each use, so the order of calls decides what covers what. The forest
        // has the most layers, ten, and reaches 0.025, still behind the frame's front at 0.045.
        ModelPart Daub(Color color, params Xy[] outline) =>
            m.Extrude(color, outline, 0.002).Move(0, 0, depth += 0.0015);
        void Peak(Color color, double x, double half, double top) =>
            Daub(color, (x - half, -0.5), (x + half, -0.5), (x, top));

        var (low, high, land, ground) = subject switch
        {
            0 => (Amber, Purple, Navy, Pink),
            1 => (Blue, Ink, PineDark, SnowShade),
            _ => (Cream, Palette.Sky, Pine, IceDeep),
        };
        Daub(low, (-1, -1), (1, -1), (1, 1), (-1, 1)).FadeUpTo(high);
        Daub(FlameCore, (0.25, 0.45), (0.33, 0.3), (0.49, 0.3), (0.57, 0.45), (0.49, 0.6), (0.33, 0.6));
        Peak(land.Shade(1.4), -0.35, 0.65, 0.65);
        Peak(land, 0.45, 0.55, 0.25);
        // Runs for the forest alone. Its five trees stand at x from -0.8 to 0.8 and, at 0.18 to
        // either side, stay within the square.
        for (int tree = 0; subject == 1 && tree < 5; tree++)
            Peak(Black, tree * 0.4 - 0.8, 0.18, m.Range(0, 0.5));
        // Comes after the peaks and trees to cover their feet at y = -0.5.
        Daub(ground, (-1, -1), (1, -1), (1, -0.45), (-1, -0.5));
        if (subject != 2)
            return;
        Daub(Red, (-0.6, -0.55), (-0.1, -0.55), (-0.1, -0.2), (-0.6, -0.2));
        Daub(White, (-0.68, -0.2), (-0.02, -0.2), (-0.35, 0.05));
    }
}

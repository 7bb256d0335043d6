/*
 * Builds the item meshes for food, drink and a first-aid kit, in metres. Recurring containers come
 * from Bottle, Tin, Bowl and Mug, which draw into the builder they are handed; the property then
 * adds what tells its item apart. Lathe profiles are (radius, height) pairs, and a ring on a
 * straight wall is there to mark where Paint may change the colour. Labels and emblems stand a
 * millimetre or so outside the surface beneath them, so a changed radius or depth has to be
 * carried over to them.
 */
namespace Tarnwick.Content;

static partial class ItemModels
{
    public static Mesh Water => ModelBuilder.Once(m => Bottle(m, Palette.Ice, Palette.White, Palette.Blue, neck: 0.02));

    public static Mesh Mineral =>
        ModelBuilder.Once(m => Bottle(m, Palette.IceDeep, Palette.Cream, Palette.Red, neck: 0.06));

    public static Mesh Tarhun =>
        ModelBuilder.Once(m => Bottle(m, Palette.Green, Palette.Yellow, Palette.Pine, neck: 0.08));

    public static Mesh FruitDrink =>
        ModelBuilder.Once(m =>
        {
            // The ring at 0.1 leaves the wall straight but splits it in two, because Paint decides
            // by face centre: the lower band has its centre at 0.055 and stays berry, the upper
            // one at 0.1075 becomes glass. Without that ring the colour could not change there.
            m.Lathe(Palette.Berry, (0, 0, 0), [(0.04, 0), (0.048, 0.01), (0.048, 0.1), (0.048, 0.115), (0.036, 0.135)])
                .Paint(Palette.Glass, f => f.Centre.Y > 0.1);
            m.Lathe(Palette.Cream, (0, 0.118, 0), [(0.054, 0), (0.038, 0.014), (0.04, 0.03), (0, 0.032)]).Vary(0.1);
            // The string lies where the cover is narrowest, radius 0.038 at 0.118 + 0.014 = 0.132;
            // move it with the cover.
            m.Torus(Palette.Rope, (0, 0.133, 0), 0.039, 0.003, 10, 3);
            m.Box(Palette.Paper, (0, 0.055, 0.044), (0.044, 0.04, 0.01));
        });

    public static Mesh Lemonade =>
        ModelBuilder.Once(m =>
        {
            // After the rim at 0.127 the profile turns inwards and down to 0.122, which sinks the
            // lid by 0.005. The tall wall has its centre at 0.06 and stays yellow, while the
            // sloping ends, at 0.004 and 0.117, fall outside the two limits and turn to metal.
            m.Lathe(
                    Palette.Yellow,
                    (0, 0, 0),
                    [
                        (0.027, 0),
                        (0.034, 0.008),
                        (0.034, 0.112),
                        (0.028, 0.122),
                        (0.029, 0.127),
                        (0.025, 0.127),
                        (0.025, 0.122),
                        (0, 0.122),
                    ],
                    12
                )
                .Paint(Palette.SteelBright, f => f.Centre.Y is < 0.008f or > 0.112f);
            // This disc starts inside the can and ends at z 0.035, just beyond the wall's 0.034,
            // so only its front shows.
            m.Cylinder(Palette.Leaf, (0, 0.06, 0.02), (0, 0.06, 0.035), 0.024, 10);
            m.Ellipsoid(Palette.FlameCore, (0, 0.06, 0.035), (0.018, 0.012, 0.004), 6).Turn(0, 0, 30);
            m.Box(Palette.Iron, (0, 0.124, 0.004), (0.01, 0.002, 0.024));
        });

    public static Mesh Beans =>
        ModelBuilder.Once(m =>
        {
            Tin(m, Palette.Teal, 0.042, 0.11);
            // Three beans step down from y 0.064 to 0.044, which puts the middle one at 0.054,
            // about half the height of the tin.
            m.Ellipsoid(Palette.Orange, (-0.014, 0.064, 0.041), (0.013, 0.008, 0.005), 6)
                .Turn(0, 0, 35)
                .Repeat(3, (0.014, -0.01, 0.001));
        });

    public static Mesh Stew =>
        ModelBuilder.Once(m =>
        {
            Tin(m, Palette.RedDark, 0.052, 0.085);
            // Only the right half of the emblem is listed; it starts and ends on x = 0 so that the
            // mirrored half closes it. The depth of 0.108 just exceeds the label's width of 2 ×
            // 0.053 = 0.106, so the emblem shows on the front and the back.
            m.Extrude(
                    Palette.Cream,
                    [(0, 0.018), (0.011, 0.024), (0.014, 0.048), (0.024, 0.066), (0.008, 0.056), (0, 0.057)],
                    0.108
                )
                .MirrorX();
        });

    public static Mesh Pate =>
        ModelBuilder.Once(m =>
        {
            Tin(m, Palette.Amber, 0.044, 0.032);
            // Fills the sunken lid, from its floor at 0.032 - 0.004 = 0.028 to just under the rim.
            m.Cylinder(Palette.Cream, (0, 0.028, 0), (0, 0.031, 0), 0.033, 12);
            m.Torus(Palette.Iron, (0, 0.033, 0.014), 0.01, 0.0025, 8, 3);
        });

    public static Mesh CannedFish =>
        ModelBuilder.Once(m =>
        {
            // Tin makes round tins only, so the group is stretched along x into an oval. The fish
            // stays outside the group and has its own scale; inside, it would be stretched as
            // well.
            m.Group(() =>
                {
                    Tin(m, Palette.Blue, 0.042, 0.03);
                    m.Cylinder(Palette.Navy, (0, 0.026, 0), (0, 0.029, 0), 0.035, 12);
                })
                .Scale(1.5, 1, 1);
            // Scaled to 0.3, the outline reaches 0.145 × 0.3 = 0.044 along x, inside the lid
            // disc's 0.035 × 1.5 = 0.053.
            m.ExtrudePlan(Palette.SteelBright, FishOutline, 0.029, 0.031).Scale(0.3, 1, 0.36);
        });

    public static Mesh DriedFish =>
        ModelBuilder.Once(m =>
        {
            // The thin plate supplies the fins and tail, and the ellipsoid laid over it supplies
            // the body.
            m.ExtrudePlan(Palette.Clay, FishOutline, 0, 0.008).Vary();
            m.Ellipsoid(Palette.Sand, (0.025, 0.008, 0), (0.105, 0.013, 0.036))
                .Paint(Palette.Driftwood, f => f.Centre.Z < -0.008)
                .Vary(0.12);
            m.Ball(Palette.Black, (0.098, 0.016, -0.006), 0.005, 5);
            // Turned last, so that the body, the eye and the paint limit above can be given with
            // the fish lying straight along x.
            m.All.Turn(0, 30, 0);
        });

    public static Mesh Meat =>
        ModelBuilder.Once(m =>
        {
            // The sections are (x, y, z, radius), running from the thick end to the thin one; the
            // bone starts at x 0.04, inside the last section at 0.05, so the joint is covered.
            m.Loft(
                    Palette.MeatCooked.Shade(1.25f),
                    [
                        (-0.11, 0.05, 0, 0.02),
                        (-0.085, 0.05, 0, 0.048),
                        (-0.03, 0.05, 0, 0.054),
                        (0.02, 0.055, 0, 0.036),
                        (0.05, 0.06, 0, 0.017),
                    ]
                )
                .Rough(0.003)
                .Vary(0.16);
            m.Cylinder(Palette.Bone, (0.04, 0.058, 0), (0.11, 0.07, 0), 0.01, 6);
            m.Ball(Palette.Bone, (0.115, 0.071, 0.009), 0.014, 6).MirrorZ();
        });

    public static Mesh Berries =>
        ModelBuilder.Once(m =>
        {
            m.Ellipsoid(Palette.Leaf, (0.055, 0.012, -0.02), (0.05, 0.004, 0.024), 6).Turn(0, 20, 14).Around(3).Vary();
            m.Ball(Palette.Berry, (0.032, 0.026, 0), 0.02, 6).Around(5).Vary(0.14);
            m.Ball(Palette.Berry.Shade(1.2f), (0.017, 0.054, 0.006), 0.019, 6).Around(3).Vary(0.14);
        });

    public static Mesh Bread =>
        ModelBuilder.Once(m =>
        {
            // The ellipsoid reaches down to 0.04 - 0.055 = -0.015; Warp lifts whatever lies below
            // zero to y = 0, which gives the loaf a flat base.
            m.Ellipsoid(Palette.Bread, (0, 0.04, 0), (0.13, 0.055, 0.068), 10)
                .Warp(p => p.WithY(MathF.Max(p.Y, 0)))
                .FadeUpTo(Palette.Mushroom)
                .Vary(0.05);
            m.Ellipsoid(Palette.Cream, (-0.05, 0.083, 0), (0.009, 0.012, 0.04), 6)
                .Turn(0, 25, 0)
                .Repeat(3, (0.05, 0.001, 0));
        });

    public static Mesh ChocoBar =>
        ModelBuilder.Once(m =>
        {
            // Two repeats make a grid of 3 × 2 pieces. A piece 0.021 wide on a step of 0.022
            // leaves a groove of 0.001.
            m.Box(Palette.Bark, (-0.022, 0.007, -0.07), (0.021, 0.014, 0.024), 0.003)
                .Repeat(3, (0.022, 0, 0))
                .Repeat(2, (0, 0, 0.025));
            m.Box(Palette.SteelBright, (0, 0.008, -0.026), (0.071, 0.016, 0.018)).Rough(0.002);
            m.Box(Palette.Purple, (0, 0.009, 0.032), (0.072, 0.018, 0.104), 0.002);
            m.Box(Palette.Gold, (0, 0.009, 0.03), (0.073, 0.019, 0.024));
            m.All.Turn(0, -25, 0);
        });

    public static Mesh Soup =>
        ModelBuilder.Once(m =>
        {
            Bowl(m, Palette.White, Palette.Orange);
            // The soup's surface is at 0.056 and the chunks span 0.05 to 0.064, so they look half
            // sunk.
            m.Box(Palette.MeatCooked, (0.035, 0.057, 0), (0.02, 0.014, 0.018), 0.004).Around(4);
            m.Box(Palette.Leaf, (0.016, 0.058, 0.016), (0.012, 0.004, 0.008)).Around(3);
        });

    public static Mesh BoiledBuckwheat =>
        ModelBuilder.Once(m =>
        {
            Bowl(m, Palette.WoodLight, Palette.MeatCooked);
            m.Blob(Palette.MeatCooked, (0, 0.056, 0), (0.066, 0.03, 0.066), 0.1, 11).Vary(0.3);
            m.Box(Palette.FlameCore, (0, 0.088, 0), (0.022, 0.012, 0.018), 0.003);
        });

    public static Mesh BerryTea =>
        ModelBuilder.Once(m =>
        {
            Mug(m, Palette.White, Palette.Berry);
            m.Ball(Palette.Berry, (-0.01, 0.04, 0.042), 0.009, 6).Repeat(2, (0.017, -0.004, 0));
            m.Ellipsoid(Palette.Leaf, (0, 0.055, 0.043), (0.012, 0.006, 0.003), 5);
        });

    public static Mesh ForestTea =>
        ModelBuilder.Once(m =>
        {
            Mug(m, Palette.Green, Palette.Amber);
            m.Extrude(Palette.Cream, [(0, 0.07), (0.016, 0.042), (0.007, 0.042), (0.02, 0.02), (0, 0.02)], 0.09)
                .MirrorX();
        });

    public static Mesh Coffee => ModelBuilder.Once(m => Mug(m, Palette.Red, Palette.BarkDark));

    public static Mesh Mocha =>
        ModelBuilder.Once(m =>
        {
            // Rings at 0.035 and 0.085 bound the sleeve: the face centre between them is 0.06,
            // while its neighbours at 0.0175 and 0.1025 keep the colour of the cup.
            m.Lathe(Palette.Cream, (0, 0, 0), [(0.03, 0), (0.034, 0.035), (0.04, 0.085), (0.044, 0.12)], 12)
                .Paint(Palette.Leather, f => f.Centre.Y is > 0.035f and < 0.085f);
            m.Lathe(
                Palette.BarkDark,
                (0, 0.118, 0),
                [(0.047, 0), (0.047, 0.008), (0.04, 0.01), (0.038, 0.02), (0.032, 0.016), (0, 0.016)],
                12
            );
            m.Ellipsoid(Palette.Cream, (0, 0.06, 0.036), (0.011, 0.014, 0.004), 6);
        });

    public static Mesh FirstAidKit =>
        ModelBuilder.Once(m =>
        {
            m.Box(Palette.White, (0, 0.075, 0), (0.21, 0.15, 0.075), 0.014);
            m.Box(Palette.Green, (0, 0.075, 0), (0.09, 0.028, 0.079));
            // The two bars differ in depth by 0.0002 so that their faces do not share a plane
            // where they cross, which would flicker.
            m.Box(Palette.Green, (0, 0.075, 0), (0.028, 0.09, 0.0792));
            m.Tube(
                Palette.IronDark,
                [(-0.04, 0.148, 0), (-0.033, 0.176, 0), (0.033, 0.176, 0), (0.04, 0.148, 0)],
                0.006
            );
        });

    public static Mesh SukhPai =>
        ModelBuilder.Once(m =>
        {
            m.Box(Palette.Olive, (0, 0.1, 0), (0.16, 0.2, 0.07), 0.018).Rough(0.003).Vary();
            m.Box(Palette.Olive.Shade(0.75f), (0, 0.21, 0), (0.16, 0.035, 0.008));
            m.Box(Palette.Sand, (0, 0.095, 0), (0.1, 0.1, 0.078));
            // One spike is drawn from the centre, copied five times about the z axis and only then
            // raised to the label. Raised first, it would be copied round the wrong centre. Its
            // depth of 0.081 clears the label's 0.078.
            m.Extrude(Palette.RedDark, [(0, 0.04), (0.011, 0.014), (-0.011, 0.014), (0, -0.002)], 0.081)
                .Around(5, (0, 0, 1))
                .Move(0, 0.095, 0);
        });

    public static Mesh CranberryInSugar =>
        ModelBuilder.Once(m =>
        {
            m.Box(Palette.Berry, (0, 0.02, 0), (0.13, 0.04, 0.09), 0.003);
            m.Box(Palette.Pink, (0, 0.075, -0.055), (0.13, 0.08, 0.005)).Turn(-16, 0, 0);
            m.Ball(Palette.Berry, (0, 0.078, -0.055), 0.018, 6).Scale(1, 1, 0.4);
            // Four along x and two along z give eight berries.
            m.Ball(Palette.White, (-0.044, 0.046, -0.018), 0.016, 6).Repeat(4, (0.029, 0, 0)).Repeat(2, (0, 0, 0.036));
        });

    public static Mesh Salo =>
        ModelBuilder.Once(m =>
        {
            (Color Colour, double Top)[] layers =
            [
                (Palette.Fat, 0.018),
                (Palette.Pink, 0.028),
                (Palette.White, 0.044),
                (Palette.Meat, 0.05),
                (Palette.Fat, 0.064),
                (Palette.Bread, 0.072),
            ];
            var bottom = 0.0;
            foreach (var (colour, top) in layers)
            {
                // Each layer is drawn twice: once in the standing block, where it runs from bottom
                // to top in height, and once in the slice cut from it, where the same span runs
                // along z from 0.04. The second layer, for example, fills heights 0.018 to 0.028
                // in the block and z 0.058 to 0.068 in the slice.
                m.Slab(colour, (-0.07, bottom, -0.05), (0.07, top, 0.03));
                m.Slab(colour, (-0.06, 0, 0.04 + bottom), (0.07, 0.01, 0.04 + top));
                // The list holds upper edges, not thicknesses, so the next layer starts where this
                // one ended; the values must keep rising.
                bottom = top;
            }
        });

    /// <summary>
    /// A closed outline seen from above, as (x, z) pairs with the nose at +x and the tail at -x,
    /// listed once round without crossing itself. It is given at the full size of DriedFish;
    /// CannedFish scales it down.
    /// </summary>
    static Xy[] FishOutline =>
        [
            (0.14, 0),
            (0.09, 0.03),
            (0.02, 0.042),
            (-0.05, 0.026),
            (-0.095, 0.008),
            (-0.145, 0.04),
            (-0.128, 0),
            (-0.145, -0.04),
            (-0.095, -0.008),
            (-0.04, -0.03),
            (-0.025, -0.058),
            (0.02, -0.042),
            (0.09, -0.03),
        ];

    /// <summary>
    /// The neck length is added to the mouth and to both ends of the cap, so the cap keeps gripping
    /// the top 0.007 of the glass. With neck 0.02 the mouth is at 0.205 and the cap spans 0.198 to
    /// 0.216.
    /// </summary>
    static void Bottle(ModelBuilder m, Color glass, Color label, Color cap, double neck)
    {
        m.Lathe(
                glass,
                (0, 0, 0),
                [(0.032, 0), (0.04, 0.01), (0.04, 0.135), (0.033, 0.16), (0.016, 0.185), (0.014, 0.185 + neck)]
            )
            .Vary(0.07);
        m.Cylinder(label, (0, 0.05, 0), (0, 0.115, 0), 0.0415, 10);
        // The band is a hair wider than the label, which is a hair wider than the glass (0.0422,
        // 0.0415, 0.04); that order keeps them visible.
        m.Cylinder(cap, (0, 0.074, 0), (0, 0.092, 0), 0.0422, 10);
        m.Cylinder(cap, (0, 0.178 + neck, 0), (0, 0.196 + neck, 0), 0.018);
    }

    /// <summary>
    /// Makes a tin with raised rims and a lid 0.004 below the top. The given radius is that of the
    /// wall, and the rims add 0.002, so a tin of 0.042 is 0.088 across in all.
    /// </summary>
    static void Tin(ModelBuilder m, Color label, double radius, double height)
    {
        var rim = radius + 0.002;
        m.Lathe(
            Palette.Steel,
            (0, 0, 0),
            [
                (rim, 0),
                (rim, 0.005),
                (radius, 0.006),
                (radius, height - 0.006),
                (rim, height - 0.005),
                (rim, height),
                (radius - 0.003, height),
                (radius - 0.004, height - 0.004),
                (0, height - 0.004),
            ],
            12
        );
        // The label lies between wall and rim in radius and stops 0.008 short of both ends, so the
        // height must be more than 0.016 for it to exist at all.
        m.Cylinder(label, (0, 0.008, 0), (0, height - 0.008, 0), radius + 0.001, 12);
    }

    /// <summary>
    /// The profile climbs the outside, crosses the rim at 0.068 and comes down the inside to the
    /// middle, so the bowl is hollow and has thickness.
    /// </summary>
    static void Bowl(ModelBuilder m, Color ware, Color contents)
    {
        m.Lathe(
            ware,
            (0, 0, 0),
            [(0.04, 0), (0.04, 0.008), (0.068, 0.03), (0.082, 0.068), (0.076, 0.068), (0.06, 0.03), (0, 0.02)],
            12
        );
        // The radius of 0.072 ends within the ware, whose wall at the height of 0.056 runs from
        // about 0.071 to 0.078, so no gap shows round the food. Callers place their toppings
        // against this surface at 0.056.
        m.Cylinder(contents, (0, 0.05, 0), (0, 0.056, 0), 0.072, 12);
        m.Beam(Palette.Steel, (-0.03, 0.05, -0.02), (-0.095, 0.115, -0.05), 0.012, 0.004);
    }

    /// <summary>
    /// Draws a hollow mug with a dark rim and a handle on the -x side, which leaves the +z front
    /// free for a caller's emblem.
    /// </summary>
    static void Mug(ModelBuilder m, Color enamel, Color drink)
    {
        m.Lathe(
            enamel,
            (0, 0, 0),
            [(0.036, 0), (0.043, 0.008), (0.043, 0.09), (0.038, 0.09), (0.038, 0.02), (0, 0.02)],
            12
        );
        m.Torus(Palette.Navy, (0, 0.09, 0), 0.041, 0.0035, 12, 4);
        // Slightly wider than the inside radius of 0.038, so the edge of the drink is hidden in
        // the wall.
        m.Cylinder(drink, (0, 0.07, 0), (0, 0.082, 0), 0.039, 12);
        // Both ends sit at x -0.04, between the inner wall at 0.038 and the outer one at 0.043, so
        // the handle joins without poking through.
        m.Tube(
            enamel,
            [(-0.04, 0.074, 0), (-0.066, 0.072, 0), (-0.072, 0.05, 0), (-0.06, 0.028, 0), (-0.04, 0.022, 0)],
            0.006
        );
    }
}

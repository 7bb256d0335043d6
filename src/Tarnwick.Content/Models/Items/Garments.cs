/*
 * Builds each wearable as a Garment, and finds one by its item's name through Of. Hats go through
 * Piece and are modelled about the head's centre. Top, Trousers and Shoes take the body's own
 * shapes from Figure, enlarged by an ease, then add trim and run or place the details that set one
 * garment apart. The order inside those helpers matters, because a detail that uses m.All changes
 * only what has been built so far.
 */
namespace Tarnwick.Content;

/// <summary>The sixteen things to wear, under the names of their items.</summary>
static class Garments
{
    public static Garment KnitHat =>
        Piece(m =>
        {
            m.Lathe(
                    Palette.Red,
                    (0, 0.045, -0.008),
                    [(0.108, 0), (0.104, 0.05), (0.08, 0.095), (0.035, 0.122), (0, 0.126)]
                )
                .Vary();
            // The band's radius of up to 0.117 keeps it outside the crown, which is 0.108 at its
            // widest.
            m.Lathe(Palette.Wool, (0, 0.038, -0.008), [(0.11, 0), (0.117, 0.008), (0.116, 0.04), (0.104, 0.046)], 14)
                .Vary(0.1);
            // The bobble's underside, at 0.16, is sunk into the crown, which ends at 0.045 + 0.126
            // = 0.171.
            m.Blob(Palette.Wool, (0, 0.19, -0.008), (0.032, 0.03, 0.032)).Vary();
        });

    public static Garment RabbitHat =>
        Piece(m =>
        {
            m.Lathe(Palette.FurWhite, (0, 0.038, -0.008), [(0.108, 0), (0.128, 0.02), (0.126, 0.08), (0.1, 0.1)], 12)
                .Rough(0.006)
                .Vary(0.1);
            m.Ellipsoid(Palette.FurTan, (0, 0.125, -0.008), (0.095, 0.04, 0.095)).Vary();
            m.Blob(Palette.FurWhite, (0.12, 0.01, -0.05), (0.026, 0.045, 0.026)).Vary();
        });

    public static Garment TrapperHat =>
        Piece(m =>
        {
            m.Lathe(Palette.Olive, (0, 0.04, -0.008), [(0.112, 0), (0.112, 0.06), (0.08, 0.105), (0, 0.118)]).Vary();
            m.Box(Palette.FurTan, (0, 0.09, 0.105), (0.17, 0.085, 0.04), 0.015).Rough(0.004).Vary(0.12);
            // Turned before it is mirrored, so the two flaps lean opposite ways.
            m.Box(Palette.FurTan, (0.112, -0.005, -0.015), (0.036, 0.19, 0.12), 0.016)
                .Turn(0, 0, 5)
                .Rough(0.004)
                .Vary(0.12)
                .MirrorX();
            m.Box(Palette.FurTan, (0, 0.02, -0.11), (0.18, 0.12, 0.035), 0.015).Vary(0.12);
        });

    public static Garment WolfHood =>
        Piece(m =>
        {
            m.Ellipsoid(Palette.FurGrey, (0, 0.085, -0.015), (0.12, 0.075, 0.128)).Rough(0.004).Vary(0.12);
            m.Blob(Palette.FurGrey, (0, -0.04, -0.07), (0.135, 0.15, 0.085), 0.1).Vary(0.12);
            // Faces whose normal has a y above 0.5, those within 60 degrees of straight up, turn
            // dark; the sides and underside stay white.
            m.Limb(Palette.FurWhite, (0, 0.095, 0.08), (0, 0.078, 0.185), 0.045, 0.024)
                .Paint(Palette.FurDark, f => f.Normal.Y > 0.5);
            m.Ball(Palette.Black, (0, 0.086, 0.187), 0.014, 5);
            using var _ = m.Mirrored();
            m.Cone(Palette.FurDark, (0.07, 0.13, -0.01), (0.095, 0.225, -0.01), 0.038, 4);
            m.Ball(Palette.Amber, (0.046, 0.122, 0.082), 0.009, 5);
            m.Limb(Palette.FurWhite, (0.1, 0.05, 0.01), (0.095, -0.14, 0.035), 0.036, 0.018).Vary(0.1);
        });

    public static Garment Sweater =>
        Top(
            Palette.Teal,
            Palette.Wool,
            ease: 0.012,
            hem: 0.92,
            m =>
            {
                // Colours the trunk faces between Figure.Trunk's rings at 1.27 and 1.34, whose
                // centres lie near 1.305. The hem and collar are outside that range, and the
                // sleeves are separate meshes. The diamonds are added afterwards at the same
                // height, so they keep their red.
                m.All.Paint(Palette.Wool, f => f.Centre.Y is > 1.27f and < 1.34f);
                m.Box(Palette.Red, (-0.06, 1.305, 0.124), (0.026, 0.026, 0.016)).Turn(0, 0, 45).Repeat(3, (0.06, 0, 0));
            }
        );

    public static Garment Parka =>
        Top(
            Palette.Orange,
            Palette.Navy,
            ease: 0.03,
            hem: 0.8,
            m =>
            {
                // The front of 0.155 has to exceed the chest's depth, 0.12 + 0.03 = 0.15, or the
                // strip would sink into the cloth.
                Fastening(m, Palette.Navy, 0.155, 0.82);
                m.Box(Palette.Orange.Shade(0.8f), (0.105, 0.95, 0.128), (0.1, 0.12, 0.035), 0.01)
                    .Turn(0, 24, 0)
                    .MirrorX();
                m.Torus(Palette.FurTan, (0, 1.52, -0.025), 0.115, 0.036, 10).Turn(16, 0, 0).Rough(0.008).Vary(0.12);
            }
        );

    public static Garment DeerJacket =>
        Top(
            Palette.FurTan,
            Palette.Cream,
            ease: 0.026,
            hem: 0.87,
            m =>
            {
                Fastening(m, Palette.Cream, 0.148, 0.89);
                m.Box(Palette.LeatherDark, (0, 1.02, 0.162), (0.07, 0.014, 0.014)).Repeat(4, (0, 0.11, 0));
            }
        );

    public static Garment BearCoat =>
        Top(
            Palette.FurBrown,
            Palette.BarkDark,
            ease: 0.04,
            hem: 0.64,
            m =>
            {
                // Comes first so that only the coat, hem and collar get the fur's roughness, and
                // the belt and buckle stay smooth.
                m.All.Rough(0.007).Vary(0.12);
                m.Blob(Palette.BarkDark, (0, 1.46, -0.01), (0.26, 0.085, 0.175), 0.1, 10).Vary(0.16);
                // The belt clears the coat's waist, whose half-width is 0.155 + 0.04 = 0.195.
                m.Loft(Palette.Leather, [(0, 1.03, 0, 0.208, 0.158), (0, 1.08, 0, 0.206, 0.156)], 10);
                m.Box(Palette.Brass, (0, 1.055, 0.156), (0.06, 0.06, 0.016), 0.006);
            }
        );

    public static Garment Jeans =>
        Trousers(
            Palette.Blue,
            ease: 0.01,
            m => m.Box(Palette.Blue.Shade(1.2f), (0.11, 0.52, 0.07), (0.06, 0.1, 0.022), 0.008).MirrorX()
        );

    public static Garment PaddedTrousers =>
        Trousers(
            Palette.Olive,
            ease: 0.022,
            m =>
            {
                // Reaches z = 0.095, just past the front of the padded knee at 0.015 + 0.056 +
                // 0.022 = 0.093. More ease would bury it.
                m.Box(Palette.Gunmetal, (0.11, 0.52, 0.08), (0.09, 0.14, 0.03), 0.012).MirrorX();
                m.Box(Palette.Olive.Shade(0.8f), (0.19, 0.69, 0.02), (0.035, 0.13, 0.1), 0.01).MirrorX();
            }
        );

    public static Garment DeerTrousers =>
        Trousers(
            Palette.Clay,
            ease: 0.018,
            m =>
                m.Box(Palette.Cream, (0.198, 0.74, 0.01), (0.03, 0.016, 0.01))
                    .Turn(0, 0, -25)
                    .Repeat(9, (0, -0.045, 0))
                    .MirrorX()
        );

    public static Garment WolfTrousers =>
        Trousers(
            Palette.FurGrey,
            ease: 0.024,
            m =>
            {
                // Roughens the trousers before the bands are added. Trousers adds the belt later
                // still, so that stays smooth too.
                m.All.Rough(0.005).Vary(0.12);
                // The second band steps inwards by 8 mm because the leg leans towards the hip as
                // it rises.
                m.Torus(Palette.LeatherDark, (0.112, 0.46, 0.01), 0.08, 0.009, 8, 4)
                    .Repeat(2, (-0.008, 0.16, 0))
                    .MirrorX();
            }
        );

    public static Garment Trainers =>
        Shoes(Palette.Red, Palette.White, Palette.White, ease: 0.009, height: 0.12, isLaced: true);

    public static Garment WinterBoots =>
        Shoes(Palette.Leather, Palette.Rubber, Palette.Wool, ease: 0.016, height: 0.25, isLaced: true);

    public static Garment FeltBoots =>
        Shoes(Palette.Grey, Palette.Rubber, Palette.StoneLight, ease: 0.02, height: 0.4, isLaced: false);

    public static Garment FurBoots =>
        Shoes(Palette.FurTan, Palette.LeatherDark, Palette.FurWhite, ease: 0.024, height: 0.34, isLaced: false);

    /// <summary>
    /// Looks the garment up by reflection, so an item's Name must match a public property here
    /// exactly, case included. Renaming a property compiles but breaks its item, and a name with no
    /// match ends in a NullReferenceException. The getter runs on each call and makes a new Garment
    /// record.
    /// </summary>
    public static Garment Of(Item cloth) => (Garment)typeof(Garments).GetProperty(cloth.Name)!.GetValue(null)!;

    static Garment Piece(Action<ModelBuilder> build) => new(ModelBuilder.Once(build));

    /// <summary>
    /// Makes the body of the garment and the two sleeve pieces as separate meshes, since the
    /// sleeves hang from the shoulder and the elbow. Each of the three is given the cloth colour as
    /// its variant, and that colour differs between the garments made here.
    /// </summary>
    static Garment Top(Color cloth, Color trim, double ease, double hem, Action<ModelBuilder> details) =>
        new(
            ModelBuilder.Once(
                m =>
                {
                    Figure.Trunk(m, cloth, ease, hem).Vary(0.06);
                    // A band around the hem, 6 mm outside the cloth, that covers its lower edge.
                    // It repeats the factors 1.6 and 1.5 of Figure.Trunk's hem ring, so the two
                    // must change together.
                    m.Loft(
                            trim,
                            [
                                (0, hem - 0.02, 0, 0.174 + ease * 1.6, 0.118 + ease * 1.5),
                                (0, hem + 0.03, 0, 0.173 + ease * 1.6, 0.117 + ease * 1.5),
                            ],
                            10
                        )
                        .Vary();
                    m.Limb(trim, (0, 1.49, 0), (0, 1.55, 0), 0.075 + ease, 0.06 + ease, 10, Palette.Soot).Vary();
                    // Runs after the trunk, hem and collar, so that m.All in a detail reaches all
                    // three.
                    details(m);
                },
                variant: cloth
            ),
            ModelBuilder.Once(m => Figure.UpperArmOf(m, cloth, ease * 0.8).Vary(0.06), variant: cloth),
            ModelBuilder.Once(
                m =>
                {
                    Figure.ForearmOf(m, cloth, ease * 0.8).Vary(0.06);
                    // The cuff ends at -0.255, 5 mm below the top of the hand, so the wrist stays
                    // covered.
                    m.Cylinder(trim, (0, -0.21, 0), (0, -0.255, 0), 0.038 + ease).Vary();
                },
                variant: cloth
            )
        );

    /// <summary>
    /// A strip down the middle of the chest. It starts at z = 0.1, inside the trunk, so only its
    /// front shows.
    /// </summary>
    static void Fastening(ModelBuilder m, Color color, double front, double bottom) =>
        m.Slab(color, (-0.016, bottom, 0.1), (0.016, 1.43, front));

    static Garment Trousers(Color cloth, double ease, Action<ModelBuilder> details) =>
        new(
            ModelBuilder.Once(
                m =>
                {
                    Figure.Legs(m, cloth, ease).Vary(0.06);
                    details(m);
                    // The belt takes no account of ease. It still clears the waist ring at y = 1,
                    // where the loosest trousers measure 0.145 + 0.012 = 0.157 and the belt about
                    // 0.159.
                    m.Loft(Palette.LeatherDark, [(0, 0.975, 0, 0.162, 0.112), (0, 1.01, 0, 0.158, 0.109)], 10);
                },
                variant: cloth
            )
        );

    static Garment Shoes(Color upper, Color sole, Color cuff, double ease, double height, bool isLaced) =>
        new(
            ModelBuilder.Once(
                m =>
                {
                    Figure.Feet(m, upper, ease, height).Vary();
                    // Must follow Figure.Feet, which has already mirrored itself. From here on,
                    // the sole, cuff and laces are written for the +x foot only.
                    using var _ = m.Mirrored();
                    // The sole's underside is at y = 0, and its width and length grow with the
                    // ease to stay in step with the upper.
                    m.Box(sole, (0.132, 0.014, 0.06), (0.096 + ease * 1.6, 0.028, 0.245 + ease * 2), 0.01)
                        .Turn(0, 4, 0);
                    // Follows the shaft's top radius in Figure.Feet less 2 mm, so the cuff sits on
                    // the rim: 0.04 + 0.016 + 0.02 = 0.076 for the winter boots. Change both
                    // formulas together.
                    m.Torus(cuff, (0.122, height, 0), 0.04 + ease + height * 0.08, ease * 0.9, 9)
                        .Rough(ease / 6)
                        .Vary();
                    if (isLaced)
                        m.Box(cuff, (0.129, 0.1 + ease, 0.062), (0.05, 0.008, 0.01)).Repeat(3, (0.002, -0.011, 0.022));
                },
                variant: upper
            )
        );
}

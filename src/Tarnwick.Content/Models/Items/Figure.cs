/*
 * Holds the measurements of the player's body and builds its meshes, along with two packs worn on
 * it. Trunk, UpperArmOf, ForearmOf, Legs and Feet take a colour and an ease: the body calls them
 * with an ease of 0, and Garments calls them with more, so clothes follow any change to the body's
 * shape. Body stands on the ground, while the head and arm pieces are built about their own
 * origins and are placed by the joint offsets.
 */
namespace Tarnwick.Content;

/// <summary>The player as seen in the inventory: 1.8 m tall, facing +z, in the underclothes that garments cover.</summary>
static class Figure
{
    /// <summary>
    /// Where the origin of the Head mesh goes. The hair reaches 0.128 above that, so the figure
    /// ends at about 1.79.
    /// </summary>
    public static readonly Vector3 HeadCentre = new(0, 1.665f, 0.01f);
    /// <summary>
    /// The +x shoulder. Adding Elbow and then Hand puts the hand at a height of 1.43 - 0.29 - 0.3 =
    /// 0.84 when the arm hangs straight.
    /// </summary>
    public static readonly Vector3 Shoulder = new(0.205f, 1.43f, 0);

    /// <summary>From the shoulder.</summary>
    public static readonly Vector3 Elbow = new(0, -0.29f, 0);

    /// <summary>From the elbow.</summary>
    public static readonly Vector3 Hand = new(0, -0.3f, 0);

    static readonly Color Underclothes = Palette.Driftwood;

    public static Mesh Body =>
        ModelBuilder.Once(m =>
        {
            // The trunk's hem is wider than the hips at the same height (0.168 against 0.16), so
            // the top hangs over the legs and the surfaces don't clash.
            Trunk(m, Underclothes, ease: 0, hem: 0.92);
            m.Cylinder(Palette.Skin, (0, 1.46, 0), (0, 1.6, 0.005), 0.052);
            Legs(m, Underclothes.Shade(0.8f), ease: 0);
            Feet(m, Palette.Wool, ease: 0, height: 0.16);
        });

    public static Mesh Head =>
        ModelBuilder.Once(m =>
        {
            // Rings run from chin to crown about the middle of the head, which is also the origin
            // that hats are built on. The neck ends at 1.6, above the chin at 1.547, so no gap
            // shows.
            m.Loft(
                Palette.Skin,
                [
                    (0, -0.118, 0.02, 0.04, 0.05),
                    (0, -0.07, 0.008, 0.076, 0.088),
                    (0, 0, 0, 0.086, 0.1),
                    (0, 0.06, 0, 0.082, 0.095),
                    (0, 0.09, 0, 0.05, 0.06),
                ],
                10
            );
            m.Ellipsoid(Palette.Bark, (0, 0.062, -0.006), (0.096, 0.066, 0.108), 9).Rough(0.003).Vary();
            m.Ellipsoid(Palette.Bark, (0, -0.076, 0.032), (0.074, 0.056, 0.076)).Rough(0.002).Vary();
            m.Box(Palette.Clay, (0, -0.06, 0.103), (0.03, 0.007, 0.01));
            m.ExtrudeSide(Palette.Skin.Shade(0.93f), [(0.09, 0.018), (0.119, -0.026), (0.09, -0.034)], 0.022);
            // Eyes, brows and ears come in pairs. Hair, beard, mouth and nose sit on the centre
            // line and are added first so that they aren't doubled.
            using var _ = m.Mirrored();
            m.Box(Palette.Ink, (0.034, 0.008, 0.09), (0.013, 0.015, 0.01), 0.003);
            m.Box(Palette.Bark, (0.035, 0.029, 0.09), (0.034, 0.008, 0.012)).Turn(0, 16, -6);
            m.Ellipsoid(Palette.Skin, (0.086, -0.008, -0.004), (0.01, 0.024, 0.016), 5);
        });

    public static Mesh UpperArm => ModelBuilder.Once(m => UpperArmOf(m, Underclothes, ease: 0));

    public static Mesh Forearm =>
        ModelBuilder.Once(m =>
        {
            ForearmOf(m, Underclothes, ease: 0);
            // The top of the hand is at -0.3 + 0.05 = -0.25, just where the forearm's last ring
            // ends.
            m.Box(Palette.LeatherDark, Hand, (0.056, 0.1, 0.082), 0.018);
            m.Limb(Palette.LeatherDark, (0, -0.27, 0.03), (0, -0.315, 0.06), 0.018, 0.014);
        });

    public static Mesh Rucksack => ModelBuilder.Once(m => Pack(m, Palette.Olive, size: 1));

    public static Mesh ExpeditionPack => ModelBuilder.Once(m => Pack(m, Palette.Orange, size: 1.3));

    /// <param name="ease">Metres by which a garment stands off the body.</param>
    public static ModelPart Trunk(ModelBuilder m, Color color, double ease, double hem) =>
        m.Loft(
            color,
            [
                (0, hem, 0, 0.168 + ease * 1.6, 0.112 + ease * 1.5),
                (0, 1.06, 0, 0.155 + ease, 0.105 + ease),
                (0, 1.2, 0, 0.17 + ease, 0.115 + ease),
                (0, 1.27, 0, 0.178 + ease, 0.12 + ease),
                (0, 1.34, 0, 0.185 + ease, 0.12 + ease),
                (0, 1.44 + ease / 2, 0, 0.19 + ease, 0.095 + ease),
                (0, 1.5 + ease / 2, 0, 0.07 + ease, 0.06 + ease),
            ],
            10
        );

    /// <summary>
    /// The narrow first ring closes the shoulder with a rounded cap, and the last lies at Elbow's
    /// height.
    /// </summary>
    public static ModelPart UpperArmOf(ModelBuilder m, Color color, double ease) =>
        m.Loft(
            color,
            [
                (0, 0.04 + ease, 0, 0.02),
                (0, 0, 0, 0.056 + ease),
                (0, -0.14, 0, 0.052 + ease),
                (0, -0.29, 0, 0.044 + ease),
            ]
        );

    /// <summary>
    /// The cap rises above the elbow into the upper arm, so the two meshes overlap at the joint.
    /// </summary>
    public static ModelPart ForearmOf(ModelBuilder m, Color color, double ease) =>
        m.Loft(
            color,
            [
                (0, 0.036 + ease, 0, 0.02),
                (0, 0, 0, 0.045 + ease),
                (0, -0.1, 0, 0.044 + ease),
                (0, -0.25, 0, 0.03 + ease),
            ]
        );

    /// <summary>
    /// Hips and both legs are returned as one group, so whatever a caller applies to the result
    /// reaches all of them. The ankle takes only a third of the ease, which keeps trouser ends
    /// narrow enough for shoes.
    /// </summary>
    public static ModelPart Legs(ModelBuilder m, Color color, double ease) =>
        m.Group(() =>
        {
            m.Loft(
                color,
                [
                    (0, 0.82, 0, 0.15 + ease, 0.085 + ease),
                    (0, 0.92, 0, 0.16 + ease, 0.1 + ease),
                    (0, 1.0, 0, 0.145 + ease / 2, 0.095 + ease / 2),
                ],
                10
            );
            m.Loft(
                    color,
                    [
                        (0.085, 0.9, 0, 0.08 + ease),
                        (0.1, 0.7, 0.008, 0.075 + ease),
                        (0.11, 0.5, 0.015, 0.056 + ease),
                        (0.118, 0.36, 0, 0.056 + ease),
                        (0.125, 0.11, 0, 0.04 + ease / 3),
                    ]
                )
                .MirrorX();
        });

    /// <summary>
    /// Builds the +x foot and mirrors the group, so callers must not mirror it again. The shaft
    /// widens with its height to clear the calf: at height 0.34 and ease 0.024 its top radius is
    /// 0.093, against 0.08 for the thickest trousers there.
    /// </summary>
    public static ModelPart Feet(ModelBuilder m, Color color, double ease, double height) =>
        m.Group(() =>
            {
                m.Limb(
                    color,
                    (0.125, 0.03, 0),
                    (0.122, height, 0),
                    0.046 + ease,
                    0.042 + ease + height * 0.08,
                    8,
                    Palette.Soot
                );
                m.Loft(
                    color,
                    [
                        (0.125, 0.05, -0.055 - ease, 0.034 + ease, 0.036),
                        (0.128, 0.056 + ease / 2, 0.04, 0.044 + ease, 0.046 + ease / 2),
                        (0.136, 0.04, 0.13, 0.044 + ease, 0.028 + ease / 2),
                        (0.14, 0.034, 0.175 + ease, 0.024 + ease / 2, 0.018),
                    ]
                );
            })
            .MirrorX();

    static void Pack(ModelBuilder m, Color canvas, double size)
    {
        m.Tube(
                Palette.LeatherDark,
                [
                    (0.11, 1.42, -0.16),
                    (0.115, 1.515, -0.03),
                    (0.115, 1.49, 0.08),
                    (0.115, 1.36, 0.145),
                    (0.14, 1.22, 0.125),
                    (0.2, 1.12, 0),
                ],
                0.017,
                4
            )
            .MirrorX();
        // Only the bag is scaled; the straps above are already built to fit the shoulders. Its
        // front face lies at z = 0 in this frame, so a bigger pack grows backwards and not into
        // the wearer.
        using var _ = m.At((0, 1.25, -0.14), scale: size);
        m.Box(canvas, (0, 0, -0.11), (0.36, 0.48, 0.22), 0.05).Vary();
        m.Box(canvas.Shade(0.8f), (0.21, -0.08, -0.11), (0.09, 0.22, 0.14), 0.025).MirrorX();
        m.Cylinder(Palette.Teal, (-0.25, 0.29, -0.1), (0.25, 0.29, -0.1), 0.07, ends: Palette.Wool).Vary();
    }
}

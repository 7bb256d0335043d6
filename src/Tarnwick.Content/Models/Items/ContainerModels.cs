/*
 * Builds the meshes of boxes, chests, a cupboard and bags out of simple solids. Each property
 * hands a build lambda to ModelBuilder.Once and returns the resulting mesh. The two wooden boxes
 * share Boarded, which derives planks, posts and braces from one size; the others spell out their
 * own measurements. Parts are sunk a little into their neighbours, so moving one usually means
 * checking those it touches.
 */
namespace Tarnwick.Content;

/// <summary>Things that hold things. Each stands on y = 0 with its front to +z.</summary>
static class ContainerModels
{
    public static Mesh Crate => ModelBuilder.Once(m => Boarded(m, Palette.Plank, Palette.WoodDark, (0.8, 0.62, 0.62)));

    public static Mesh SmallBox =>
        ModelBuilder.Once(m =>
        {
            Boarded(m, Palette.WoodLight, Palette.Wood, (0.66, 0.44, 0.46));
            // The rope handle starts and ends at x = 0.34, just outside the lid's edge at 0.33,
            // and bows out to 0.38. MirrorX supplies the one at the other end.
            m.Tube(
                    Palette.Rope,
                    [(0.34, 0.3, -0.08), (0.38, 0.22, -0.05), (0.38, 0.22, 0.05), (0.34, 0.3, 0.08)],
                    0.012
                )
                .MirrorX();
        });

    public static Mesh LargeChest =>
        ModelBuilder.Once(m =>
        {
            // The lid's profile as (z, y) pairs, shared by the lid and its iron straps so that
            // both keep the same curve. It starts at 0.46, where the three boards end: 0.08 + 2 *
            // 0.152 + 0.075 = 0.459.
            Xy[] lid = [(-0.3, 0.46), (0.3, 0.46), (0.27, 0.58), (0.13, 0.67), (-0.13, 0.67), (-0.27, 0.58)];
            m.Box(Palette.Wood, (0, 0.08, 0), (1.04, 0.15, 0.58), 0.01).Repeat(3, (0, 0.152, 0)).Vary();
            m.ExtrudeSide(Palette.Plank, lid, 1.06).Vary();
            // The strap is built at x = 0 and only then moved and mirrored, so its two pieces stay
            // together. Scaling z by 1.04 takes the lid's 0.3 to 0.312, which keeps the iron
            // outside the wood.
            m.Group(() =>
                {
                    m.ExtrudeSide(Palette.IronDark, lid, 0.07).Scale(1, 1.02, 1.04);
                    m.Box(Palette.IronDark, (0, 0.235, 0), (0.07, 0.47, 0.61));
                })
                .Move(0.36, 0, 0)
                .MirrorX();
            m.Box(Palette.Brass, (0, 0.44, 0.3), (0.1, 0.14, 0.04), 0.012);
        });

    public static Mesh ArmyCase =>
        ModelBuilder.Once(m =>
        {
            m.Box(Palette.Olive, (0, 0.2, 0), (0.95, 0.36, 0.48), 0.02).Vary(0.05);
            m.Box(Palette.Olive.Shade(1.15f), (0, 0.41, 0), (0.98, 0.08, 0.51), 0.02);
            // These bands carry the case: they run from y = 0 to 0.46, while the body starts at
            // 0.02 and the lid ends at 0.45.
            m.Box(Palette.Olive.Shade(0.7f), (0.34, 0.23, 0), (0.06, 0.46, 0.53), 0.008).MirrorX();
            m.Box(Palette.Steel, (0.2, 0.35, 0.255), (0.05, 0.1, 0.02), 0.005).MirrorX();
            m.Box(Palette.Cream, (0, 0.2, 0.24), (0.26, 0.025, 0.006)).Repeat(2, (0, -0.05, 0));
        });

    public static Mesh Cupboard =>
        ModelBuilder.Once(m =>
        {
            m.Box(Palette.WoodDark, (0, 0.87, 0), (0.9, 1.54, 0.44), 0.01);
            m.Box(Palette.Wood, (0, 1.66, 0.01), (0.98, 0.06, 0.5), 0.015);
            // Holds to the end of the lambda, so the foot, door, panels and knob are doubled
            // across x. The carcass and top span the middle and must come before it.
            using var _ = m.Mirrored();
            m.Box(Palette.WoodDark, (0.39, 0.05, 0.17), (0.07, 0.1, 0.07)).MirrorZ();
            // Covers x from 0.01 to 0.42, which leaves a 2 cm gap between the doors once mirrored.
            m.Box(Palette.Teal, (0.215, 0.87, 0.225), (0.41, 1.42, 0.03), 0.008).Vary(0.04);
            m.Box(Palette.Teal.Shade(0.8f), (0.225, 0.52, 0.24), (0.27, 0.54, 0.012), 0.004).Repeat(2, (0, 0.7, 0));
            m.Ball(Palette.Brass, (0.05, 0.88, 0.26), 0.02, 6);
        });

    public static Mesh Backpack =>
        ModelBuilder.Once(m =>
        {
            m.Box(Palette.Red, (0, 0.27, 0), (0.4, 0.54, 0.27), 0.07).Rough(0.008).Vary();
            m.Box(Palette.RedDark, (0, 0.5, 0.02), (0.38, 0.14, 0.29), 0.045).Vary();
            m.Box(Palette.RedDark, (0, 0.19, 0.15), (0.26, 0.2, 0.08), 0.025);
            m.Box(Palette.Leather, (0.1, 0.41, 0.16), (0.03, 0.2, 0.016)).MirrorX();
            m.Cylinder(Palette.Wool, (-0.25, 0.62, 0), (0.25, 0.62, 0), 0.07, ends: Palette.Canvas).Vary();
        });

    /// <summary>What the player's cast-offs are dropped in. It tumbles about x, and looks right however it lands.</summary>
    public static Mesh Sack =>
        ModelBuilder.Once(m =>
        {
            // Lays the sack on its side: the turn about z puts the lathe's y axis along x, the
            // axis it tumbles about.
            using var _ = m.At((0, 0.17, 0), (0, 0, 90));
            m.Lathe(
                    Palette.Olive,
                    (0, 0, 0),
                    [
                        (0, -0.33),
                        (0.13, -0.31),
                        (0.18, -0.22),
                        (0.185, 0),
                        (0.175, 0.2),
                        (0.05, 0.3),
                        (0.09, 0.37),
                        (0, 0.34),
                    ],
                    9
                )
                .Rough(0.01)
                .Vary();
            // Ties the neck, so its height and radius follow the profile's narrowest ring, (0.05,
            // 0.3).
            m.Torus(Palette.Red, (0, 0.3, 0), 0.055, 0.014, 8, 4);
            m.Cylinder(Palette.Leather, (0, -0.16, 0), (0, -0.11, 0), 0.192, 9).Repeat(2, (0, 0.24, 0));
        });

    static void Boarded(ModelBuilder m, Color boards, Color battens, (double X, double Y, double Z) size)
    {
        // Used both for the boards up each wall and for those across the lid.
        const int Boards = 4;
        var (x, y, z) = size;
        // Boards are y / 4 high but step 4 mm less, so they overlap and show no gap. For the crate
        // that is 0.155 high with a step of 0.151, and the top one ends at 0.608, inside the lid,
        // which starts at 0.6025.
        m.Box(boards, (0, y / Boards / 2, 0), (x - 0.03, y / Boards, z - 0.03), 0.008)
            .Repeat(Boards, (0, y / Boards - 0.004, 0))
            .Vary();
        // Starting at -1.5 board widths centres four boards on z = 0: for the crate -0.2325,
        // -0.0775, 0.0775 and 0.2325.
        m.Box(boards, (0, y, z / Boards * -1.5), (x, 0.035, z / Boards - 0.006), 0.005)
            .Repeat(Boards, (0, 0, z / Boards))
            .Vary();
        m.Box(battens, (x / 2 - 0.03, y / 2, z / 2 - 0.03), (0.07, y, 0.07), 0.006).MirrorX().MirrorZ();
        m.Beam(battens, (-x / 2 + 0.06, 0.06, z / 2 - 0.01), (x / 2 - 0.06, y - 0.07, z / 2 - 0.01), 0.025, 0.07)
            .MirrorZ();
    }
}

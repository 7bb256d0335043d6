/*
 * Builds the meshes of ore rocks, crates, a supply chest and a berry bush, together with the
 * pieces and contents that go with them. CratePlanks holds the layout of a crate's boards: Crate
 * draws its boards from it, and CratePlank is one such board about the origin, so a plank set at a
 * listed centre and angles lies where the crate had it. Meshes that take parameters pass them to
 * ModelBuilder.Once as well as using them in the lambda.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>What the player breaks for its goods: rocks and crates.</summary>
static class GatheringModels
{
    /// <summary>
    /// Length, height and thickness. CratePlanks spaces its boards by literals that suit this size:
    /// wall rows 0.28 apart leave gaps of 0.02, and the top row ends at 0.91, where the lid boards
    /// begin. Change them together.
    /// </summary>
    public static readonly Vector3 PlankSize = new(0.9f, 0.26f, 0.04f);

    /// <summary>The centre and the angles of every board of a crate.</summary>
    public static IEnumerable<(Vector3 At, Vector3 Angles)> CratePlanks =>
        Enumerable
            .Range(0, 3)
            .SelectMany(row =>
                Enumerable
                    .Range(0, 4)
                    .Select(side =>
                        (
                            Quaternion.Euler(0, 90 * side, 0) * new Vector3(0, 0.22f + 0.28f * row, -0.46f),
                            new Vector3(0, 90 * side, 0)
                        )
                    )
                    .Append((new Vector3(0, 0.93f, 0.3f * (row - 1)), new Vector3(90, 0, 0)))
            );

    public static Mesh CratePlank =>
        ModelBuilder.Once(m =>
        {
            m.Box(Plank, default, PlankSize).Vary(0.1);
            // Two nail heads, at y 0.06 and -0.06, are mirrored to the other end. They sit on the
            // -z face, which CratePlanks turns outward on the walls.
            m.Box(IronDark, (0.38, 0.06, -0.02), (0.02, 0.02, 0.012)).Repeat(2, (0, -0.12, 0)).MirrorX();
        });

    public static Mesh Crate =>
        ModelBuilder.Once(m =>
        {
            // Fifteen boards come out: for each of three rows, four walls and one lid board. Only
            // X and Y of the angles are used, which is enough because CratePlanks leaves Z at 0.
            foreach (var (at, angles) in CratePlanks)
                m.Box(Plank.Shade(m.Range(0.85, 1.12)), at, PlankSize).Turn(angles.X, angles.Y, 0);
            // A dark core closes the gaps between boards. Its sides are at 0.43 and the boards'
            // inner faces at 0.44, so it stays hidden behind them.
            m.Box(BarkDark, (0, 0.5, 0), (0.86, 0.8, 0.86));
            // One corner post and one diagonal brace are drawn for the -z side, then the group is
            // set round all four. The brace is at -0.49, just proud of the boards' outer face at
            // -0.48.
            m.Group(() =>
                {
                    m.Box(WoodDark, (0.45, 0.49, -0.45), (0.11, 0.96, 0.11));
                    m.Beam(Wood, (-0.38, 0.14, -0.49), (0.38, 0.86, -0.49), 0.03, 0.11);
                })
                .Around(4);
            m.Blob(Snow, (0.03, 0.96, 0), (0.47, 0.09, 0.45), 0.12);
        });

    /// <summary>What is left of a crate: its pallet, with the goods on it.</summary>
    public static Mesh CrateGoods =>
        ModelBuilder.Once(m =>
        {
            m.Box(WoodDark, (0, 0.04, -0.3), (0.88, 0.1, 0.26)).Repeat(3, (0, 0, 0.3)).Vary();
            // The sack narrows to 0.06 at 0.47 above its foot, which is y 0.55; the rope below is
            // tied at that height.
            m.Lathe(
                    Palette.Canvas,
                    (-0.16, 0.08, 0.1),
                    [(0.17, 0), (0.24, 0.14), (0.2, 0.36), (0.06, 0.47), (0.11, 0.56)],
                    7
                )
                .Rough(0.015)
                .Vary();
            m.Torus(Rope, (-0.16, 0.55, 0.1), 0.07, 0.015, 7, 3);
            m.Box(Olive, (0.2, 0.2, -0.14), (0.3, 0.22, 0.4), 0.02).Turn(0, 14, 0);
            m.Cylinder(Red, (0.24, 0.09, 0.26), (0.24, 0.24, 0.26), 0.07, ends: Steel);
        });

    public static Mesh SupplyChest =>
        ModelBuilder.Once(m =>
        {
            m.Box(Orange, (0, 0.27, 0), (1.1, 0.54, 0.66), 0.04).Vary(0.05);
            m.ExtrudeSide(
                    Orange.Shade(0.9),
                    [(-0.36, 0.55), (-0.36, 0.64), (-0.22, 0.76), (0.22, 0.76), (0.36, 0.64), (0.36, 0.55)],
                    1.14
                )
                .SnowCap(0.04, 20);
            m.Box(White, (0, 0.3, 0), (0.3, 0.09, 0.68));
            // This bar is 0.001 deeper than the other, so their faces do not share a plane where
            // they cross.
            m.Box(White, (0, 0.3, 0), (0.09, 0.3, 0.681));
            // From here to the end of the lambda each part is doubled on the other side. Parts on
            // the centre line have to come before it.
            using var _ = m.Mirrored();
            m.Box(IronDark, (0.36, 0.33, 0), (0.08, 0.66, 0.74), 0.01);
            m.Box(SteelBright, (0.36, 0.53, 0), (0.06, 0.12, 0.78));
            m.Tube(Rope, [(0.55, 0.42, -0.13), (0.62, 0.32, -0.1), (0.62, 0.32, 0.1), (0.55, 0.42, 0.13)], 0.018);
        });

    /// <summary>Darker and more jagged than the boulders of the scenery, with its seam showing.</summary>
    public static Mesh OreRock(Color seam, int variant) =>
        ModelBuilder.Once(
            m =>
            {
                // The seam is a slanting band, chosen by the centre of each face. At x 0 it takes
                // faces centred between 0.42 and 0.68, and at x 0.4 those between 0.6 and 0.86.
                m.Blob(StoneDark, (0, 0.38, 0), (0.86, 0.92, 0.78), 0.12, 8)
                    .Paint(seam, face => MathF.Abs(face.Centre.Y - 0.55f - face.Centre.X * 0.45f) < 0.13f)
                    .Vary(0.14)
                    .SnowCap(0.05, 32);
                m.Blob(Slate, (0.55, 0.15, -0.3), (0.42, 0.4, 0.4), 0.2, 5).Vary(0.14).Snow(28);
                for (int i = 0; i < 12; i++)
                {
                    // Twelve lumps, 30 degrees apart, make a full ring. Within the lambda, variant
                    // does nothing but turn that ring, by 13 degrees a step.
                    var outward = Quaternion.Euler(m.Range(-42, 5), i * 30 + variant * 13, 0) * Vector3.Forward;
                    m.Blob(seam, Vector3.Up * 0.38f + outward * 0.74f, new Vector3(m.Range(0.1, 0.19)), 0.3, 4)
                        .Vary(0.2)
                        .Glow(0.12);
                }
            },
            (seam, variant)
        );

    /// <summary>
    /// The seam colour goes on faces that point towards +x, so the other sides stay plain stone.
    /// </summary>
    public static Mesh RockFragment(Color seam) =>
        ModelBuilder.Once(
            m =>
                m.Blob(StoneDark, default, (0.3, 0.25, 0.27), 0.25, 5)
                    .Paint(seam, face => face.Normal.X > 0.6f)
                    .Vary(0.15),
            seam
        );

    /// <summary>The forester's paint mark on a tree that may be felled.</summary>
    public static Mesh Blaze(float trunkRadius) =>
        ModelBuilder.Once(m => m.Cylinder(Orange, (0, 1.42, 0), (0, 1.52, 0), trunkRadius * 1.02, 7), trunkRadius);

    public static Mesh BerryBush =>
        ModelBuilder.Once(m =>
        {
            m.Blob(Pine, (0, 0.2, 0), (0.41, 0.39, 0.41), 0.08, 7).Vary(0.15).Snow(25);
            m.Blob(PineLight, (0.3, 0.1, 0.15), (0.28, 0.24, 0.28), 0.2, 5).Vary(0.15);
        });

    public static Mesh Berries =>
        ModelBuilder.Once(m =>
        {
            // The berries lie 0.37 from (0, 0.2, 0), the centre of the bush's main blob, so a
            // change to either mesh has to follow in the other. Steps of 77 degrees give all 14 a
            // different bearing.
            for (int i = 0; i < 14; i++)
                m.Ball(
                        Berry,
                        Vector3.Up * 0.2f + Quaternion.Euler(m.Range(-60, -5), i * 77, 0) * Vector3.Forward * 0.37f,
                        0.045,
                        4
                    )
                    .Glow(0.2);
        });
}

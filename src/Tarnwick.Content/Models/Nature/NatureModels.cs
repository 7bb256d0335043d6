/*
 * Builds the meshes of trees, rocks and undergrowth from code, with chance giving each variant its
 * own form. The small things go through ModelBuilder.Once, keyed by the variant or, for a stump,
 * by its radius and bark. Trees take another path: Tree looks in the cache, Grow settles their
 * size and builds three levels of detail, and Shape hands each to TreeShapes. Grass, reeds and
 * shrubs share Stalks and Blade. MaterialOf then matches a finished undergrowth mesh to its
 * material by comparing it with what these methods return.
 */
namespace Tarnwick.Content;

/// <summary>Trees, rocks and undergrowth. Each stands at the origin and comes in <see cref="Variants"/> shapes.</summary>
static class NatureModels
{
    public const int Variants = 3;

    /// <summary>
    /// Grow pairs these distances with the simpler meshes: detail 1 from 32, detail 2 from 80.
    /// </summary>
    const float MiddleDetailFrom = 32;
    const float FarDetailFrom = 80;

    public static readonly Material Swaying = new() { Sway = 0.14f };

    /// <summary>The daylight tints these two.</summary>
    public static readonly Material GrassMaterial = new();
    /// <summary>
    /// A separate object from GrassMaterial, so that tinting one leaves the other alone.
    /// </summary>
    public static readonly Material BushMaterial = new();

    /// <summary>
    /// Pass the variant the mesh was made with, as the mesh is compared only with that variant's
    /// shapes. This also needs repeated calls to give an equal mesh. A variant of 4 matches
    /// Grass(1), since 4 % 3 = 1; anything unmatched gets the default.
    /// </summary>
    public static Material MaterialOf(Mesh undergrowth, int variant) =>
        undergrowth == Grass(variant) || undergrowth == Reeds(variant) ? GrassMaterial
        : undergrowth == Shrub(variant) || undergrowth == Juniper(variant) ? BushMaterial
        : Material.Default;

    /// <summary>
    /// The variant is reduced in the key as well as in the call, so 1 and 4 share one cached tree.
    /// </summary>
    public static TreeModel Tree(TreeKind kind, int variant = 0) =>
        Cache.Get((kind, variant % Variants), () => Grow(kind, variant % Variants));

    public static Mesh Stump(float radius, Color bark) =>
        ModelBuilder.Once(
            m =>
            {
                m.Limb(bark, (0, -0.4, 0), (0, 0.38, 0), radius * 1.35, radius * 1.02, 7, Palette.WoodCut).Vary(0.1);
                // The splinter starts at 0.37, just under the cut at 0.38, so that no gap shows
                // between them.
                m.Cone(Palette.WoodCut, (radius * 0.5, 0.37, 0), (radius * 0.7, 0.56, 0), radius * 0.35, 3);
            },
            (radius, bark)
        );

    /// <summary>About two metres across and one high.</summary>
    public static Mesh Boulder(int variant = 0) =>
        ModelBuilder.Once(
            m =>
            {
                m.Blob(Palette.Stone, (0, 0.3, 0), (1, 0.8, 0.85), 0.2, 6).Vary(0.12).SnowCap(0.07, 38);
                m.Blob(Palette.StoneDark, (0.8, 0.05, 0.45), (0.45, 0.38, 0.4), 0.2, 5).Vary(0.12).Snow(35);
            },
            variant % Variants
        );

    /// <summary>A cluster of upright slabs, about two metres across and two high; scaled up, it is a crag.</summary>
    public static Mesh Crag(int variant = 0) =>
        ModelBuilder.Once(
            m =>
            {
                for (var i = 0; i < 3; i++)
                {
                    // Each slab is slimmer and lower than the last: the first has radius 0.85 and
                    // height 1.7 to 2.1, the third 0.57 and 0.7 to 1.1. The first stands at the
                    // origin, the others 0.55 out, at 150 to 210 and 300 to 360 degrees, so those
                    // two can't fall on the same side.
                    var (radius, height) = (0.85 - 0.14 * i, m.Range(1.7, 2.1) - 0.5 * i);
                    var foot =
                        i == 0 ? default : Quaternion.Euler(0, i * 150 + m.Range(0, 60), 0) * Vector3.Forward * 0.55f;
                    m.Lathe(
                            Palette.Stone.Shade(0.95 - 0.1 * i),
                            foot,
                            [
                                (radius, -0.8),
                                (radius * 0.92, height * 0.55),
                                (radius * 0.62, height * 0.95),
                                (0, height),
                            ],
                            5
                        )
                        .Turn(m.Range(-6, 6), m.Range(0, 72), m.Range(-6, 6))
                        .Rough(0.11)
                        .Vary(0.1)
                        .SnowCap(0.09, 48);
                }
            },
            variant % Variants
        );

    public static Mesh Drift(int variant = 0) =>
        ModelBuilder.Once(
            m =>
                m.Lathe(Palette.Snow, default, [(1.25, -0.25), (0.65, 0.16), (0, 0.3)], 7).Rough(0.07).Scale(1.9, 1, 1),
            variant % Variants
        );

    /// <summary>
    /// A small conifer scaled down whole: 6 high times 0.24 gives 1.44. The group lets one Scale
    /// reach all the parts that Conifer adds.
    /// </summary>
    public static Mesh Sapling(int variant = 0) =>
        ModelBuilder.Once(
            m => m.Group(() => TreeShapes.Conifer(m, 1, 6, 0.14f, 0.5f, 2.3f, Palette.PineLight)).Scale(0.24),
            variant % Variants
        );

    public static Mesh Grass(int variant = 0) =>
        ModelBuilder.Once(m => Stalks(m, 9, 0.55f, Palette.Straw), variant % Variants);

    public static Mesh Reeds(int variant = 0) =>
        ModelBuilder.Once(
            m =>
            {
                // Stalks has built all ten by the time it returns; Take only limits the dark heads
                // to the first three.
                foreach (var tip in Stalks(m, 10, 1.7f, Palette.Sand).Take(3))
                    m.Limb(Palette.WoodDark, tip * 0.8f, tip * 0.94f, 0.035, 0.03, 3);
            },
            variant % Variants
        );

    /// <summary>Bare red withies, the one warm colour in the woods.</summary>
    public static Mesh Shrub(int variant = 0) =>
        ModelBuilder.Once(
            m =>
            {
                // Each stem gets a thinner side twig, from half way to its tip out to a point up
                // to 0.35 aside on x and z.
                foreach (var tip in Stalks(m, 9, 1.25f, Palette.Rust))
                    Blade(
                        m,
                        Palette.RedDark,
                        tip * 0.5f,
                        tip * 0.85f + new Vector3(m.Range(-0.35, 0.35), 0, m.Range(-0.35, 0.35)),
                        0.018f
                    );
            },
            variant % Variants
        );

    public static Mesh Juniper(int variant = 0) =>
        ModelBuilder.Once(
            m =>
            {
                m.Blob(Palette.Pine, (0, 0.3, 0), (0.75, 0.6, 0.7), 0.25, 6).Vary(0.15).SnowCap(0.09, 48);
                m.Blob(Palette.PineLight, (0.65, 0.15, 0.3), (0.5, 0.42, 0.5), 0.25, 5).Vary(0.15).SnowCap(0.09, 48);
            },
            variant % Variants
        );

    /// <summary>A few stones that the wind has kept bare.</summary>
    public static Mesh Pebbles(int variant = 0) =>
        ModelBuilder.Once(
            m =>
            {
                // The stones shrink in turn, to scales of 1, 0.75 and 0.5.
                for (var i = 0; i < 3; i++)
                    m.Blob(Palette.StoneDark, (m.Range(-0.4, 0.4), 0, m.Range(-0.4, 0.4)), (0.2, 0.11, 0.15), 0.2, 4)
                        .Scale(1 - 0.25 * i)
                        .Vary()
                        .Snow(22);
            },
            variant % Variants
        );

    static TreeModel Grow(TreeKind kind, int variant)
    {
        // Young pines and old ones share a shape in Shape, so these sizes are what sets them
        // apart. A kind not listed here gets the snag's size, and Shape's default draws it as a
        // snag.
        var (height, trunk) = kind switch
        {
            TreeKind.YoungSpruce => (7.2f, 0.17f),
            TreeKind.YoungPine => (8.3f, 0.17f),
            TreeKind.Birch => (7.6f, 0.17f),
            TreeKind.OldSpruce => (14f, 0.46f),
            TreeKind.OldPine => (15f, 0.46f),
            TreeKind.Fir => (12f, 0.42f),
            _ => (8f, 0.4f),
        };
        // Only the height grows with the variant, not the trunk: an old spruce is 14, 14.65 or
        // 15.3 high.
        height += 0.65f * variant;
        // All three levels use the same seed, 7 * kind + variant. Variants stay below 7, so no two
        // trees share one: an old pine of variant 2 has 4 * 7 + 2 = 30. Reordering TreeKind
        // changes the seeds, and so the shapes.
        return new(At(0), [new(At(1), MiddleDetailFrom), new(At(2), FarDetailFrom)], height, trunk);

        Mesh At(int detail) =>
            ModelBuilder.Make(m => Shape(m, kind, detail, height, trunk), seed: 7 * (int)kind + variant);
    }

    static void Shape(ModelBuilder m, TreeKind kind, int detail, float height, float trunk)
    {
        switch (kind)
        {
            case TreeKind.YoungSpruce:
                TreeShapes.Conifer(m, detail, height, trunk, bare: 2.2f, spread: 1.75f, Palette.PineLight);
                break;
            case TreeKind.OldSpruce:
                TreeShapes.Conifer(m, detail, height, trunk, bare: 2.7f, spread: 3.7f, Palette.Pine);
                break;
            case TreeKind.Fir:
                TreeShapes.Conifer(
                    m,
                    detail,
                    height,
                    trunk,
                    bare: 2.3f,
                    spread: 2.5f,
                    Color.Lerp(Palette.PineDark, Palette.Teal, 0.3f)
                );
                break;
            case TreeKind.YoungPine or TreeKind.OldPine:
                TreeShapes.Pine(m, detail, height, trunk);
                break;
            case TreeKind.Birch:
                TreeShapes.Birch(m, detail, height, trunk);
                break;
            default:
                TreeShapes.Snag(m, detail, height, trunk);
                break;
        }
    }

    /// <summary>
    /// Returns the tips in building order, for Reeds and Shrub to hang more on.
    /// </summary>
    static List<Vector3> Stalks(ModelBuilder m, int count, float height, Color color)
    {
        List<Vector3> tips = [];
        for (var i = 0; i < count; i++)
        {
            // Steps of 137 degrees keep the stalks from lining up: 0, 137, 274, then 51. The
            // square root makes tall clumps lean out further, but less than in proportion to their
            // height.
            var outward = Quaternion.Euler(0, i * 137, 0) * Vector3.Forward * m.Range(0.15, 0.55) * MathF.Sqrt(height);
            tips.Add(outward + Vector3.Up * height * m.Range(0.6, 1));
            // The foot is a fifth of the way out and 0.1 below ground, so the clump fans out from
            // a narrow base.
            Blade(m, color.Shade(m.Range(0.8, 1.15)), (outward * 0.2f).WithY(-0.1f), tips[^1], 0.025f);
        }
        return tips;
    }

    static void Blade(ModelBuilder m, Color color, Vector3 from, Vector3 to, float halfWidth)
    {
        // Half a turn covers every direction, because the base reaches equally far to both sides
        // and the triangle is two-sided.
        var side = Quaternion.Euler(0, m.Range(0, 180), 0) * Vector3.Right * halfWidth;
        m.Triangle(color, from + side, from - side, to).TwoSided();
    }
}

/*
 * Builds the meshes of a chopping block, an upright packing case and a sledge, each from a lambda
 * handed to ModelBuilder.Once. The block works out its top from BlockHeight, while the case and
 * the sledge are drawn with literal heights. A change to CaseHeight or SledgeHeight therefore has
 * to be matched by hand in the mesh.
 */
namespace Tarnwick.Content;

/// <summary>What the story's things lie on.</summary>
static class StoryModels
{
    public const float BlockHeight = 0.62f;
    public const float CaseHeight = 0.8f;
    public const float SledgeHeight = 0.46f;

    public static Mesh ChoppingBlock =>
        ModelBuilder.Once(m =>
        {
            // The profile starts at y -0.2, so its last height of 0.19 + BlockHeight ends the bark
            // at BlockHeight - 0.01, just under the straw face.
            m.Lathe(Palette.Bark, (0, -0.2, 0), [(0.48, 0), (0.38, 0.3), (0.33, 0.6), (0.34, 0.19 + BlockHeight)], 9)
                .Vary(0.14);
            m.Cylinder(Palette.Straw, (0, 0.55, 0), (0, BlockHeight - 0.005, 0), 0.3, 9).Vary(0.05);
            m.Torus(Palette.Wood, (0, BlockHeight - 0.01, 0), 0.16, 0.01);
        });

    /// <summary>A packing case stood on end, with a candle in a jar.</summary>
    public static Mesh NoteCase =>
        ModelBuilder.Once(m =>
        {
            // Four boards 0.185 high at a pitch of 0.2 leave narrow gaps between them and end at
            // 0.7925, just under CaseHeight.
            m.Box(Palette.Wood, (0, 0.1, 0), (0.68, 0.185, 0.54), 0.012).Repeat(4, (0, 0.2, 0)).Vary(0.12);
            m.Box(Palette.WoodDark, (0.31, 0.39, 0.25), (0.08, 0.78, 0.08), 0.01).MirrorX().MirrorZ();
            m.Cylinder(Palette.Iron, (0.24, 0.79, 0.17), (0.24, 0.81, 0.17), 0.06, 8);
            m.Cylinder(Palette.Cream, (0.24, 0.8, 0.17), (0.24, 0.92, 0.17), 0.025, 6);
            m.Cone(Palette.Lamplight, (0.24, 0.92, 0.17), (0.24, 0.98, 0.17), 0.014).Glow();
        });

    /// <summary>Father's, with the blanket in which he hauled Emil.</summary>
    public static Mesh Sledge =>
        ModelBuilder.Once(m =>
        {
            m.Tube(
                    Palette.Red,
                    [(0.36, 0.04, -1.1), (0.36, 0.04, 0.8), (0.36, 0.14, 1.12), (0.36, 0.36, 1.24), (0.36, 0.42, 1)],
                    0.035,
                    5
                )
                .MirrorX();
            m.Beam(Palette.WoodDark, (0.36, 0.04, -0.8), (0.34, 0.42, -0.8), 0.05).Repeat(3, (0, 0, 0.75)).MirrorX();
            // Five slats from x -0.3 to 0.3, with tops at about 0.45, just under SledgeHeight.
            m.Box(Palette.Wood, (-0.3, 0.43, 0), (0.12, 0.035, 2.1), 0.008).Repeat(5, (0.15, 0, 0)).Vary(0.12);
            m.Blob(Palette.Blue, (0, 0.52, -0.66), (0.36, 0.13, 0.34), 0.2).Snow(35);
            m.Tube(
                Palette.Straw,
                [(0.36, 0.38, 1.22), (0.2, 0.08, 1.4), (-0.15, 0.05, 1.46), (-0.36, 0.38, 1.22)],
                0.014,
                4
            );
        });
}

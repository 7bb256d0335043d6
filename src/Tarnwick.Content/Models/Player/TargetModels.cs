/*
 * Builds the meshes of shooting targets and of a hung carcass, each as a property that hands its
 * drawing steps to ModelBuilder.Once. Height 0 is the ground or the foot of the piece, and posts
 * and legs start below it so that they stay planted on uneven ground. The pieces fit together by
 * their numbers: Tin and Bottle stand on Rail when raised by RailHeight, and Carcass meets the
 * rope of Gallows when both share an origin.
 */
namespace Tarnwick.Content;

/// <summary>What hunters leave about to be shot at, or cut up.</summary>
static class TargetModels
{
    public const float RailHeight = 1;

    public static Mesh Rail =>
        ModelBuilder.Once(m =>
        {
            m.Limb(Palette.Bark, (0.95, -0.4, 0), (0.92, 0.95, 0), 0.08, 0.065).Vary().MirrorX();
            // The plank is 0.05 thick and centred 0.025 below RailHeight, so its upper face lies
            // exactly there. The posts end at a fixed 0.95 and must be moved by hand if the
            // constant changes.
            m.Box(Palette.Plank, (0, RailHeight - 0.025, 0), (2.3, 0.05, 0.26), 0.01).Vary();
            m.Blob(Palette.Snow, (0.95, 0, 0), (0.3, 0.12, 0.3)).MirrorX();
        });

    public static Mesh Tin =>
        ModelBuilder.Once(m =>
        {
            m.Cylinder(Palette.Steel, (0, 0, 0), (0, 0.17, 0), 0.062, 10, Palette.Rust);
            // The band is 0.002 wider than the can, as surfaces at the same radius would flicker.
            m.Cylinder(Palette.Red, (0, 0.035, 0), (0, 0.135, 0), 0.064, 10).Vary(0.12);
        });

    public static Mesh Bottle =>
        ModelBuilder.Once(m =>
        {
            // Pairs of radius and height. The last radius is 0, which closes the mouth.
            m.Lathe(Palette.Green, (0, 0, 0), [(0.048, 0), (0.05, 0.19), (0.018, 0.26), (0.018, 0.33), (0, 0.33)], 8)
                .Vary();
            m.Cylinder(Palette.Paper, (0, 0.06, 0), (0, 0.14, 0), 0.052);
        });

    /// <summary>A slice of trunk on a tripod, painted with rings. It faces -z.</summary>
    public static Mesh Butt =>
        ModelBuilder.Once(m =>
        {
            m.Cylinder(Palette.Bark, (0, 1.2, -0.06), (0, 1.2, 0.08), 0.46, 14, Palette.WoodCut);
            Color[] rings = [Palette.Red, Palette.Cream, Palette.Red];
            // Each ring is smaller and stands 0.004 further forward, so none hides the next: radii
            // 0.34, 0.215 and 0.09 at z -0.064, -0.068 and -0.072.
            for (var i = 0; i < rings.Length; i++)
                m.Cylinder(rings[i], (0, 1.2, -0.064 - i * 0.004), (0, 1.2, 0), 0.34 - i * 0.125, 14);
            m.Limb(Palette.Wood, (0.55, -0.3, 0.05), (-0.04, 1.9, 0.16), 0.04, 0.03).Vary().MirrorX();
            m.Limb(Palette.Wood, (0, -0.3, 1), (0, 1.9, 0.1), 0.04, 0.03).Vary();
        });

    public static Mesh Gallows =>
        ModelBuilder.Once(m =>
        {
            m.Limb(Palette.Bark, (1, -0.4, 0), (0.92, 2.75, 0), 0.09, 0.06).Vary().MirrorX();
            m.Cylinder(Palette.Bark, (-1.2, 2.6, 0.08), (1.2, 2.6, 0.08), 0.06, ends: Palette.WoodCut)
                .Vary()
                .SnowCap(0.05);
            m.Cylinder(Palette.Rope, (0, 2.6, 0.05), (0, 2.3, 0), 0.012, 4);
        });

    /// <summary>A dressed deer, hung by its hind legs.</summary>
    public static Mesh Carcass =>
        ModelBuilder.Once(m =>
        {
            m.Loft(
                    Palette.Meat,
                    [
                        (0, 0.75, 0, 0.07, 0.08),
                        (0, 0.95, 0, 0.17, 0.2),
                        (0, 1.25, 0, 0.2, 0.23),
                        (0, 1.55, 0.03, 0.14, 0.14),
                        (0, 1.8, 0, 0.19, 0.16),
                    ]
                )
                .Vary(0.12)
                .Paint(Palette.Fat, face => face.Normal.Z > 0.7);
            m.Tube(Palette.Meat, [(0.1, 1.7, 0), (0.12, 1.95, -0.04), (0.06, 2.12, 0.03)], 0.11, 6, 0.035)
                .Vary()
                .MirrorX();
            // The shanks end at 2.34, a little above the lower end of the gallows rope at 2.3, so
            // they appear tied.
            m.Limb(Palette.Bone, (0.06, 2.1, 0.03), (0.01, 2.34, 0), 0.025, 0.02).MirrorX();
            m.Tube(Palette.Meat, [(0.15, 1.08, -0.05), (0.19, 0.92, -0.25), (0.16, 0.66, -0.3)], 0.075, 6, 0.022)
                .Vary()
                .MirrorX();
        });
}

/*
 * Builds the fire pit, its flames and a bough shelter, whole or collapsed. The flames are a mesh
 * apart from the pit and are put together from Tongue, and the shelter calls Thatch for both
 * slopes at every rib. Wear is the only input: it browns the needles, drops boughs at random and,
 * from 2 upward, removes the back wall. It is also handed to ModelBuilder.Once beside the lambda
 * that captures it.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The campfire and the bough shelter.</summary>
static class CampModels
{
    /// <summary>
    /// Shelter does not check its argument against this count. Counted from 0, the last stage is
    /// wear 3.
    /// </summary>
    public const int ShelterStages = 4;

    public static Mesh Campfire =>
        ModelBuilder.Once(m =>
        {
            m.Lathe(Soot, default, [(0.62, -0.15), (0.5, 0.04), (0, 0.07)], 9).Vary(0.2);
            for (int i = 0; i < 10; i++)
                m.Blob(Stone.Shade(m.Range(0.75, 1.1)), (0.56, 0.05, 0), (0.13, 0.13, 0.17), 0.2, 5)
                    .About(default)
                    .Turn(0, i * 36, 0);
            for (int i = 0; i < 5; i++)
            {
                // The pose lasts for one pass of the loop, so each log is turned from the fire's
                // centre and not from the log before it.
                using var _ = m.At(default, (0, i * 72 + m.Range(-12, 12), 0));
                m.Limb(Bark, (0.42, 0.07, 0), (0.2, 0.27, 0.02), 0.06, 0.052, ends: WoodCut).Vary(0.15);
                // The charred half begins at the point and radius where the bark half ends, so
                // both read as one log.
                m.Limb(Coal, (0.2, 0.27, 0.02), (0.02, 0.44, 0.04), 0.052, 0.03);
            }
        });

    public static Mesh Blaze =>
        ModelBuilder.Once(m =>
        {
            Tongue(m, default, 0.17, 0.72);
            // Four small tongues stand 0.15 from the centre, at 20, 110, 200 and 290 degrees.
            for (int i = 0; i < 4; i++)
                Tongue(m, Quaternion.Euler(0, i * 90 + 20, 0) * Vector3.Forward * 0.15f, 0.1, m.Range(0.35, 0.52));
        });

    public static Mesh ShelterRuin =>
        ModelBuilder.Once(m =>
        {
            m.Limb(Bark, (-0.6, -0.1, -1), (0.1, 0.9, -1.1), 0.055, 0.04, ends: WoodCut);
            m.Limb(Bark, (0.05, 0.75, -1.15), (0.2, 0, 1.3), 0.055, 0.04, ends: WoodCut);
            for (int i = 0; i < 6; i++)
            {
                using var _ = m.At(
                    (m.Range(-0.6, 0.6), 0.06, m.Range(-0.9, 0.9)),
                    (m.Range(-6, 6), m.Range(0, 360), 0)
                );
                m.Limb(Driftwood, (0, 0, -0.8), (0, 0.05, 0.8), 0.04, 0.03, 5);
                m.Blob(Moss.Shade(0.7), (0.2, 0, 0), (0.35, 0.2, 0.55), 0.25, 6).Vary(0.2);
            }
        });

    /// <summary>Open towards -z. With each stage of wear the boughs brown and thin out.</summary>
    public static Mesh Shelter(int wear) =>
        ModelBuilder.Once(
            m =>
            {
                m.Limb(Bark, (0, 1.62, -1.4), (0, 1.22, 1.35), 0.06, 0.045, ends: WoodCut).Vary();
                m.Box(Straw, (0, 0.03, 0), (1.5, 0.14, 2.1), 0.05).Rough(0.02).Vary(0.1);
                m.Box(RedDark, (0.05, 0.13, -0.1), (0.75, 0.1, 1.6), 0.04).Turn(0, 4, 0).Vary();
                m.Cylinder(Wool, (-0.3, 0.2, 0.8), (0.4, 0.2, 0.8), 0.12, 7);
                m.Torus(Rope, (0, 1.56, -1.15), 0.09, 0.025, 6, 3).Turn(90, 0, 0);
                for (int rib = 0; rib < 5; rib++)
                {
                    // The ridge falls 0.085 per rib to follow the sloping pole above: 1.58 at z
                    // -1.15 and 1.24 at z 1.13, within about 0.02 of the pole's axis.
                    var (z, ridge) = (-1.15 + rib * 0.57, 1.58 - rib * 0.085);
                    // Each rib runs past the middle to x -0.16, so it crosses its mirror image at
                    // the pole.
                    m.Limb(Bark, (1.15, -0.15, z), (-0.16, ridge + 0.22, z), 0.05, 0.035, 5, WoodCut).Vary().MirrorX();
                    Thatch(m, z + 0.1, ridge, wear, side: 1);
                    Thatch(m, z + 0.1, ridge, wear, side: -1);
                }
                if (wear < 2)
                    m.Extrude(PineDark, [(-1, 0), (0, 1.22), (1, 0)], 0.14).Move(0, 0, 1.2).Rough(0.04);
            },
            wear
        );

    static void Thatch(ModelBuilder m, double z, double ridge, int wear, int side)
    {
        // At wear 3 the blend is 0.81, so some green is left even then.
        var needles = Color.Lerp(Pine, Clay.Shade(0.7), wear * 0.27f);
        for (int course = 0; course < 3; course++)
        {
            // The chance of a missing bough is 0 at wear 0, 18% at wear 1 and 54% at wear 3.
            if (m.Range(0, 1) < wear * 0.18)
                continue;
            // The share of the way up the slope: 0.2, 0.5 and 0.8. The bough moves inward as it
            // rises, from x 0.93 to 0.61 to 0.29.
            double up = 0.2 + course * 0.3;
            m.Blob(
                    needles.Shade(m.Range(0.85, 1.2)),
                    (side * (1.14 - up * 1.06), ridge * up + 0.03, z),
                    (0.48, 0.11, 0.37),
                    0.2,
                    6
                )
                .Turn(0, 0, -side * 48)
                .Vary(0.12)
                .Snow(course == 2 ? 52 : 38);
        }
    }

    /// <summary>
    /// The flame is widest at a quarter of its height and closes to a point at the top.
    /// </summary>
    static void Tongue(ModelBuilder m, Vector3 foot, double radius, double height) =>
        m.Lathe(
                FlameCore,
                foot,
                [(radius * 0.6, 0), (radius, height * 0.25), (radius * 0.5, height * 0.6), (0, height)],
                5
            )
            .Rough(0.02)
            .FadeUpTo(Ember)
            .Glow();
}

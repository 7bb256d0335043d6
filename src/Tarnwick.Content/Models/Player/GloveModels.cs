namespace Tarnwick.Content;

/// <summary>
/// The pieces of a hand in a fingerless glove. Closed, it holds an upright shaft through the origin, with the wrist
/// behind it and the back of the right hand towards +x. A side is 1 for the right hand and -1 for the left.
/// </summary>
static class GloveModels
{
    public static readonly Vector3 Wrist = new(0.03f, -0.016f, -0.088f);

    static readonly Color Wool = Color.Hex(0x4D5F78);
    static readonly Color Hem = Color.Hex(0x8497AE);

    public static Mesh Palm(float side) =>
        ModelBuilder.Once(
            m =>
            {
                m.Loft(
                        Wool,
                        [
                            (0.03, -0.016, -0.092, 0.022, 0.028),
                            (0.032, -0.01, -0.066, 0.022, 0.036),
                            (0.036, -0.002, -0.032, 0.019, 0.046),
                            (0.037, 0, 0, 0.016, 0.047),
                            (0.035, 0, 0.012, 0.009, 0.042),
                        ],
                        10
                    )
                    .Vary(0.05);
                m.Ball(Wool, Wrist, 0.028).Vary(0.05);

                // The ball of the thumb, and the web from there to the first finger.
                m.Ellipsoid(Wool, (0.016, 0.01, -0.054), (0.02, 0.026, 0.03)).Vary(0.05);
                m.Limb(Wool, (0.004, 0.028, -0.046), (0.034, 0.034, -0.004), 0.014, 0.012).Vary(0.05);

                // Three seams fan out over the back.
                foreach (var y in (double[])[-0.021, 0, 0.021])
                    m.Tube(
                        Hem,
                        [(0.053, y * 0.4 - 0.008, -0.06), (0.0545, y * 0.8, -0.032), (0.052, y, -0.008)],
                        0.0018,
                        4
                    );
                m.All.Scale(side, 1, 1);
            },
            side
        );

    /// <summary>One bone of a finger, along z from its joint.</summary>
    public static Mesh Bone(FingerBone bone) =>
        ModelBuilder.Once(
            m =>
            {
                var (length, radius) = (bone.Length, bone.Radius);
                var color = bone.IsBare ? Palette.Skin : Wool;
                m.Ball(color, (0, 0, 0), radius * 1.06).Turn(90, 0, 0);
                if (bone.IsTip)
                    m.Loft(
                        color,
                        [
                            (0, 0, 0, radius),
                            (0, 0, length * 0.6, radius * 0.96),
                            (0, 0, length * 0.9, radius * 0.72),
                            (0, 0, length, radius * 0.35),
                        ]
                    );
                else
                    m.Limb(color, (0, 0, 0), (0, 0, length), radius, radius * 0.93, 8);
                if (bone.IsHemmed)
                    m.Cylinder(Hem, (0, 0, length - 0.014), (0, 0, length - 0.006), radius * 1.1);
                m.All.Vary(0.035);
            },
            bone
        );

    /// <summary>From the wrist along z: the glove's ribbed end with its strap, and a band of fleece.</summary>
    public static Mesh Cuff =>
        ModelBuilder.Once(m =>
        {
            m.Limb(Wool, (0, 0, -0.002), (0, 0, 0.04), 0.028, 0.033, 12).Vary(0.12);
            m.Limb(Palette.Leather, (0, 0, 0.008), (0, 0, 0.023), 0.031, 0.033, 12).Vary(0.05);
            m.Box(Palette.Brass, (0, 0.032, 0.0155), (0.016, 0.005, 0.019), 0.0015);
            m.Loft(
                    Palette.FurWhite,
                    [
                        (0, 0, 0.03, 0.032),
                        (0, 0, 0.037, 0.042),
                        (0, 0, 0.05, 0.045),
                        (0, 0, 0.063, 0.044),
                        (0, 0, 0.07, 0.036),
                    ],
                    12
                )
                .Rough(0.002)
                .Vary(0.05);
        });

    /// <summary>From the cuff along z, rucked up above it. It is pale, and takes its colour from the material of the shirt.</summary>
    public static Mesh Sleeve =>
        ModelBuilder.Once(m =>
            m.Loft(
                    Palette.White,
                    [
                        (0, 0, 0.06, 0.037),
                        (0.002, 0, 0.088, 0.047),
                        (0, 0.002, 0.108, 0.043),
                        (-0.002, 0, 0.135, 0.051),
                        (0, -0.002, 0.16, 0.047),
                        (0.002, 0, 0.2, 0.054),
                        (0, 0, 0.3, 0.056),
                        (0, 0, 0.5, 0.064),
                        (0, 0, 1, 0.075),
                    ],
                    10
                )
                .Rough(0.0025)
                .Vary(0.06)
        );
}

namespace Tarnwick.Content;

/// <summary>The player's mittened hands, and the parts of his weapons that move.</summary>
static class HandModels
{
    public const float ArrowLength = 0.7f;

    /// <summary>The right one, closed round an upright shaft through the origin. The wrist is behind it.</summary>
    public static Mesh Mitten(float side) =>
        ModelBuilder.Once(
            m =>
            {
                var leather = Palette.FurTan.Shade(0.82f);
                m.Loft(
                        leather,
                        [
                            (0.03, -0.012, -0.095, 0.028, 0.034),
                            (0.033, -0.004, -0.05, 0.031, 0.048),
                            (0.033, 0, -0.002, 0.026, 0.053),
                            (0.018, 0, 0.03, 0.022, 0.051),
                            (-0.012, 0, 0.036, 0.018, 0.046),
                            (-0.034, 0, 0.018, 0.012, 0.034),
                        ]
                    )
                    .Vary(0.05f);
                m.Tube(
                        leather.Shade(1.08f),
                        [(0.02, 0.018, -0.062), (-0.012, 0.036, -0.04), (-0.03, 0.042, -0.012), (-0.03, 0.04, 0.012)],
                        0.021,
                        6,
                        0.014
                    )
                    .Vary(0.05f);
                m.Ellipsoid(leather.Shade(0.9f), (0.008, -0.002, -0.018), (0.036, 0.044, 0.052)).Vary(0.05f);
                m.All.Warp(point => point with { X = point.X * side });
                if (side < 0)
                    m.All.InsideOut();
            },
            side
        );

    /// <summary>From the wrist along z. It is pale, and takes its colour from the material of the shirt.</summary>
    public static Mesh Sleeve =>
        ModelBuilder.Once(m =>
            m.Loft(
                    Palette.White,
                    [
                        (0, 0, 0.035, 0.043, 0.046),
                        (0, 0, 0.09, 0.054, 0.057),
                        (0.003, 0, 0.15, 0.051, 0.055),
                        (-0.003, 0, 0.22, 0.061, 0.063),
                        (0, 0, 0.32, 0.059, 0.064),
                        (0, 0, 1, 0.08, 0.08),
                    ]
                )
                .Rough(0.004f)
                .Vary(0.07f)
        );

    public static Mesh Cuff =>
        ModelBuilder.Once(m =>
            m.Loft(
                    Palette.Cream,
                    [
                        (0, 0, -0.012, 0.036, 0.041),
                        (0, 0, 0.004, 0.048, 0.053),
                        (0, 0, 0.036, 0.05, 0.055),
                        (0, 0, 0.05, 0.04, 0.045),
                    ],
                    10
                )
                .Rough(0.003f)
                .Vary(0.08f)
        );

    /// <summary>A metre of it, along z.</summary>
    public static Mesh Bowstring => ModelBuilder.Once(m => m.Cylinder(Palette.Rope, (0, 0, 0), (0, 0, 1), 0.0016, 4));

    public static Mesh Lens => ModelBuilder.Once(m => m.Cylinder(Palette.White, (0, 0, 0), (0, 0, 0.002), 0.016, 10));

    /// <summary>Its point is the origin, and points up.</summary>
    public static Mesh Arrow =>
        ModelBuilder.Once(m => m.Add(ItemModels.Arrow).Turn(-90, 0, 0).Move(0, -ArrowLength / 2, 0));

    public static Mesh BrokenArrow =>
        ModelBuilder.Once(m =>
        {
            m.Cylinder(Palette.WoodLight, (0, -0.24, 0), (0, 0.06, 0), 0.006, 5);
            m.Cone(Palette.WoodCut, (0, -0.24, 0), (0.008, -0.3, 0), 0.006, 4);
        });
}

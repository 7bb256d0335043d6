namespace Tarnwick.Content;

/// <summary>The parts of the player's weapons that move.</summary>
static class HandModels
{
    public const float ArrowLength = 0.7f;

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
